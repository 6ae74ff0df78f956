namespace RagamKata.Games.Connect;

/// <summary>Celebrates a won level, which has been recorded and paid by now, and leads on.</summary>
public class WinDialog : Dialog
{
    private bool isLeaving;

    public WinDialog(MainController main) : base($"LEVEL {main.LevelNumber}", WheelGame.Current.Info.Emblem, hasCross: false)
    {
        (Main, EnableAd) = (main, false);
        CoinObject = new Chip($"+{main.Reward}", new Tone(Palette.TileInk, Palette.OnColor), Icons.Coin, 96);
        Buttons = DialogFrame.Buttons(
            new PushButton("Menu", MenuClick, Icons.List) { Tone = Tone.Quiet }, new PushButton("Lanjut", NextClick, Icons.Play));

        var owl = new Sprite(Mascot.Cheering) { Place = Place.Center(280) };
        owl.Bob(14, 0.5f);
        Frame.With(
            new Node("owl") { Place = Place.Tall(340), Children = [Art.TurningRays(Place.Center(400)), owl] },
            DialogFrame.Paragraph($"Hebat! Kamu menemukan {main.Screen.Board.Board.Lines.Count} kata."),
            CoinObject,
            Buttons);

        // The back key leaves the finished level on screen, which must not be a dead end.
        onDialogClosed += _ =>
        {
            if (!isLeaving)
                main.Screen.OfferNext(main.LoadNextLevel);
        };
    }

    protected MainController Main { get; }

    protected Chip CoinObject { get; }

    private Node Buttons { get; }

    public void NextClick() => Leave(Main.LoadNextLevel);

    public void MenuClick() => Leave(SceneShell.GoToHub);

    public void RateClick() => CUtils.RateGame();

    protected sealed override void OnStart()
    {
        Frame.Card.Confetti();
        Node.Run(Reveal());
    }

    /// <summary>Adds the rating button while there is a store page, and brings the buttons in one by one.</summary>
    protected virtual IEnumerable<Wait> Reveal()
    {
        if (Links.HasStorePage)
            Buttons.Insert(1, new IconButton("rate", Icons.Star, RateClick, PushButton.Height) { Tone = Tone.Gold });

        // A button of no size can be neither seen nor pressed, and keeps its place in the row.
        foreach (var (turn, button) in Buttons.Children.Index())
            button.PopIn(0.5f * turn);
        return [];
    }

    private void Leave(Action way)
    {
        isLeaving = true;
        Close();
        way();
    }
}

/// <summary>In ZOVED ODID the buttons are there at once, and the reward flies from the dialog a second later.</summary>
public sealed class WinDialog_RorevUvev : WinDialog
{
    private bool haveCoinsFlown;

    public WinDialog_RorevUvev(MainController main) : base(main) => onDialogClosed += _ => ShowAnimAddCoins();

    public void ShowAnimAddCoins()
    {
        if (haveCoinsFlown)
            return;

        haveCoinsFlown = true;
        CoinCounter.instance.Fly(Main.Reward, CoinObject);
        (CoinObject.Icon.Drawing, CoinObject.Tone) = (Icons.Check, Tone.Success);
        Frame.Title.Bounce(0.25f);
    }

    protected override IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(1);
        ShowAnimAddCoins();
    }
}
