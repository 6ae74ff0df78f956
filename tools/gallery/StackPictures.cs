/*
 * Plays the stack game through its levels, pop-ups, menus and endings, and takes a picture at each
 * stop. The five parts share one app and one player and rely on their order: each goes on from the
 * scene, coins and progress that the one before left. OpenAt jumps to a level, while writing the
 * progress to Preferences has to be followed by a load of the scene. The failure comes last,
 * because the levels can no longer be read after it.
 */
using RagamKata.Games.Stack;

namespace RagamKata.Gallery;

internal static class StackPictures
{
    /// <summary>Ever larger levels, in packs that have each of the four backgrounds.</summary>
    private static readonly int[] LaterLevels = [165, 815, 2025, 3875];

    public static void Take(Album album)
    {
        using var app = album.Start();
        var player = new StackPlayer(app);
        TakeFirstLevel();
        TakeLaterLevels();
        TakePopups();
        TakeMenus();
        TakeEndings();

        void TakeFirstLevel()
        {
            app.OpenGame(StackGame.Card);
            Settle("loading", 0.5f);
            player.WaitForBoard();
            Settle("first-level", 5);
            player.WinLevel();
            Settle("level-complete", 0.7f);
        }

        void TakeLaterLevels()
        {
            foreach (var level in LaterLevels)
            {
                player.OpenAt(level);
                app.Wait(9);
                album.Take(app, $"level-{level}");
            }

            // Played on the last of the later levels, which is still open. A word is taken first,
            // then one letter hint and three tile hints are used, so the picture shows them
            // together.
            player.TakeWord();
            app.Tap(HintInfo.Letter);
            for (var i = 0; i < 3; i++)
                app.Tap(HintInfo.Tile);
            Settle("hints");

            // Read after the hints, from the board as it now stands. The finger goes from the
            // first cell to the last and is held for one picture; its release sends the letters
            // off, and WaitForBoard lets them arrive before another level is opened.
            var word = player.Play.SelectableWords[0];
            app.Press(player.PointOf(word.CellOf(0)));
            app.MoveTo(player.PointOf(word.Cells.Last()));
            Settle("tracing", 0.4f);
            app.Release(player.PointOf(word.Cells.Last()));
            Settle("letters-flying", 0.2f);
            player.WaitForBoard();
        }

        void TakePopups()
        {
            player.OpenAt(3030);
            // Visited before an extra word is taken, for the empty list, and again once
            // TakeExtraWord finds no more.
            Visit("extra words", "no-extra-words");
            while (player.TakeExtraWord())
                app.Wait(0.3f);
            app.Wait(2);
            Visit("extra words", "extra-words");
            Visit("settings", "settings");
            app.Tap("video");
            app.WatchVideo();
            Settle("video-reward");
            app.Tap("Ambil");
            // Set after the video's reward has been taken, which would otherwise add to it and
            // might pay for the hint.
            CurrencyController.SetBalance(4);
            app.Wait(2);
            Visit(HintInfo.Tile, "not-enough-coins");
            player.WinLevel();
            Settle("pack-complete", 0.85f);

            // A new day brings the daily gift. The progress is written before the scene is loaded,
            // so that it opens at that level.
            app.Calendar.Advance(TimeSpan.FromDays(1));
            Preferences.SetInt(GameManager.ProgressKey, 23);
            app.Load(StackScene.Name);
            Settle("daily-gift", 2);
            app.Tap("Ambil");
            app.Wait(4);
        }

        void TakeMenus()
        {
            app.Back();
            Settle("main");
            app.Tap("Level");
            Settle("packs");
            app.Tap("PAKET 3");
            Settle("levels");
            app.Wheel(app.Find<ScrollView>(), 1000);
            Settle("last-packs");
            // Counts the row views that exist after scrolling to the end and prints them beside
            // the number of packs, which shows whether rows are reused or made for each pack.
            var views = app.Run.Stage.Window.FindAll<PackListItem>().Count();
            Console.WriteLine($"  {views} row views have served {player.Manager.PackInfos.Count} packs");
            app.Back();
            app.Tap("Bahasa");
            Settle("language");
            app.Tap("Deutsch");
            Settle("language-picked");
            app.Tap("Terapkan");
            player.WaitForBoard();
            Settle("play-in-german");
            app.Back();
            Settle("main-in-german");
            // Buttons are found by the text they show, so the way back to Indonesian goes by the
            // German names.
            app.Tap("Sprache");
            app.Tap("Indonesia");
            app.Tap("Übernehmen");
        }

        void TakeEndings()
        {
            player.OpenAt(StackGame.LevelCount);
            player.WinLevel();
            app.Tap("next level");
            Settle("all-done", 3);

            // Winning the last level left nothing more to play, so the progress goes back to 0 and
            // the scene has a level to load. With another pass phrase that level cannot be read.
            // The phrase is not put back here, so a step that needs levels has to come before
            // this.
            Preferences.SetInt(GameManager.ProgressKey, 0);
            Api_Ads.setDataApp("another pass phrase");
            app.ExpectError("cannot be read");
            app.Load(StackScene.Name);
            Settle("failure", 2);
        }

        // Closes what the button opened and waits 0.3 s, so that the next tap finds the board
        // uncovered.
        void Visit(string button, string picture)
        {
            app.Tap(button);
            Settle(picture);
            app.Back();
            app.Wait(0.3f);
        }

        void Settle(string picture, float seconds = 1.2f)
        {
            app.Wait(seconds);
            album.Take(app, picture);
        }
    }
}
