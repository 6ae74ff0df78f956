/*
 * Converts a board to nested dictionaries for the save file and back. Letters travel as character
 * codes and starting positions as text such as 3-7, row first. Parse builds the grid before
 * anything else, because the placements are checked by reading their words in it.
 */
using System.Text.Json.Nodes;

namespace RagamKata.Games.Search;

/// <summary>The form that a board has in the save file.</summary>
internal static class SavedBoard
{
    /// <summary>
    /// A text, because SaveFields.Field treats a null node as missing and would throw.
    /// </summary>
    private const string NoBoard = "null";

    public static object Of(Board? board) => board is null ? NoBoard : new OrderedDictionary<string, object>
    {
        ["rowSize"] = board.RowSize,
        ["columnSize"] = board.ColumnSize,
        ["usedWords"] = board.UsedWords,
        ["boardCharacters"] = board.BoardCharacters.Select(row => row.Select(letter => (int)letter)),
        ["wordPlacements"] = board.WordPlacements.Select(placement => new OrderedDictionary<string, object>
        {
            ["word"] = placement.Word,
            ["startingPosition"] = $"{placement.StartingPosition.Row}-{placement.StartingPosition.Col}",
            ["verticalDirection"] = placement.Direction.Row,
            ["horizontalDirection"] = placement.Direction.Col,
        }),
    };

    /// <summary>Throws unless the grid is whole and every listed word can be read where it is said to lie.</summary>
    public static Board? Parse(JsonNode json)
    {
        if (json.AsText() == NoBoard)
            return null;

        // Reading each code as ushort makes a number outside 0 to 65535 throw instead of wrapping
        // round to another letter.
        var rows = json.Field("boardCharacters").AsArray()
            .Select(row => row.Items().Select(code => (char)code!.GetValue<ushort>()).ToArray())
            .ToArray();
        var columns = json.Int("columnSize");
        // The pattern demands at least one row and a first row that is not empty; then each row
        // must have columnSize letters, so lengths 5, 5, 4 fail for 5.
        SaveFields.Require(
            rows is [[_, ..], ..] && rows.Length == json.Int("rowSize") && rows.All(row => row.Length == columns),
            "The grid is not of its size.");

        var board = new Board(rows)
        {
            UsedWords = json.List<string>("usedWords"),
            WordPlacements = [.. json.Field("wordPlacements").AsArray().Select(ParsePlacement)],
        };
        SaveFields.Require(
            board.WordPlacements.TrueForAll(placement =>
                placement.Word.Length > 0
                && Position.Directions.Contains(placement.Direction)
                && board.Spells(placement.Word, placement.StartingPosition, placement.Direction)),
            "A word is not where it should be.");
        // Both sides are sorted, so order is free. Only the placements are made distinct: a word
        // may lie on the board twice, but listing it twice fails.
        SaveFields.Require(
            board.UsedWords.Order().SequenceEqual(board.WordPlacements.Select(placement => placement.Word).Distinct().Order()),
            "The listed words are not those on the board.");
        return board;
    }

    /// <summary>
    /// Exactly two parts are accepted, so 3-7 gives row 3 and column 7, while -1-4 splits into
    /// three parts and throws.
    /// </summary>
    private static WordPlacement ParsePlacement(JsonNode? json) =>
        json.Field("startingPosition").GetValue<string>().Split('-') is [var row, var col]
            ? new WordPlacement(
                json.Field("word").GetValue<string>(),
                new Position(int.Parse(row), int.Parse(col)),
                new Position(json.Int("verticalDirection"), json.Int("horizontalDirection")))
            : throw new FormatException("A position is not a row and a column.");
}
