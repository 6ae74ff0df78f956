/*
 * Runs a three-panel tour over the menu, with one stage node holding whichever panel is current.
 * OnStart shows the welcome, and each panel's button calls the next step: StartInfoTour,
 * IntroCompleteTour, then FinishCompleteTour, which stores completion and destroys the node. When
 * the menu has been visited before, OnStart destroys the node straight away and nothing is shown.
 */
namespace RagamKata.Games.Rows;

/// <summary>The tour of the first visit to the menu: a welcome, the coins, and a send-off. It swallows the back key.</summary>
public sealed class TutorSeneMenuScript : BackableScenoidWordLine_
{
    private const string Welcome = $"Selamat datang di Game\n{AppSettings.ProductName}";

    private readonly CoinBadge badge;
    private readonly HintZoomControllerWordLine_ spotlight = new() { BlocksInput = true };
    private readonly Node stage = new("stage");

    public TutorSeneMenuScript(CoinBadge badge)
    {
        this.badge = badge;
        Node.Add(spotlight, stage);
    }

    public override void OnBack()
    {
    }

    public void StartInfoTour() => Present(badge, GuideBalloon.AboutCoins(
        badge,
        stage,
        $"Ini koinmu. Tiap level yang selesai memberi {PlayerWordLine_.WinReward} koin untuk membuka huruf dan paket baru.",
        new PushButton("Mengerti", IntroCompleteTour)));

    public void IntroCompleteTour() => Present(null, Speech(
        Mascot.Cheering,
        "Pilih sebuah paket,\nlalu pilih levelnya!",
        new PushButton("Ayo Main", FinishCompleteTour, Icons.Play)));

    public void FinishCompleteTour()
    {
        // Both the last button and the skip button end here. No other step stores completion, so a
        // tour that is cut short is not recorded by this class.
        Hide();
        PlayerWordLine_.SetTutorialMenuComplete();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        if (!PlayerWordLine_.GetIsFirstMenu())
        {
            Node.Destroy();
            return;
        }

        Show();
        Present(null, Speech(Mascot.Owl, Welcome, new PushButton("Lanjut", StartInfoTour), delay: 1));
        // Added after Present, which empties the stage first. The next Present removes it again,
        // so skipping is offered beside the welcome only.
        var skip = new PushButton("Lewati", FinishCompleteTour) { Tone = Tone.Plain };
        skip.Place = Place.Center(320, 104).Move(0, 630);
        stage.Add(skip);
        skip.Node.PopIn(1);
        Node.After(1, () => SoundManager.PlayIfPresent(SoundId.WordCorrect));
    }

    private static Node Speech(Drawing pose, string text, PushButton button, float delay = 0)
    {
        var owl = new Sprite(pose) { Place = Place.Center(440).Move(0, 130) };
        var bubble = new Box
        {
            Place = Place.Center(860, 270).Move(0, -290),
            Color = Palette.Surface,
            Radius = Corner.Large,
            Children =
            [
                new Box { Place = Place.Center(80).Move(0, 125), Color = Palette.Surface, Radius = 12, Rotation = 45 },
                new Label(text, Fonts.Title) { Place = Place.Inset(Space.Large), Color = Palette.Ink },
            ],
        };
        button.Place = Place.Center(520, PushButton.Height).Move(0, 480);
        owl.PopIn();
        owl.Bob();
        bubble.PopIn(delay);
        button.Node.PopIn(delay);
        return new Node("speech") { Children = [owl, bubble, button] };
    }

    private void Present(Node? lit, Node panel)
    {
        // Null leaves no node lit, as for the owl's panels, which point at nothing.
        spotlight.HighlightedQuestion = lit;
        stage.DestroyChildren();
        stage.Add(panel);
    }
}
