/*
 * Takes the hub from a first launch, through the pop-ups it offers by itself, to each of its
 * themes. The three passes start an app of their own, so coins, unlocked games and days gone by in
 * one do not reach the next. Within a pass the order counts, because a pop-up left open would
 * cover what is tapped after it.
 */
using RagamKata.App;

namespace RagamKata.Gallery;

internal static class HubPictures
{
    public static void Take(Album album)
    {
        TakeFirstStart(album);
        TakeOffers(album);
        TakeThemes(album);
    }

    private static void TakeFirstStart(Album album)
    {
        // Album.Start would come out at the hub, past the loading screen, so the app is installed
        // and launched here and pictured after 1 s.
        using var app = album.Install().Launch();
        app.Wait(1);
        album.Take(app, "loading");

        app.WaitForScene(SceneShell.HubScene);
        app.Wait(6);
        album.Take(app, "fresh");

        Open("Pengaturan", "settings");
        app.Back();
        Open("ZOVED ODID", "unlock-game");
        app.Back();
        Open("Tema", "themes");
        Open("Samudra", "buy-theme");
        Open("Beli Tema", "not-enough-coins");
        // The back key closes what is open, one at a time, and then asks whether to leave.
        for (var backs = 0; app.All<ExitGamePopUp>().Count == 0; backs++)
        {
            // Allows five presses of the back key. If the pop-up is still not there after the
            // fifth, this throws, where the loop would otherwise go on without end.
            if (backs == 5)
                throw new InvalidOperationException("The back key did not come to the exit pop-up.");
            app.Back();
        }

        app.Wait(0.5f);
        album.Take(app, "exit");

        void Open(string button, string picture)
        {
            app.Tap(button);
            app.Wait(0.6f);
            album.Take(app, picture);
        }
    }

    private static void TakeOffers(Album album)
    {
        using var app = album.Start();
        app.Restart();
        // Recorded between the restarts, so that the next start has a game to offer for resuming.
        // The pop-ups then come one after another, each once the one before it is closed: rating,
        // resuming, privacy.
        ObjectLastPlayed.Record(RagamKataApp.Games[1].Info, 12, "Level 12");
        app.Restart();
        Settle("rate-us");
        app.Tap("Nanti Saja");
        Settle("resume");
        app.Tap("close");
        Settle("privacy-notice");

        app.Calendar.Advance(TimeSpan.FromDays(1));
        app.Restart();
        Settle("daily-gift");
        app.Tap("Ambil");

        // Reports six wins without playing them. The hub is then loaded anew to show the game that
        // the higher rank opened.
        for (var win = 0; win < 6; win++)
            LevelWin.Report(RagamKataApp.Games[0].Info);
        app.Load(SceneShell.HubScene);
        Settle("game-opened-by-rank");
        // Closes whatever number of pop-ups is open, with time after each for the next to come up,
        // since the achievements button lies beneath them.
        while (app.All<HubPopup>().Count > 0)
        {
            app.Back();
            app.Wait(0.5f);
        }

        app.Tap("Pencapaian");
        Settle("achievements");
        app.Wheel(app.Find<ScrollView>(), 10);
        Settle("achievements-end");

        void Settle(string picture)
        {
            app.Wait(1.2f);
            album.Take(app, picture);
        }
    }

    private static void TakeThemes(Album album)
    {
        using var app = album.Start();
        Preferences.SetInt("PPPanel", 1);
        // The games are unlocked before the hub is loaded, so that the pictures of the themes show
        // it with them open.
        foreach (var game in RagamKataApp.Games)
            GameLocks.Unlock(game.Info);

        app.Load(SceneShell.HubScene);
        foreach (var (index, theme) in ThemeCatalog.Themes.Index())
        {
            // Replaces the theme that the album was installed with, so this pass takes the whole
            // catalogue whatever theme was asked for.
            ThemeManager.Instance!.SetActiveTheme(index);
            app.Wait(14);
            album.Take(app, $"theme-{theme.Name.ToLower()}");
        }
    }
}
