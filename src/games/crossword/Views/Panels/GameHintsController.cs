/*
 * Offers the hints and the video, each shown just while it can be used. ShowScene works out which
 * buttons appear. A hint is first recorded in CloudVariables under the crossword's folder and
 * index, and ShowEffect then closes the panel and refreshes the question. One label serves both as
 * the standing note on missing coins and as the brief notice of a failed video, with EndNotice
 * switching it back.
 */
namespace RagamKata.Games.Crossword;

/// <summary>Sells the two hints for the selected question, and offers a video for coins.</summary>
public sealed class GameHintsController : Panel
{
    private const string NotEnoughCoins = "Koinmu belum cukup untuk bantuan. Jawab soal lain untuk menambah koin.";

    private readonly HintOffer revealButton;
    private readonly HintOffer removeButton;
    private readonly HintOffer watchAdButton;
    private readonly Label notEnoughCoinsText = DialogFrame.Paragraph(NotEnoughCoins);
    /// <summary>
    /// The timer that ends the failure notice; null until a video has failed.
    /// </summary>
    private Routine? notice;

    public GameHintsController(MainManager main) : base(main, "Bantuan", Icons.Hint)
    {
        revealButton = new HintOffer(
            "Buka huruf", "Satu kotak terisi untukmu", Icons.Search, Chip.Price(Coins.RevealPrice, 68), UseHint1);
        removeButton = new HintOffer(
            "Buang huruf", "Singkirkan huruf pengecoh", Icons.Backspace, Chip.Price(Coins.RemovePrice, 68), UseHint2);
        watchAdButton = new HintOffer(
            "Tonton video",
            "Tambah koin, gratis",
            Icons.Video,
            new Chip($"+{Coins.PerVideo}", Tone.Success, Icons.Coin, 68),
            WatchVideoReward3);
        Frame.With(notEnoughCoinsText, revealButton, removeButton, watchAdButton);
    }

    private GameCrosswordController Crossword => Main.GameCrosswordController;

    private bool CanReveal => CloudVariables.coins >= Coins.RevealPrice;

    /// <summary>
    /// Besides the coins, the board must still have filler letters to remove.
    /// </summary>
    private bool CanRemove => CloudVariables.coins >= Coins.RemovePrice && Crossword.Board.HasFillers;

    /// <summary>
    /// EndNotice comes before PopUp, so a failure message from an earlier showing is gone and the
    /// coin note matches the present balance.
    /// </summary>
    public void ShowScene()
    {
        revealButton.Node.Active = CanReveal;
        removeButton.Node.Active = CanRemove;
        watchAdButton.Node.Active = Api_Ads.getRewardReady();
        EndNotice();
        PopUp();
    }

    public void UseHint1()
    {
        var board = Crossword.Board;
        // The list pattern demands at least one hidden cell, so a fully revealed question ends
        // here before a hint is recorded.
        if (!CanReveal || board.CellsOf(board.Selected).Where(cell => !cell.IsRevealed).ToList() is not [_, ..] hidden)
            return;

        // Picks one hidden cell at random; its Id is stored, and the cell itself goes on to the
        // refresh.
        var revealed = Dice.Pick(hidden);
        CloudVariables.AddHints1Used(Crossword.Selection.Folder, Crossword.Selection.Index, revealed.Id);
        ShowEffect(revealed);
    }

    public void UseHint2()
    {
        // Checked again at the tap, as coins or fillers may have changed since the buttons were
        // set.
        if (!CanRemove)
            return;

        // A question must be selected by now, since the hint is stored under its Id.
        CloudVariables.AddHints2Used(Crossword.Selection.Folder, Crossword.Selection.Index, Crossword.Board.Selected!.Id);
        ShowEffect(null);
    }

    /// <summary>
    /// Supplies two ways to pay the same amount: one through the counter on screen, one straight to
    /// the stored coins. If Show returns false, a toast tells the player.
    /// </summary>
    public void WatchVideoReward3()
    {
        var reward = new VideoReward
        {
            Pay = PayOnScreen,
            PayDirectly = () => CloudVariables.AddCoins(Coins.PerVideo),
            Failed = OnVideoFailed,
        };
        if (!RewardedVideo.Show(this, Api_Ads.TypeReward.REWARD3, reward))
            Api_Ads.showToast("Video Reward not ready!");
    }

    /// <summary>
    /// Called after the hint is recorded, so the refresh can take it into account. Null means that
    /// no cell was opened, as when letters are removed.
    /// </summary>
    private void ShowEffect(Cell? revealed)
    {
        HideScene();
        SoundManager.PlayIfPresent(SoundId.HintUsed);
        Crossword.RefreshSelectedQuestion(revealed);
    }

    private void PayOnScreen()
    {
        Main.Counter.Credit(Coins.PerVideo, watchAdButton, explodeForce: 0.5f);
        HideScene();
        Main.Audio.PlaySolvedClip();
    }

    /// <summary>
    /// Ignores failures that belong to another reward type.
    /// </summary>
    private void OnVideoFailed()
    {
        if (Api_Ads.getTypeReward() == Api_Ads.TypeReward.REWARD3)
        {
            // Stops a timer still running from an earlier failure, which would otherwise cut this
            // message short.
            EndNotice();
            (notEnoughCoinsText.Text, notEnoughCoinsText.Active) = ("Reward Video\nnot ready!", true);
            notice = Node.After(2, EndNotice);
        }
    }

    /// <summary>
    /// Stops the timer and restores the standing text, which shows just when the coins do not cover
    /// the reveal price. A player who can pay for revealing but not for removing sees no note.
    /// </summary>
    private void EndNotice()
    {
        notice?.Stop();
        (notEnoughCoinsText.Text, notEnoughCoinsText.Active) = (NotEnoughCoins, !CanReveal);
    }
}
