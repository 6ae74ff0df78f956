using Quembo;

namespace RagamKata.Games.Rows;

/// <summary>The packaged form of a puzzle: enciphered lines of "ANSWER|clue".</summary>
public static class PuzzleText
{
    /// <summary>Null when the text does not decipher.</summary>
    public static List<(string Resposta, string Dica)>? Read(string? enciphered, string passPhrase) =>
        ZolvarApi.DecryptString(enciphered, passPhrase) is { } plain ? Parse(plain) : null;

    /// <summary>The rows in order. A line without an answer or a clue field is skipped.</summary>
    public static List<(string Resposta, string Dica)> Parse(string plain) =>
        plain.Split('\n')
            .Select(line => line.Split('|'))
            .Where(fields => fields.Length >= 2 && !string.IsNullOrWhiteSpace(fields[0]))
            .Select(fields => (fields[0], fields[1]))
            .ToList();
}
