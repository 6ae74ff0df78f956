using System.Text.Json.Nodes;

namespace RagamKata.Games.Rows;

/// <summary>The packaged list of groups and their puzzles, in menu order.</summary>
public sealed record PuzzleIndex(IReadOnlyList<PuzzleIndex.Group> Groups)
{
    public const string ResourcePath = "WordLine/index";

    /// <summary>Null when the text is missing or lists no group.</summary>
    public static PuzzleIndex? Read(string? json) =>
        Json.Read<JsonObject>(json).Member("DataPuzzle").Items().Select(ReadGroup).ToList() is [_, ..] groups
            ? new PuzzleIndex(groups)
            : null;

    private static Group ReadGroup(JsonNode? group) =>
        new(group.Member("Title").AsText() ?? "", [.. group.Member("Puzzle").Items().Select(ReadEntry)]);

    private static Entry ReadEntry(JsonNode? entry) => new(
        Guid.TryParse(entry.Member("Id").AsText(), out var id) ? id : Guid.Empty, entry.Member("File").AsText() ?? "");

    public sealed record Group(string Title, IReadOnlyList<Entry> Puzzles)
    {
        /// <param name="number">From 1.</param>
        public string LevelTitle(int number) => $"{Title} - {number}";
    }

    /// <param name="Id">Empty for an entry whose id is not a GUID. Such a puzzle cannot be opened.</param>
    public sealed record Entry(Guid Id, string File)
    {
        public string TextPath => $"WordLine/Data/{File.Replace(".txt", "")}";
    }
}
