/*
 * Takes pictures of the shared widgets and drawings, and then of the notices that the app shows
 * when something goes wrong. The first part stages scenes built here by Bar, Widgets and Drawings;
 * the second runs real scenes on a disk that is told to fail. The faults are set one at a time,
 * pictured, and lifted or replaced before the next. They are also linked: the save refused for
 * want of permission is still waiting when the disk fails, and is the one tried again then.
 */
using RagamKata.Games.Stack;
using System.Reflection;

namespace RagamKata.Gallery;

internal static class KitPictures
{
    public static void Take(Album album)
    {
        using var app = album.Start();
        var badge = new CoinBadge();
        // The counter is given the same badge that the top bar shows, so the coins credited below
        // belong to a badge on the stage.
        var counter = new CoinAnimManagerMenu(badge);
        var popup = new Popup("Pengaturan", Icons.Settings);
        popup.Frame.With(
            DialogFrame.Paragraph("Setiap dialog setinggi isinya, dan teks yang panjang turun ke baris berikutnya."),
            SwitchRow.Effects(),
            SwitchRow.Music(),
            DialogFrame.Buttons(new PushButton("Batal") { Tone = Tone.Quiet }, new PushButton("Simpan")));
        // The pop-up is handed to its manager here but not shown, so the first two pictures are
        // free of it until Show is called.
        app.Stage(new SceneShell(null), Bar(badge), Widgets(), new PopupManager(new PopupInfo("sample", popup)), counter);
        app.Wait(0.3f);
        album.Take(app, "widgets");

        // Pictured 0.6 s after the credit, with the coins in the air. The further second after the
        // picture gives them time to land before the pop-up opens.
        counter.Credit(40, null);
        app.Wait(0.6f);
        album.Take(app, "flying-coins");

        app.Wait(1);
        popup.Show();
        app.Wait(0.5f);
        album.Take(app, "popup");

        app.Stage(new SceneShell(null), Drawings());
        album.Take(app, "drawings");

        FailureNotice.Show(FailureNotice.LevelUnavailable, SceneShell.GoToHub);
        app.Wait(0.5f);
        album.Take(app, "failure");

        app.Load(SceneShell.HubScene);
        // Filled only once the hub has loaded, so that the save of the video's reward is what
        // meets the full disk. The expected error is named before the tap that leads to it.
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        app.Tap("PLAY VIDEO");
        app.WatchVideo();
        app.Wait(0.5f);
        album.Take(app, "saving-fails");

        // A notice that only the player can mend, over a level whose first rows the scene moves below it.
        app.Disk.IsFull = false;
        app.Wait(1.5f);
        // The disk compares this path with the folder of the file being written, so a file
        // directly in data is refused with an access error, unlike the I/O error of a full disk.
        app.Disk.ReadOnly.Add(app.FileAt("data"));
        app.OpenGame(StackGame.Card);
        // The level has to be standing before the save below fails, because the picture is of the
        // notice and the board together.
        new StackPlayer(app).WaitForBoard();
        DataSaver.saveData(new PlayerAppInfo(), "sample");
        app.Wait(0.5f);
        album.Take(app, "may-not-be-written");

        // The same save on a disk that failed: the notice names the file, and does not ask for room.
        app.Disk.ReadOnly.Clear();
        // From here writes and renames fail with this error. RetryAll sends the waiting save to
        // the disk again, so no new data is needed to bring the notice up.
        app.Disk.Failure = new IOException("Input/output error", 5);
        DataFolder.RetryAll();
        app.Wait(0.5f);
        album.Take(app, "disk-failed");

        // The disk is mended and the waiting save tried again before the hub loads, so that the
        // next notice is not mixed with this one.
        app.Disk.Failure = null;
        DataFolder.RetryAll();
        app.Load(SceneShell.HubScene);
        app.Wait(0.5f);
        // Adds the entry by hand: no file is damaged or restored, and the notice comes from this
        // list alone.
        app.Run.DataFolder.Recoveries.Add(new Recovery(PreferenceStore.FileName, IsFromCopy: true));
        app.Wait(0.5f);
        album.Take(app, "restored");

        app.Wait(8);
        app.Calendar.Advance(TimeSpan.FromMinutes(1));
        // The video and the toast are started one right after the other, so that a single picture
        // 2 s later has both.
        Api_Ads.showRewardVideo(Api_Ads.TypeReward.REWARD1);
        app.Settings.StoreAddress = "";
        Links.OpenStorePage();
        app.Wait(2);
        album.Take(app, "video-and-toast");
    }

