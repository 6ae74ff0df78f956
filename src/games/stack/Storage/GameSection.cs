/*
 * Turns hint stocks, the ad countdown, extra letters and the state of single levels into
 * dictionaries for the save file, and back from its JSON. Read goes through small readers for
 * levels, boards, words and counts, and Write through their counterparts. A key or format that
 * changes on one side must change on the other, or the value reads back as missing.
 */
using System.Text.Json.Nodes;

namespace RagamKata.Games.Stack;

/// <summary>The game's section of the save file. Progress and coins are written to it too, but live in the preferences.</summary>
public sealed class GameSection
{
    /// <summary>
    /// Stands for an empty cell in the file. It is neither letter nor digit, so ReadCell turns it
    /// back into BoardData.Empty: A, empty, B is written as A, -, B and comes back the same.
    /// </summary>
    private const char NoLetter = '-';

    public int NumLevelsTillNextAd { get; set; }

    public int NumExtraWordLettersFound { get; set; }

    public Dictionary<string, int> HintAmounts { get; init; } = [];

    public Dictionary<int, LevelSaveData> LevelSaveDatas { get; } = [];

    /// <summary>Whatever is missing or damaged counts as nothing.</summary>
    public static GameSection Read(JsonNode json)
    {
        // A negative letter count is raised to 0, so a stored -4 reads as 0, whereas a negative ad
        // countdown is kept as it is.
        var section = new GameSection
        {
            NumLevelsTillNextAd = json.Member("num_levels_till_next_ad").AsInt() ?? 0,
            NumExtraWordLettersFound = Math.Max(0, json.Member("extra_letters").AsInt() ?? 0),
            HintAmounts = ReadCounts(json.Member("hint_amounts")),
        };
        foreach (var level in json.Member("level_save_data").Items())
        {
            // A level without a readable number is skipped, and of two with the same number the
            // later one wins.
            if (level.Member("level_number").AsInt() is { } number)
                section.LevelSaveDatas[number] = ReadLevel(level);
        }

        return section;
    }

    /// <summary>
    /// Progress and coins come in as arguments because this object does not hold them, and Read
    /// ignores their keys. The lists are lazy queries, so a change made before the result is
    /// enumerated still shows in it.
    /// </summary>
    public Dictionary<string, object> Write(int lastCompletedLevel, int coins) => new()
    {
        ["last_level_completed"] = lastCompletedLevel,
        ["num_coins"] = coins,
        ["num_levels_till_next_ad"] = NumLevelsTillNextAd,
        ["extra_letters"] = NumExtraWordLettersFound,
        ["hint_amounts"] = WriteCounts(HintAmounts),
        ["level_save_data"] = LevelSaveDatas.Select(entry => WriteLevel(entry.Key, entry.Value)),
    };

    private static LevelSaveData ReadLevel(JsonNode? json) => new()
    {
        FoundLevelWords = ReadWords(json.Member("found_words")),
        FoundExtraWords = ReadWords(json.Member("found_extra_words")),
        LetterHints = ReadCounts(json.Member("letter_hints")),
        TileHints = ReadCounts(json.Member("tile_hints")),
        BoardData = ReadBoard(json.Member("board_data")),
    };

    private static Dictionary<string, object> WriteLevel(int number, LevelSaveData level)
    {
        // Words are joined with commas, so no word may contain one. An empty set becomes an empty
        // text, which ReadWords splits into no words.
        var json = new Dictionary<string, object>
        {
            ["level_number"] = number,
            ["found_words"] = string.Join(',', level.FoundLevelWords),
            ["found_extra_words"] = string.Join(',', level.FoundExtraWords),
            ["letter_hints"] = WriteCounts(level.LetterHints),
            ["tile_hints"] = WriteCounts(level.TileHints),
        };
        // Without this key ReadBoard compares a length of 0 with a missing row count, which is not
        // equal, and so gives null again.
        if (level.BoardData is { } board)
            json["board_data"] = WriteBoard(board);
        return json;
    }

    private static BoardData? ReadBoard(JsonNode? json)
    {
        char[][] grid = [.. json.Member("grid").Items().Select(row => row.Items().Select(ReadCell).ToArray())];
        // One wrong length rejects the whole board: with "rows" at 5 and four rows stored, the
        // result is null rather than a board with a gap.
        var isWhole = grid.Length == json.Member("rows").AsInt() && grid.All(row => row.Length == json.Member("cols").AsInt());
        return isWhole ? new BoardData(grid) : null;

        // Cells are written without quotes, so anything but a letter or digit could break the file.
        static char ReadCell(JsonNode? cell) =>
            cell.AsText() is [var letter, ..] && char.IsLetterOrDigit(letter) ? letter : BoardData.Empty;
    }

    private static Dictionary<string, object> WriteBoard(BoardData board) => new()
    {
        ["rows"] = board.Rows,
        ["cols"] = board.Cols,
        ["grid"] = Enumerable.Range(0, board.Rows).Select(row => Enumerable.Range(0, board.Cols)
            .Select(col => board[new GridCell(row, col)] is var letter and not BoardData.Empty ? letter : NoLetter)),
    };

    private static HashSet<string> ReadWords(JsonNode? json) =>
        [.. (json.AsText() ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)];

    private static Dictionary<string, int> ReadCounts(JsonNode? json)
    {
        // Entries without a key or with a negative value are dropped, and a repeated key keeps its
        // last value.
        Dictionary<string, int> counts = [];
        foreach (var entry in json.Items())
        {
            if (entry.Member("key").AsText() is { } key && entry.Member("value").AsInt() is { } value and >= 0)
                counts[key] = value;
        }

        return counts;
    }

    private static IEnumerable<object> WriteCounts(Dictionary<string, int> counts) =>
        counts.Select(entry => new Dictionary<string, object> { ["key"] = entry.Key, ["value"] = entry.Value });
}
