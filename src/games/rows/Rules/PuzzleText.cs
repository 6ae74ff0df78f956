using Quembo;

namespace RagamKata.Games.Rows;

/// <summary>The packaged form of a puzzle: enciphered lines of "ANSWER|clue".</summary>
public static class PuzzleText
{
    /// <summary>The rows in order, without lines that are none; null when the text does not decipher.</summary>
    public static List<(string Resposta, string Dica)>? Read(string? enciphered, string passPhrase) =>
        ZolvarApi.DecryptString(enciphered, passPhrase)?.Split('\n')
            .Select(line => line.Split('|'))
            .Where(fields => fields.Length >= 2 && !string.IsNullOrWhiteSpace(fields[0]))
            .Select(fields => (fields[0], fields[1]))
            .ToList();
}
