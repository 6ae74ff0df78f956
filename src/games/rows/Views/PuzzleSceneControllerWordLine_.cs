namespace RagamKata.Games.Rows;

/// <summary>The puzzle screen: the top bar, the board, and the dialogs over them.</summary>
public sealed class PuzzleSceneControllerWordLine_ : BackableScenoidWordLine_
{
    private readonly SoundManagerWordLine_ sound;
    private readonly TopBar menuTop;
    private readonly CoinAnimManagerMenu counter;
    private readonly OptionsMenuControllerWordLine_ optionsMenu;
    private readonly Node play = new("play");
    private readonly Node modalsContainer = new("modals");
    private PuzzleControllerWordLine_? board;

    /// <summary>Coins that are in the wallet already, but have yet to be seen flying there.</summary>
    private int unshownReward;

    public PuzzleSceneControllerWordLine_(SoundManagerWordLine_ sound)
    {
        this.sound = sound;
        counter = new CoinAnimManagerMenu(Badge);
        optionsMenu = new OptionsMenuControllerWordLine_(sound);
        menuTop = new TopBar(RowsGame.Name, OnBackClick, Badge, new IconButton("settings", Icons.Settings, optionsMenu.Show));
        Node.Active = false;
        Node.Add(menuTop, new ButtonRewardHandler { Place = PuzzleLayout.Reward }, play, modalsContainer, optionsMenu, counter);
    }

    public override ContextPriorityWordLine_ Priority => ContextPriorityWordLine_.SCENE;

    public CoinBadge Badge { get; } = new();

    public void Init(PuzzleWordLine_ puzzle)
    {
        menuTop.SetTitle(RowsGame.Name, puzzle.Resposta);
        play.Add(board = new PuzzleControllerWordLine_(puzzle, this, sound));
        Show();
        Node.LayOut();
        Node.Tween(0.25f, t => Node.Alpha = t).Primed();
        UpdateMenuTop();

        var isGuided = PlayerWordLine_.GetIsFirstWordLine();
        if (isGuided)
            board.IniciarJogadaGuiadaGameplay();
        Node.After(1, () =>
        {
            board.Scroll.SetupScrollIsNeeded();
            if (!isGuided)
                board.Scroll.PuzzleEntryAnimation(then: board.ShowSelection);
        });
    }

    /// <summary>The back key. It also lets the screen go to sleep again, as the system sees fit.</summary>
    public override void OnBack()
    {
        Device.KeepAwake = false;
        Leave();
    }

    public void UpdateMenuTop() => counter.SetCoinsText(PlayerWordLine_.GetPlayerCoin() - unshownReward);

    /// <summary>Pays in the frame of the winning letter. The dialog only shows it.</summary>
    public void OnPuzzleFinished(PuzzleWordLine_ puzzle) => unshownReward = PlayerWordLine_.PayWin(puzzle.Id);

    public void ShowModalPuzzleComplete(PuzzleWordLine_ puzzle)
    {
        var modal = new ModalPuzzleCompleteControllerWordLine_(puzzle.Resposta, unshownReward);
        modalsContainer.Add(modal);
        modal.Show();
        sound.PlaySound(Clips.Win);
        if (unshownReward == 0)
            return;

        Api_Ads.InterstitialShowad();
        var balance = PlayerWordLine_.GetPlayerCoin();
        counter.AnimateCoins(balance - unshownReward, balance, modal.CoinSource, explodeForce: 0.4f, startDelay: 0);
        unshownReward = 0;
    }

    public void ShowNotEnoughCoins() => modalsContainer.Add(new PopNotEnoughMenu());

    private void OnBackClick()
    {
        Api_Ads.InterstitialShowad();
        Leave();
    }

    private void Leave()
    {
        // An unfinished guide starts over next time, so its letters are not progress.
        if (board is { JogadaGuiadaGameplayAcontecendo: true })
            board.ResetarPuzzle();
        GameManagerWordLine_.ExitScene();
    }
}
