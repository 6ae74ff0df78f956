/*
 * Plays each purchase once to its end, then again in a fresh app for every change to the disk that
 * it made, stopped at that change. Buy does one such play: it opens the screen, sets the balance,
 * buys, and reads the screen again in the next run. Shop supplies the steps that differ between
 * purchases, and its Shows turns what is owned into a string. Balance and string together form a
 * Holding, which the test compares with that of the unstopped play.
 */
using RagamKata.Games.Connect;
using RagamKata.Games.Crossword;
using RagamKata.Games.Rows;
using RagamKata.Games.Stack;

namespace RagamKata.Tests.App;

/// <summary>What the games sell, bought in a run that is stopped at any change it makes to the disk.</summary>
public sealed class StoppedGamePurchaseTests
{
    /// <summary>
    /// Set just before each purchase, so a balance still equal to it afterwards means that no coins
    /// were taken.
    /// </summary>
    private const int Wealth = 5000;

    /// <summary>
    /// Each name must have a case in Shop.For, which throws for one it does not know.
    /// </summary>
    public static TheoryData<string> Purchases =>
    [
        "RADI RERUDIR's hint", "RADI RERUDIR's pick box", "ZOVED ODID's hint", "VEVI VODO RIZOVU's hint",
        "VEVI VODO RIZOVU's package", "ZOVOVU RURE's hint", "VEDO ZADEVADA's reveal", "VEDO ZADEVADA's group",
    ];

    /// <summary>
    /// The next run shows what was bought wherever the coins were taken, as what is bought is recorded first; a run
    /// stopped before that keeps the coins.
    /// </summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseStoppedAtAnyChangeNeverTakesCoinsForNothing(string purchase)
    {
        var (before, bought, changes) = Buy(purchase, stopAt: null);
        // Without a purchase that both costs coins and alters what is shown, the comparisons below
        // would prove nothing.
        Assert.True(bought.Balance < Wealth && bought.Shows != before.Shows, $"The purchase bought nothing: {bought}.");

        for (var stop = 0; stop < changes; stop++)
        {
            var (_, next, _) = Buy(purchase, stop);
            // Holdings are equal only if balance and string both match. With a price of 100, 4900
            // coins and the old string fail, while 5000 coins pass whatever is shown.
            Assert.True(
                next == bought || next.Balance == Wealth, $"Stopped at change {stop} of {changes}: {next}, not {bought}.");
        }
    }

    /// <summary>What the screen of the purchase shows before it, and in the next run; and the changes that it made.</summary>
    private static (Holding Before, Holding Next, int Changes) Buy(string purchase, int? stopAt)
    {
        using var app = HeadlessApp.Started();
        var shop = Shop.For(purchase, app);
        shop.Open();
        // Comes after opening, so that nothing done on the way to the screen alters the starting
        // balance.
        CurrencyController.SetBalance(Wealth);
        app.Wait(1);
        var before = new Holding(CurrencyController.GetBalance(), shop.Shows());

        // The wait belongs to the stoppable part, so changes made shortly after the tap are
        // counted and stopped at too.
        var (changes, _) = app.PlayStoppedAt(stopAt, () =>
        {
            shop.Buy();
            app.Wait(2);
        });
        // A stop must not cost a save either: the next run may show none of these notices.
        Assert.DoesNotContain([SaveNotice.Lost, SaveNotice.PartLost, SaveNotice.Restored], app.Sees);
        shop.Open();
        return (before, new Holding(CurrencyController.GetBalance(), shop.Shows()), changes);
    }

    private readonly record struct Holding(int Balance, string Shows);

    /// <summary>Where a purchase is made, how, and what shows it.</summary>
    private sealed record Shop(Action Open, Action Buy, Func<string> Shows)
    {
        public static Shop For(string purchase, HeadlessApp app) => purchase switch
        {
            "RADI RERUDIR's hint" => Wheel(ConnectPlayer.RadiRerudir(app), () => app.Tap("hint")),
            "ZOVED ODID's hint" => Wheel(ConnectPlayer.ZovedOdid(app), () => app.Tap("hint")),
            "RADI RERUDIR's pick box" => PickBox(app, ConnectPlayer.RadiRerudir(app)),
            "VEVI VODO RIZOVU's hint" => CrosswordHint(new CrosswordPlayer(app)),
            "VEVI VODO RIZOVU's package" => CrosswordPackage(app, new CrosswordPlayer(app)),
            "ZOVOVU RURE's hint" => StackHint(app, new StackPlayer(app)),
            "VEDO ZADEVADA's reveal" => RowsReveal(app, new RowsPlayer(app)),
            "VEDO ZADEVADA's group" => RowsGroup(app, new RowsPlayer(app)),
            _ => throw new ArgumentException($"Nothing is sold as {purchase}.", nameof(purchase)),
        };

