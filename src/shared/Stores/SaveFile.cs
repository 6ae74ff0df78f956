using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace RagamKata.Shared;

/// <summary>
/// The text of a save file: a JSON object of sections, except that a value may be a bare token, as the cells of a
/// stored grid are. Each section is kept as its own text, so that carrying it over changes nothing in it.
/// </summary>
internal sealed partial class SaveFile
{
    private readonly OrderedDictionary<string, string> sections = [];

    /// <summary>
    /// Null, or an exception, when the text is not a save file. Only the names of the sections are held apart from the
    /// text, so that reading a file costs little more memory than its text does.
    /// </summary>
    public static SaveFile? Parse(string text)
    {
        using var document = JsonDocument.Parse(AsJson(text), new JsonDocumentOptions { AllowDuplicateProperties = false });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            return null;

        using var names = document.RootElement.EnumerateObject().Select(member => member.Name).GetEnumerator();
        var file = new SaveFile();
        int depth = 0, start = -1;
        foreach (var token in Token().EnumerateMatches(text))
        {
            var mark = token.Length == 1 ? text[token.Index] : ' ';
            if (depth == 1 && mark is ':')
                start = token.Index + 1;
            else if (depth == 1 && mark is ',' or '}' && start >= 0 && names.MoveNext())
                file.sections[names.Current] = text[start..token.Index].Trim();

            depth += mark switch { '{' or '[' => 1, '}' or ']' => -1, _ => 0 };
        }

        return file;
    }

    public JsonNode? Section(string id) => sections.TryGetValue(id, out var text) ? ParseValue(text) : null;

    public void Put(string id, object data) => sections[id] = Utilities.ConvertToJsonString(data);

    public void Remove(string id) => sections.Remove(id);

    /// <summary>
    /// Where a section holds a value of another kind than its owner writes there, the path to it; null when it fits.
    /// A list is held to the kind of the first item that the owner writes, if any.
    /// </summary>
    public string? Misfit(string id, object written) =>
        Misfit(Section(id), ParseValue(Utilities.ConvertToJsonString(written)), id);

    private static string? Misfit(JsonNode? stored, JsonNode? written, string path)
    {
        if (stored is null || written is null || stored.GetValueKind() == JsonValueKind.Null)
            return null;
        if (KindOf(stored) != KindOf(written))
            return $"{path} is {KindOf(stored)}, not {KindOf(written)}";

        return written switch
        {
            JsonObject members => members.Select(member => Misfit(stored[member.Key], member.Value, $"{path}.{member.Key}"))
                .FirstOrDefault(misfit => misfit is not null),
            JsonArray { Count: > 0 } items => stored.AsArray().Select((item, i) => Misfit(item, items[0], $"{path}[{i}]"))
                .FirstOrDefault(misfit => misfit is not null),
            _ => null,
        };

        static JsonValueKind KindOf(JsonNode node) =>
            node.GetValueKind() is JsonValueKind.False ? JsonValueKind.True : node.GetValueKind();
    }

    public void CarryOver(SaveFile? older)
    {
        foreach (var (id, text) in older?.sections ?? [])
            sections.TryAdd(id, text);
    }

    public override string ToString() =>
        $"{{{string.Join(',', sections.Select(section => $"{Json.Write(section.Key)}:{section.Value}"))}}}";

    private static JsonNode? ParseValue(string text) =>
        JsonNode.Parse(AsJson(text), documentOptions: new() { AllowDuplicateProperties = false });

    /// <summary>The text with its bare tokens quoted.</summary>
    private static string AsJson(string text) =>
        Token().Replace(
            text,
            token => token.Groups["bare"].Success && !Literal().IsMatch(token.Value) ? Json.Write(token.Value) : token.Value);

    [
        GeneratedRegex(
            """  "(?:[^"\\]|\\.)*"  |  [{}\[\]:,]  |  (?<bare>[^\s{}\[\]:,"]+)  """, RegexOptions.IgnorePatternWhitespace),
    ]
    private static partial Regex Token();

    [GeneratedRegex(@"^(true|false|null|-?\d+(\.\d+)?([eE][-+]?\d+)?)$")]
    private static partial Regex Literal();
}
