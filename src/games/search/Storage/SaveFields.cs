using System.Text.Json.Nodes;

namespace RagamKata.Games.Search;

/// <summary>Strict reading of the save file: whatever is missing or of another type throws.</summary>
internal static class SaveFields
{
    public static JsonNode Field(this JsonNode? json, string key) =>
        json.Member(key) ?? throw new FormatException($"{key} is missing.");

    public static int Int(this JsonNode? json, string key) => json.Field(key).GetValue<int>();

    public static List<T> List<T>(this JsonNode? json, string key) => [.. json.Field(key).AsArray().GetValues<T>()];

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new FormatException(otherwise);
    }
}
