using Quembo;
using RagamKata.Games.Stack;

namespace RagamKata.Tests.Stack;

/// <summary>
/// An app whose every level has the words AIR, IBU and KATA, and whose first level is saved with this board:
/// <code>
/// . . R . .
/// I B I U .
/// K A A T A
/// </code>
/// </summary>
internal sealed class Sample : IDisposable
{
    public const string Board = "--R--/IBIU-/KAATA";

    private static readonly string Levels = ZolvarApi.EncryptString(
        string.Concat(Enumerable.Range(1, StackGame.LevelCount).Select(n => $"KATA;AIR;IBU;Tema {n}#\r\n")), "sample");

    public Sample()
    {
        (App.ContentPath, App.PassPhrase) = (App.FileAt("content"), "sample");
        WriteResource(LevelFile.LevelsResource, Levels);
        WriteResource(LevelFile.ExtraWordsResource, "ATA\r\nIBIU\nKAATA\n");
        Save(Board);
        Player = new StackPlayer(App.Start());
    }

    public HeadlessApp App { get; } = new();

    public StackPlayer Player { get; }

    public string SaveFile
    {
        get => File.ReadAllText(App.FileAt(SaveManager.FileName));
        set => File.WriteAllText(App.FileAt(SaveManager.FileName), value);
    }

    /// <summary>The top row first, with a slash between rows and a dash for an empty cell.</summary>
    public static BoardData Parse(string board) =>
        new([.. board.Replace('-', BoardData.Empty).Split('/').Reverse().Select(row => row.ToCharArray())]);

    public static string Print(BoardData board) => string.Join('/', Enumerable.Range(0, board.Rows).Reverse().Select(row =>
        board.Read(Enumerable.Range(0, board.Cols).Select(col => new GridCell(row, col))).Replace(BoardData.Empty, '-')));

    /// <summary>Replaces the save file by one that has this board for the first level.</summary>
    public void Save(string board, string found = "", string more = "")
    {
        var rows = board.Split('/');
        var grid = string.Join(',', rows.Reverse().Select(row => $"[{string.Join(',', row.ToCharArray())}]"));
        SaveFile = $$"""
            {"game_manager":{{{more}}"level_save_data":[{"level_number":1,"found_words":"{{found}}",
            "board_data":{"rows":{{rows.Length}},"cols":{{rows[0].Length}},"grid":[{{grid}}]} }]} }
            """;
    }

    public void WriteResource(string resource, string text)
    {
        var path = Path.Combine(App.ContentPath, resource + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose() => App.Dispose();
}
