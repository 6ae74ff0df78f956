using System.Text.Json;
using System.Text.Json.Nodes;

namespace RagamKata.Engine;

/// <summary>Reads and writes records as JSON: public members in declaration order, and nothing but 7-bit characters.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, RespectNullableAnnotations = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>The record, or null when the text is missing or is not one.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Compact);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A member of an object; null when the node is not an object or has no such member.</summary>
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>The elements of an array; none when the node is anything else.</summary>
    public static IEnumerable<JsonNode?> Items(this JsonNode? node) => node as JsonArray ?? [];

    public static int? AsInt(this JsonNode? node) => node is JsonValue value && value.TryGetValue(out int number) ? number : null;

    /// <summary>A text, number or truth value as text; null for anything else.</summary>
    public static string? AsText(this JsonNode? node) => (node as JsonValue)?.ToString();
}
