/*
 * Fills a dialog with the result of the crossword just played and offers the ways on: the next
 * unfinished crossword, the menu, or closing the panel.
 */
namespace RagamKata.Games.Crossword;

/// <summary>Celebrates a completed crossword, which has been paid by now, and leads on.</summary>
public sealed class GameCompleteController : Panel
{
    private readonly Label summary = DialogFrame.Paragraph("");

    public GameCompleteController(MainManager main) : base(main, "TTS Selesai!", Emblems.Crossword)
    {
        var owl = new Sprite(Mascot.Cheering)
        {
            Place = Place.Tall(300),
            Children = [new Particles(Effects.Sparks) { Place = Place.Center(360, 160), Rate = 7 }],
        };
        owl.Bob(14, 0.5f);
        Frame.With(
            owl,
            summary,
            new Chip($"+{Coins.PerCrossword}", new Tone(Palette.TileInk, Palette.OnColor), Icons.Coin, 96),
            DialogFrame.Buttons(
                new PushButton("Menu", kembalikeMenu, Icons.List) { Tone = Tone.Quiet },
                new PushButton("Lanjut", lanjutScene, Icons.Play)));
    }

    public void ShowScene()
    {
        // Read at showing time rather than in the constructor, which leaves the summary empty.
        var crossword = Main.GameCrosswordController;
        summary.Text = $"Hebat! Kamu mengisi {crossword.Board.Questions.Count} kata\ndi {crossword.Selection.LevelText}.";
        SlideIn();
        // The confetti waits 0.35 seconds from the start of the slide.
        Node.After(0.35f, Frame.Card.Confetti);
    }

    /// <summary>
    /// Closing counts as pressing back in the crossword, after the panel is hidden.
    /// </summary>
    public override void CloseButtonClicked()
    {
        HideScene();
        Main.GameCrosswordController.BackButtonClicked();
    }

    /// <summary>Opens the package's next unfinished crossword, or the menu when there is none.</summary>
    public void lanjutScene()
    {
        // The search wraps round: in a package of five, after index 3 it tries 4, then 0 to 3. It
        // also gives null when the catalog fails to load or lacks the folder.
        if (PackageCatalog.Load().NextUnfinished(Main.GameCrosswordController.Selection) is { } next)
            PlayScene.Open(next);
        else
            MenuScene.Open();
    }

    public void kembalikeMenu() => MenuScene.Open();
}
