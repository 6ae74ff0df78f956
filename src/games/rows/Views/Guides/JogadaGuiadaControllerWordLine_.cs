namespace RagamKata.Games.Rows;

/// <summary>
/// The guided first puzzle: type the first row, drag the power-up onto a slot, and look at the coins. It swallows the back
/// key and all input but that of the step at hand and the top bar. What it points at it follows as the window changes size.
/// </summary>
public sealed class JogadaGuiadaControllerWordLine_ : BackableScenoidWordLine_, IKeyboardKeyClickHandlerWordLine_, ILayout
{
    private const int PowerupRow = 2;

    private readonly PuzzleControllerWordLine_ board;
    private readonly CoinBadge badge;
    private readonly HintZoomControllerWordLine_ spotlight = new();
    private readonly Node stage = new("stage");
    private readonly KeyboardControllerWordLine_ keyboard;
    private readonly PointingHand hand = new();
    private readonly string answer;
    private int answerIndex;
    private GuideBalloon? rowBalloon;
    private Node? key;

    public JogadaGuiadaControllerWordLine_(PuzzleControllerWordLine_ board, CoinBadge badge)
    {
        (this.board, this.badge) = (board, badge);
        answer = board.Rows[0].Cifra.RespostaNormalizada;
        keyboard = new KeyboardControllerWordLine_(this) { Place = PuzzleLayout.Keyboard };
        Node.Add(spotlight, new Node("blocker") { Place = Place.Inset(0, TopBar.Bottom, 0, 0), BlocksInput = true }, stage);
        Node.Layout = this;
    }

    public override void OnBack()
    {
    }

    public void OnStartJogadaGuiadaTyping()
    {
        var row = board.Rows[0];
        var balloon = new GuideBalloon($"Petunjuk baris pertama:\n\"{row.Cifra.Dica}\"\nKetuk huruf yang kutunjuk.");
        Present(row.Letters, balloon, keyboard, hand);
        rowBalloon = balloon;
        keyboard.Node.LayOut();
        ShowNextKey();
    }

    /// <summary>Keeps the balloon under the first row, and the hand at its key.</summary>
    public void Arrange(Node node)
    {
        if (rowBalloon is { } balloon)
        {
            var row = board.Rows[0].Node;
            balloon.Y = row.CenterIn(stage).Y + (row.Height + balloon.Height) / 2 + Space.Large;
        }

        if (key is not null)
            PointAtKey();
    }

    public void OnKeyBoardKeyClick(string key)
    {
        if (answerIndex == answer.Length)
            Present(null);
        else
            ShowNextKey();

        spotlight.Active = stage.Children.Count > 0;
        board.OnKeyBoardKeyClick(key);
    }

    /// <summary>Asks for a reveal at the start of the third row, or at the next slot that is still free.</summary>
    public void StartPowerupTour()
    {
        var slots = board.Rows.Skip(PowerupRow).Concat(board.Rows.Take(PowerupRow)).SelectMany(row => row.SlotsControllers);
        var slot = slots.First(candidate => !candidate.Slot.Validado);
        var lesson = new SlotJogadaGuiadaControllerWordLine_(board.PowerupController, slot, OnPowerupDrop);
        var balloon = new GuideBalloon(
            "Hebat! Sebagian hurufnya ikut terbuka di baris lain. Kalau buntu, seret lampu ke kotak yang menyala.");
        Present(slot.Node, balloon.BesideThePowerUp(), lesson);

        void OnPowerupDrop()
        {
            Present(null);
            spotlight.Active = false;
            board.OnPowerUpDrop(slot);
        }
    }

    public void StartCompleteTour() => Present(badge, GuideBalloon.AboutCoins(
        badge,
        stage,
        $"Membuka satu huruf perlu {PuzzleControllerWordLine_.PowerUpPrice} koin. "
        + $"Jawab semua baris untuk mendapat {PlayerWordLine_.WinReward} koin!",
        new PushButton("Siap!", OnCompleteJogadaGuiadaClick)));

    public void OnCompleteJogadaGuiadaClick()
    {
        Hide();
        PlayerWordLine_.SetTutorialComplete();
        board.OnCompleteTourFinish();
    }

    protected override void OnStart()
    {
        Show();
        Present(null, new GuideBalloon(
            "Halo! Tiap baris menyimpan satu kata. Ayo kita tebak baris pertama bersama-sama.",
            new PushButton("Mulai", OnStartJogadaGuiadaTyping, Icons.Play)).OverControls());
    }

    private void ShowNextKey()
    {
        key = keyboard.ShowOnlyKey(answer[answerIndex++].ToString()).Node;
        Arrange(Node);
    }

    private void PointAtKey()
    {
        // The hand comes from the middle of the keyboard, so that it stays on the screen.
        var corner = key!.CenterIn(keyboard.Node);
        var degrees = corner.X < 0 ? (corner.Y > 0 ? 225 : 315) : (corner.Y > 0 ? 135 : 45);
        var point = key.CenterIn(stage) + Vector2.UnitY.Rotate(degrees) * 40;
        if ((point, degrees) != (hand.Position, hand.Rotation))
            hand.PointAt(point, degrees);
    }

    private void Present(Node? lit, params ReadOnlySpan<Node> nodes)
    {
        (rowBalloon, key) = (null, null);
        (spotlight.Active, spotlight.HighlightedQuestion) = (true, lit);
        stage.DestroyChildren();
        stage.Add(nodes);
    }
}
