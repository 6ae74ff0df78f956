/*
 * Builds the loading screen once, in the constructor, and then changes only its progress card and
 * its opacity. The card starts out inactive and comes up with the first title or progress report,
 * so a start that has nothing to import shows just the emblem, the title and the spinner. The fade
 * comes last: it hides the screen and hands control back through the callback.
 */
namespace RagamKata.Games.Rows;

/// <summary>What the puzzle scene shows until its puzzle is ready. It swallows the back key.</summary>
public sealed class PreloaderControllerWordLine_ : BackableScenoidWordLine_
{
    private const float FadeSeconds = 20 / 60f;

    private static readonly ParticleStyle Motes = Effects.Sparks with
    {
        Colors = Palette.Festive,
        Speed = (30, 90),
        Heading = (-110, -70),
        Life = (1.5f, 3),
        Spin = 60,
        Drag = 0,
    };

    private readonly Label loadingText = new("", Fonts.Small) { Place = Place.Top(40, 44), Color = Palette.Ink };
    private readonly ProgressBar imgProgress = new() { Place = Place.Top(28, 104, 56) };
    private readonly Card import;

    public PreloaderControllerWordLine_()
    {
        var note = new Label("Semua level sedang disiapkan.\nIni hanya perlu dilakukan sekali.", Fonts.Caption)
        {
            Place = Place.Bottom(90, 36),
            Color = Palette.InkSoft,
        };
        import = new Card { Place = Place.Center(800, 284).Move(0, 470), Active = false };
        import.Add(loadingText, imgProgress, note);

        // The motes pass through a half-size picture, which makes them soft.
        var runner = new ParticleRunnerWordLine_();
        var motes = new Particles(Motes) { Rate = 12 };
        var camera = new ParticleCameraWordLine_(motes, runner);
        // The particles stay in the tree under a node with no opacity, so they are seen only
        // through the camera's picture in the texture view.
        Node.Add(
            runner,
            camera,
            new Node("unseen") { Alpha = 0, Children = [motes] },
            new TextureView { Layout = new CoverWindow(), Components = [new ParticleLayerWordLine_(camera)] },
            new Box
            {
                Place = Place.Center(440).Move(0, -340),
                Color = Palette.Accent,
                Radius = 110,
                Lip = 18,
                Children = [new Picture(Emblems.Rows) { Place = Place.Inset(64, 56, 64, 72) }],
            },
            new Label(RowsGame.Card.Title, Fonts.Display) { Place = Place.Center(960, 110), Color = Palette.Ink },
            new Spinner { Place = Place.Center(200, 110).Move(0, 160) },
            import);
    }

    /// <summary>
    /// The lowest value of the enum, which the context manager's MinBy picks ahead of an open
    /// modal.
    /// </summary>
    public override ContextPriorityWordLine_ Priority => ContextPriorityWordLine_.PRELOADER;

    public override void OnBack()
    {
    }

    public void SetTitleLoading(string title) => (loadingText.Text, import.Active) = (title, true);

    public void SetProgress(float progress) => (imgProgress.Value, import.Active) = (progress, true);

    /// <summary>Stays for the delay, fades away, and only then calls back.</summary>
    public void FadeOut(float minimumDelay, Action onReady)
    {
        // Fills the bar without activating the card, unlike SetProgress, so a card that was not
        // needed does not flash up now.
        imgProgress.Value = 1;
        // With a delay of 0.5 the callback comes after about 0.83 seconds, when the screen is
        // already hidden.
        Node.FadeTo(0, FadeSeconds).Delayed(minimumDelay).Then(Hide).Then(onReady);
    }
}
