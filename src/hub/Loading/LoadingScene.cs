/*
 * Builds the start screen around one progress bar, made first because both G_StartLoading, which
 * fills it and then loads the hub, and the list of nodes hold it. Word turns each half of the name
 * into a row of tiles.
 */
namespace RagamKata.Hub;

/// <summary>The first scene of a run.</summary>
public static class LoadingScene
{
    public const string Name = "Main Scene";

    /// <summary>
    /// Gives a speed of 100 / 1.5, about 66.7 hundredths of the bar a second.
    /// </summary>
    private const float Seconds = 1.5f;

    public static SceneDefinition Definition { get; } = new(Name, Build) { BuildIndex = 0 };

    private static IEnumerable<Node> Build()
    {
        var bar = new ProgressBar { Place = Place.Center(560, 28).Move(0, 480), TrackColor = Palette.Surface };
        var owl = new Sprite(Mascot.Cheering) { Place = Place.Center(340).Move(0, -420) };
        owl.Bob(14, 0.6f);
        return
        [
            new SceneShell(null, music: false),
            new JavaReceiverAds(),
            new SleepModeOff(),
            new QuitGame(),
            new G_StartLoading(bar, 100 / Seconds) { TujuanScene = SceneShell.HubScene },
            owl,
            Word("RAGAM", -160, Palette.Festive, 0),
            Word("KATA", 20, [Palette.Tile], 0.25f),
            new Label("Enam permainan kata dalam satu genggaman", Fonts.Body)
            {
                Place = Place.Center(960, 60).Move(0, 190),
                Color = Palette.Ink,
            },
            bar,
            new Label("Memuat...", Fonts.Caption) { Place = Place.Center(400, 44).Move(0, 546), Color = Palette.InkSoft },
        ];
    }

    private static Node Word(string word, float y, IReadOnlyList<Color> colors, float delay)
    {
        var row = new Node(word) { Place = Place.Center(1000, 164).Move(0, y), Layout = new Row(Space.Small) };
        foreach (var (index, letter) in word.Index())
        {
            // The colours repeat when there are fewer of them than letters, so one entry paints
            // all of KATA.
            var tile = new Tile(letter.ToString(), 164) { Color = colors[index % colors.Count], Shadow = 8 };
            // The last letter of RAGAM pops in at 0.2 seconds and the K of KATA at 0.25, so the
            // two words appear as one run.
            tile.PopIn(delay + index * 0.05f);
            row.Add(tile);
        }

        return row;
    }
}
