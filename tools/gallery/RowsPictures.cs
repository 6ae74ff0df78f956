/*
 * Plays the rows game from its tour, through a first level lost for a row and then won, to a large
 * board of the last group, taking a picture at each stop. The tour and the guide are followed by
 * the player, which calls back at each step so that the picture carries the step's name. It is one
 * run on one app: the first level has to be won before the second is opened, and coins are set
 * before the last groups are bought.
 */
using RagamKata.Games.Rows;

namespace RagamKata.Gallery;

internal static class RowsPictures
{
    public static void Take(Album album)
    {
        using var app = album.Start();
        var player = new RowsPlayer(app);

        app.OpenGame(RowsGame.Card);
        player.FollowTour(step => Snap($"tour-{step}"));
        Snap("groups");
        app.Tap("Tunas");
        Snap("unlock");
        app.Back();
        app.Tap("Benih");
        app.Tap("Benih - 1");
        Snap("import", after: 4);
        player.WaitForBoard();
        player.FollowGuide(step => Snap($"guide-{step}", after: step == "power-up" ? 1.7f : 0.6f));

        player.Type("Q");
        Snap("tooltip", after: 13);
        // Types until the board stops taking input, so the length of the row need not be known
        // here. The input is blocked while the row is judged, and that is when the picture is due.
        while (!player.Board.InputBlocked)
            player.Press('Q');
        Snap("wrong", after: 0.5f);
        player.SolveRow();
        Snap("correct", after: 0.3f);
        // Counted on from the picture before, so this one is 1.55 s after SolveRow returns.
        Snap("flights", after: 1.25f);
        while (!player.Puzzle.IsSolved)
            player.SolveRow();
        Snap("win", after: 3.6f);
        player.WaitForInput();
        Snap("complete", after: 0.5f);
        app.Tap("close");
        Snap("finished", after: 1.5f);

        app.Tap("Lanjut");
        app.Tap("Benih - 2");
        player.WaitForBoard();
        player.SolveRow();
        player.WaitForInput();
        app.Tap("settings");
        Snap("options");
        app.Back();
        app.Back();
        Snap("levels");

        // Set before going back to the groups, so that Buka Sekarang can be paid for.
        CurrencyController.SetBalance(600);
        app.Back();
        app.Wait(0.5f);
        player.Tap(app.Find("Beringin"));
        app.Tap("Buka Sekarang");
        Snap("last-groups", after: 1.5f);
        app.Tap("Beringin");
        app.Tap("Beringin - 15");
        player.WaitForBoard();
        player.SolveRow();
        player.SolveRow();
        player.WaitForInput();
        // Drags the reveal power-up to the first slot of the fifth row that is not yet solved, and
        // takes the picture with the finger still down. The release is then made away from that
        // slot.
        app.Press(app.Find("reveal").WorldCenter);
        app.MoveTo(player.Board.Rows[4].SlotsControllers.First(slot => !slot.Slot.Validado).Node.WorldCenter);
        Snap("largest-board");
        app.Release(Vector2.Zero);
        app.Wait(1);

        var main = player.Board.Rows.First(row => !row.MainSlot.Slot.Validado).MainSlot;
        // Taps the slot until the main column is the selected answer, however many taps that
        // takes. The row was chosen for a main slot that is still open.
        while (!player.Puzzle.RespostaPrincipalSelecionada)
            player.Tap(main.Node);
        Snap("main-column");

        void Snap(string name, float after = 0.6f)
        {
            app.Wait(after);
            album.Take(app, name);
        }
    }
}
