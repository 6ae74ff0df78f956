using System.Text.Json.Serialization;

namespace RagamKata.Games.Connect;

/// <summary>One level, as it is packaged.</summary>
/// <param name="word">The letters of the wheel.</param>
/// <param name="answers">The words of the board, separated by "|".</param>
/// <param name="validWords">Further accepted words in lower case, separated by "|".</param>
public sealed record GameLevel(string word = "", string answers = "", string validWords = "")
{
    [JsonIgnore]
    public string Letters => word.Trim().ToUpperInvariant();

    [JsonIgnore]
    public List<string> Answers => Split(answers);

    [JsonIgnore]
    public List<string> ValidWords => Split(validWords);

    [JsonIgnore]
    public bool IsPlayable => Letters.Length > 0 && Answers.Count > 0;

    private static List<string> Split(string words) =>
        [.. words.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
}
