namespace RagamKata.Games.Rows;

/// <summary>Celebrates a won puzzle. Its cross leaves the player with the finished board.</summary>
public sealed class ModalPuzzleCompleteControllerWordLine_ : BackableScenoidWordLine_
{
    /// <param name="reward">What the win has paid; 0 for a puzzle that was won before.</param>
    public ModalPuzzleCompleteControllerWordLine_(string title, int reward)
    {
        var owl = new Sprite(Mascot.Cheering) { Place = Place.Center(270) };
        var rays = new TurningRays(-22.5f) { Place = Place.Center(400), Color = Palette.Glow };
        Node prize = reward > 0
            ? new Chip($"+{reward}", new Tone(Palette.TileInk, Palette.OnColor), Icons.Coin, 92)
            : DialogFrame.Paragraph("Hadiah level ini sudah kamu terima.");

        Node.Add(new DialogFrame("Level Selesai!", Emblems.Rows, close: Node.Destroy).With(
            new Label(title.ToUpperInvariant(), Fonts.Strong) { Place = Place.Tall(44), Color = Palette.AccentInk },
            new Node("mascot") { Place = Place.Tall(380), Children = [rays, owl, CoinSource] },
            prize,
            DialogFrame.Buttons(
                new PushButton("Beranda", SceneShell.GoToHub, Icons.Home) { Tone = Tone.Quiet },
                new PushButton("Lanjut", OnBack, Icons.Play))));
        owl.Bob(14, 0.5f);
    }

    /// <summary>Where the reward's coins start.</summary>
    public Node CoinSource { get; } = new("coin source") { Place = Place.At(Anchor.Bottom, 0, 0).Move(0, 80) };

    public override void OnBack() => GameManagerWordLine_.ExitScene();

    protected override void OnStart() => Node.Confetti();
}
