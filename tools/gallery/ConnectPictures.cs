/*
 * Plays the two connect games on one headless app and takes a picture at each stop. Take runs the
 * pass through Zoved Odid first and the one through Radi Rerudir after it, so the second starts
 * with the coins, settings and progress that the first left. Each pass opens its game from the
 * card, visits three levels with TakeLevels, and goes on in the last of them with its pop-ups, win
 * and end. Settle lets time pass and then takes the picture; TapFor does the same after a tap.
 */
using RagamKata.Games.Connect;

namespace RagamKata.Gallery;

internal static class ConnectPictures
{
    public static void Take(Album album)
    {
        using var app = album.Start();
        TakeZovedOdid(ConnectPlayer.ZovedOdid(app));
        TakeRadiRerudir(ConnectPlayer.RadiRerudir(app));

        void TakeZovedOdid(ConnectPlayer player)
        {
            app.OpenGame(ZovedOdidGame.Card);
            Settle("zoved-how-to-play", 2.4f);
            app.Tap("next");
            Settle("zoved-how-to-play-tools");
            player.Close();
            Settle("zoved-smallest");
            // The list ends with LevelCount - 1 because that level stays open for what follows:
            // solving it and tapping Lanjut is what leads to the end picture.
            TakeLevels(player, "zoved", [40, 200, ZovedOdidGame.LevelCount - 1]);

            // The words come from the level that is open, so the board can trace them. TakeLast
            // gives fewer without failing where a level has less than six.
            Utils_RorevUvev.Load(player.Main.Level)!.ValidWords.TakeLast(6).ToList().ForEach(player.Trace);
            TapFor("extra words", "zoved-extra-words");
            app.Tap("Klaim");
            Settle("zoved-rubies", 0.15f);
            player.Close();
            app.Tap("video gift");
            app.WatchVideo();
            Settle("zoved-video-reward");
            player.Close("Ambil");
            TapFor("pause", "zoved-pause");
            TapFor("Ulangi", "zoved-replay");
            app.Tap("Tidak");
            player.Close();
            player.Solve();
            // The two waits add up: the first picture is taken 0.45 s after Solve returns and the
            // second at 1.55 s.
            Settle("zoved-complete", 0.45f);
            Settle("zoved-win", 1.1f);
            app.Tap("Lanjut");
            Settle("zoved-end");
            app.Load(ZovedOdidGame.Splash);
            Settle("zoved-splash");
            Settle("zoved-home", 3);
        }

        void TakeRadiRerudir(ConnectPlayer player)
        {
            app.OpenGame(RadiRerudirGame.Card);
            Settle("radi-how-to-play", 3);
            TapFor("Bonus", "radi-how-to-play-bonus");
            player.Close();
            Settle("radi-smallest");
            // Level 37 comes last because the pick box, the extra words and the win below are
            // taken in it.
            TakeLevels(player, "radi", [LargestCrossword(), 300, 37]);

            TapFor("pick box", "radi-pick-box");
            TapFor("extra words", "radi-extra-words");
            player.Close();
            player.WinLevel();
            Settle("radi-win", 0);
            app.Back();
            Settle("radi-won-level");
            TapFor("pause", "radi-pause");
            app.Tap("Pengaturan");
            TapFor("Musik switch", "radi-settings");
            TapFor("Beri Nilai", "radi-rate");
            app.Tap("Tidak");
            TapFor("Peta Level", "radi-map");
            app.Load(RadiRerudirGame.Splash);
            Settle("radi-splash");
            TapFor("Mulai", "radi-home");
            TapFor("quit", "radi-quit");
            // Levels are counted from 0, as the index from LargestCrossword is, so LevelCount is
            // one past the last of them and brings up the end.
            player.JumpTo(RadiRerudirGame.LevelCount);
            Settle("radi-end");
        }

        void TakeLevels(ConnectPlayer player, string game, int[] levels)
        {
            foreach (var level in levels)
            {
                player.JumpTo(level);
                // Shortest words first, and the shorter half is traced. With 7 lines, 7 / 2 = 3
                // are solved and 4 stay open, among them the longest, which is needed below.
                var lines = player.Board.Lines.OrderBy(line => line.word.Length).ToList();
                lines[..(lines.Count / 2)].ForEach(line => player.Trace(line.word));
                app.Wait(1.6f);

                // Draws the longest word without finishing it, so that the picture shows a line
                // following the finger. For 5 letters it presses the first, moves over the second
                // to the fourth, and stops 55% of the way to the fifth. The path needs at least
                // two points.
                var path = player.PathOf(lines[^1].word);
                app.Press(path[0]);
                path[1..^1].ForEach(app.MoveTo);
                app.MoveTo(Vector2.Lerp(path[^2], path[^1], 0.55f));
                Settle($"{game}-level-{level}", 0.3f);
                // Lifts the finger where it already is, so the release adds no movement, and the
                // next level starts with no touch held.
                app.Release(app.Run.Input.Position);
            }
        }

        void TapFor(string button, string picture)
        {
            app.Tap(button);
            Settle(picture);
        }

        void Settle(string picture, float seconds = 1)
        {
            app.Wait(seconds);
            album.Take(app, picture);
        }
    }

    /// <summary>
    /// Lays out the crossword of each level within the same limits and takes the one with the
    /// smallest cells, as more columns or rows leave less room for each. Index pairs a level with
    /// its position, which is what JumpTo takes; cell sizes of 60, 41 and 41 give 1, the first of
    /// the equal ones.
    /// </summary>
    private static int LargestCrossword() => Utils.Read(Resources.LoadJson(Utils.ResourcePath), Api_Ads.getDataApp()).Index()
        .MinBy(level => BoardLayout.Crossword(Board.Crossword(level.Item!), 124, new Vector2(672, 680)).CellSize).Index;
}