    private static TopBar Bar(CoinBadge badge)
    {
        var bar = new TopBar("", SceneShell.GoToHub, badge, new IconButton("settings", Icons.Settings));
        bar.SetTitle("Judul Layar", "Baris keterangan");
        return bar;
    }

    private static Node Widgets()
    {
        // The hint and the ring are built ahead of the tree because AddTag and SetProgress are
        // calls, which an object initializer cannot hold.
        var hint = new IconButton("hint", Icons.Hint, side: 136) { Tone = Tone.Accent };
        hint.AddTag(Chip.Price(15));
        var ring = new ProgressRing { Place = Place.Center(120) };
        ring.SetProgress(0.65f);
        return new Node
        {
            Place = Place.Inset(Space.Large, TopBar.Bottom + Space.Large, Space.Large, Space.Large),
            Layout = new Column(Space.Large) { Align = 0 },
            Children =
            [
                new Card
                {
                    Place = Place.Tall(430),
                    Layout = new Column(Space.Small),
                    Children =
                    [
                        .. new[] { Fonts.Display, Fonts.Title, Fonts.Heading, Fonts.Body, Fonts.Caption }.Select(style =>
                            new Label("Ragam Kata", style) { Place = Place.Tall(style.Size * 1.1f), Color = Palette.Ink }),
                    ],
                },
                Line(
                    150,
                    new Tile("K", 150),
                    new Tile("A", 150) { Color = Palette.Gold },
                    new Tile("T", 110),
                    new Tile("A", 70),
                    new Tile("", 110) { IsFlat = true, Color = Palette.Well }),
                DialogFrame.Buttons(new PushButton("Main", icon: Icons.Play), new PushButton("Kembali") { Tone = Tone.Plain }),
                DialogFrame.Buttons(
                    new PushButton("Klaim", icon: Icons.Coin) { Tone = Tone.Gold },
                    new PushButton("Terkunci", icon: Icons.Lock) { Tone = Tone.Muted }),
                Line(160, hint, ring, new ToggleSlider { DefaultIsOn = true }, new ToggleSlider(), new Spinner()),
                Line(60, new Chip("Selesai", Tone.Success, Icons.Check), new Chip("3 / 10", Tone.Plain), Chip.Price(250)),
                new ProgressBar { Value = 0.6f },
                new ButtonRewardHandler(),
            ],
        };
    }

    private static Node Drawings()
    {
        // Zip below stops at the shorter side, so these six accents also limit the sheet to six
        // emblems: after Skip(1), the second to the seventh that DrawingsOf gives. A further
        // emblem needs a further accent here.
        Color[] accents = [Palette.Teal, Palette.Coral, Palette.Blue, Palette.Green, Palette.Violet, Palette.Rose];
        return new Node
        {
            Layout = new Column(Space.Large),
            Children =
            [
                Sheet(8, 100, DrawingsOf(typeof(Icons)).Select(icon => new Picture(icon) { Color = Palette.Ink })),
                Sheet(3, 300, DrawingsOf(typeof(Emblems)).Skip(1).Zip(accents, (emblem, accent) =>
                    new Box
                    {
                        Color = accent,
                        Radius = Corner.Large,
                        Children = [new Picture(emblem) { Place = Place.Inset(36) }],
                    })),
                Sheet(5, 180, DrawingsOf(typeof(Mascot)).Append(Emblems.App).Select(drawing => new Picture(drawing))),
            ],
        };
    }

    /// <summary>
    /// Finds the drawings by reflection, so a new public static field of the type joins its sheet
    /// with no change here. Properties and private fields are not looked at, and OfType drops
    /// fields that are null or hold something other than a Drawing.
    /// </summary>
    private static IEnumerable<Drawing> DrawingsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Drawing>();

    /// <summary>
    /// Lays the items out in square cells, filling one row after another: 20 items in 8 columns
    /// make 3 rows, the last with 4. The height of 0 is no limit, as Hug fits the grid to its rows.
    /// </summary>
    private static Node Sheet(int columns, float side, IEnumerable<Node> items) =>
        new()
        {
            Place = Place.Tall(0),
            Layout = new Grid(columns, new Vector2(side), new Vector2(Space.Medium)) { Hug = true },
            Children = [.. items],
        };

    private static Node Line(float height, params Node[] items) =>
        new() { Place = Place.Tall(height), Layout = new Row(Space.Medium), Children = items };
}