        private static Shop Wheel(ConnectPlayer player, Action buy) =>
            new(player.Open, buy, () => string.Join('/', player.Shown));

        /// <summary>The box is paid for when it is armed, and opens the cell tapped next: an armed box is a cell owed.</summary>
        private static Shop PickBox(HeadlessApp app, ConnectPlayer player)
        {
            // Asks the tile on the board each time, so the same test serves for choosing a cell
            // and for counting the open ones.
            bool IsHidden(Position cell) => !player.CellAt(cell).Tile.Active;
            return new(
                player.Open,
                () =>
                {
                    app.Tap("pick box");
                    app.Tap(player.CellAt(player.Board.Lines.SelectMany(line => line.Cells).First(IsHidden)));
                },
                () =>
                {
                    // Lines that cross share a cell, which Distinct counts once. Three open cells
                    // and an armed box give 4, as do four open cells and no box, so a stop between
                    // arming and opening still equals the finished purchase.
                    var open = player.Board.Lines.SelectMany(line => line.Cells).Distinct().Count(cell => !IsHidden(cell));
                    return $"{open + (GameState.EnablePickBox ? 1 : 0)} cells open or owed";
                });
        }

        private static Shop CrosswordHint(CrosswordPlayer player) => new(
            player.Open,
            () =>
            {
                // The string joins what is read for all the questions, so a new letter shows in
                // whichever of them it lands.
                player.Select(player.Board.Questions[0]);
                player.UseHint("Buka huruf");
            },
            () => string.Concat(player.Board.Questions.Select(player.Read)));

        private static Shop CrosswordPackage(HeadlessApp app, CrosswordPlayer player) => new(
            () =>
            {
                app.OpenGame(CrosswordGame.Card);
                app.Wait(0.4f);
            },
            () =>
            {
                // The index is taken from the same list of tiles that Shows reads, where buying
                // the first locked one turns "oxx" into "oox".
                player.TapPackage(app.All<PaketItemScript>().FindIndex(tile => tile.IsLocked));
                app.Tap("Buka Sekarang");
            },
            () => string.Concat(app.All<PaketItemScript>().Select(tile => tile.IsLocked ? 'x' : 'o')));

        /// <summary>
        /// The revealed letters are sorted, so the order in which the tiles are found does not
        /// matter; a repeated letter still counts, as "AB" becomes "ABB".
        /// </summary>
        private static Shop StackHint(HeadlessApp app, StackPlayer player) => new(
            () =>
            {
                player.Open();
                // The hints that a new player holds are free; the one bought comes after them.
                while (player.Manager.HintAmounts.GetValueOrDefault(HintInfo.Letter) > 0)
                    app.Tap(HintInfo.Letter);
            },
            () => app.Tap(HintInfo.Letter),
            () => string.Concat(app.All<WordLetterTile>().Where(box => box.IsRevealed).Select(box => box.Letter).Order()));

        /// <summary>
        /// The reveal is dragged onto the first empty slot. A dot holds the place of each empty
        /// one, so a filled slot changes the string without shifting the others.
        /// </summary>
        private static Shop RowsReveal(HeadlessApp app, RowsPlayer player) => new(
            player.Open,
            () => app.Drag(
                app.Find("reveal"),
                player.Board.Rows.SelectMany(row => row.SlotsControllers).First(slot => slot.Slot.IsEmpty).Node),
            () => string.Join('/', player.Board.Rows.Select(row => string.Concat(row.SlotsControllers.Select(slot =>
                slot.Slot.IsEmpty ? "." : slot.Letter)))));

        private static Shop RowsGroup(HeadlessApp app, RowsPlayer player) => new(
            player.OpenMenu,
            () =>
            {
                // Needs a locked group in the menu, as First throws if there is none.
                player.Tap(app.All<PaketItemGroupScriptWordLine>().First(group => group.IsLocked).Node);
                app.Tap("Buka Sekarang");
            },
            () => string.Concat(app.All<PaketItemGroupScriptWordLine>().Select(group => group.IsLocked ? 'x' : 'o')));
    }
}
