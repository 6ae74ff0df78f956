/*
 * Plays the word search in its modes and takes a picture at each stop, from the list of categories
 * to a failure screen. A first level is won, a sequential one is left in the middle of a word, and
 * a timed one is left, resumed after a restart and played until its time is up. The restart needs
 * that timed game to be unfinished, as it is what the resume offer brings back.
 */
using RagamKata.Games.Search;

namespace RagamKata.Gallery;

internal static class SearchPictures
{
    public static void Take(Album album)
    {
        using var app = album.Start();
        var player = new SearchPlayer(app);
        app.OpenGame(SearchGame.Card);
        Settle("main", 1.6f);
        app.ScrollTo(app.All<CategoryListItem>()[^1]);
        Settle("more-categories");

        // Holds back the work that builds the board, so the loading screen stays for its picture.
        // It has to be let go before WaitForBoard, or the board would not come.
        app.Machine.HoldsJobs = true;
        player.TapCategory("Hewan");
        Settle("loading");
        app.Machine.HoldsJobs = false;
        player.WaitForBoard();
        player.FindNext(2);
        app.Wait(1.2f);
        player.FindNext(1);
        Settle("word-found", 0.15f);
        player.WinLevel();
        Settle("complete", 0.45f);

        app.Tap("Menu");
        player.Start("Buah & Sayur", "Berurutan", "Sedang");
        player.FindNext(4);
        // Drags from the first letter of the next word two cells along its direction, over three
        // letters, and takes the picture with the finger down. Cancel afterwards drops the touch
        // without a release.
        var next = player.PlacementOf(player.Missing[0]);
        app.Press(player.CellAt(next.StartingPosition).WorldCenter);
        app.MoveTo(player.CellAt(next.StartingPosition.Step(next.Direction, 2)).WorldCenter);
        Settle("sequential");
        app.Run.Input.Cancel();

        player.BackToMain();
        player.Start("Transportasi", "Berwaktu", "Sulit");
        player.FindNext(8);
        Settle("timed-hard");
        player.BackToMain();
        Settle("continue");
        app.Restart();
        app.AcceptResumeOffer();
        Settle("restoring");
        // Waits until 8 s are left: with 100 s on the clock it waits 92. The 9 s of the next
        // picture then run one second past the end.
        Settle("last-seconds", player.Game.TimeLeftInSeconds - 8);
        Settle("times-up", 9);

        app.ExpectError("[WordSearch");
        // "with" makes a changed copy of the values, registered under a name of its own, so the
        // ordinary scene keeps its own values.
        app.MoreScenes.Add(new("unfillable", () => SearchScene.Build(SearchScene.Values with { RandomCharacters = "" })));
        app.Restart();
        app.Load("unfillable");
        player.TapCategory("Laut");
        Settle("failure");

        void Settle(string picture, float seconds = 1.2f)
        {
            app.Wait(seconds);
            album.Take(app, picture);
        }
    }
}
