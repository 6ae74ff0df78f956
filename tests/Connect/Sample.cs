using Quembo;
using RagamKata.Games.Connect;

namespace RagamKata.Tests.Connect;

/// <summary>
/// An app whose first three levels of both games are the wheel KUATXYZ. ZOVED ODID asks for AKU, KAU and KUAT, and
/// RADI RERUDIR for TUA as well. The extra words are made of X, Y and Z, so that they cross nothing.
/// </summary>
internal sealed class Sample : IDisposable
{
    public const string Radi = "radi";
    public const string Zoved = "zoved";

    public static readonly string[] Extras = ["xy", "yx", "xz", "zx", "yz", "zy"];

    public Sample(string game)
    {
        App.ContentPath = App.FileAt("content");
        WriteLevels("aku|kau|kuat", "aku|kau|tua|kuat", Extras);
        Game = GameOf(game);
        Player = new ConnectPlayer(App.Start(), Game);
        Player.Open();
    }

    public static int Coins => CurrencyController.GetBalance();

    public HeadlessApp App { get; } = new();

    public WheelGame Game { get; }

    public ConnectPlayer Player { get; }

    public int OpenCells => Player.Main.Screen.Board.Cells.Values.Count(cell => cell.Tile.Active);

    public static WheelGame GameOf(string name) => name == Radi ? new RadiRerudirGame() : new ZovedOdidGame();

    /// <summary>Lets the coins land, and holds both the wallet and the badge to a balance.</summary>
    public void AssertCoins(int expected)
    {
        Assert.Equal(expected, Coins);
        App.Wait(2.5f);
        Assert.Equal((expected, $"{expected}"), (Coins, App.Find<CoinBadge>().Label.Text));
    }

    public void Dispose() => App.Dispose();

    /// <summary>Gives the first three levels of ZOVED ODID and of RADI RERUDIR these answers and extra words.</summary>
    public void WriteLevels(string rowAnswers, string gridAnswers, IEnumerable<string> extras)
    {
        for (var level = 0; level < 3; level++)
            Write(Utils_RorevUvev.ResourcePath(level), new GameLevel("kuatxyz", rowAnswers, string.Join('|', extras)));

        var levels = Enumerable.Repeat($"KUATXYZ;{gridAnswers}|{string.Join('|', extras)}", 3);
        Write(Utils.ResourcePath, new DataJsonLevel(ZolvarApi.EncryptString(string.Join('#', levels), App.PassPhrase)));
    }

    private void Write<T>(string resource, T record)
    {
        var file = Path.Combine(App.ContentPath, $"{resource}.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Json.Write(record));
    }
}
