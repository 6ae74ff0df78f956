using Quembo;
using RagamKata.Games.Rows;

namespace RagamKata.Tests.Rows;

/// <summary>An app whose content is four small groups, "G1" to "G4", of two levels each, and an empty "G5".</summary>
public abstract class RowsFixture : IDisposable
{
    /// <summary>No letter comes twice, so nothing propagates.</summary>
    protected const string Plain = "ABC|Satu\nDEF|Dua\nGHI|Tiga";

    private readonly string content = Directory.CreateTempSubdirectory("ragamkata-rows-").FullName;

    protected RowsFixture()
    {
        App = new HeadlessApp { ContentPath = content };
        Player = new RowsPlayer(App);
        var groups = Enumerable.Range(1, 5).Select(number => new
        {
            Title = $"G{number}",
            Puzzle = Enumerable.Range(0, number < 5 ? 2 : 0).Select(_ => new { Id = Guid.NewGuid(), File = "puzzle.txt" }),
        });
        Directory.CreateDirectory(Path.GetDirectoryName(PuzzleFile)!);
        File.WriteAllText(IndexFile, Json.Write(new { DataPuzzle = groups }));
        Pack(Plain);
        Directory.CreateDirectory(Path.Combine(content, "sounds"));
        foreach (var clip in (string[])[Clips.Key, Clips.Click, Clips.Coins, Clips.Win])
            File.Copy(Path.Combine(Repository.PackedContent, $"{clip}.wav"), Path.Combine(content, $"{clip}.wav"));

        App.Start();
        PlayerWordLine_.SetTutorialMenuComplete();
        PlayerWordLine_.SetTutorialComplete();
    }

    protected static int Coins => CurrencyController.GetBalance();

    protected HeadlessApp App { get; }

    protected RowsPlayer Player { get; }

    protected string IndexFile => Path.Combine(content, "WordLine/index.json");

    protected string PuzzleFile => Path.Combine(content, "WordLine/Data/puzzle.txt");

    /// <summary>The letters that the board shows, row by row.</summary>
    protected string Shown => string.Join(
        ' ', Player.Board.Rows.Select(row => string.Concat(row.SlotsControllers.Select(slot => slot.Letter.PadRight(1, '.')))));

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(content, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes this the text of every puzzle.</summary>
    protected void Pack(string text) => File.WriteAllText(PuzzleFile, ZolvarApi.EncryptString(text, App.PassPhrase));
}
