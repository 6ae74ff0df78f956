namespace RagamKata.Games.Rows;

// The reveal power-up, and the guided puzzle that teaches it.
public sealed partial class PuzzleControllerWordLine_
{
    public const int PowerUpPrice = 5;

    private readonly PowerUpTooltip tooltip;
    private JogadaGuiadaControllerWordLine_? guide;

    /// <summary>Settled before the reveal, so that a player with few coins keeps all of a win that it brings.</summary>
    private int priceDue;

    public PowerUpControllerWordLine_ PowerupController { get; }

    public bool JogadaGuiadaGameplayAcontecendo => guide is not null;

    /// <summary>Any coins at all are enough, and in the guided puzzle none are needed.</summary>
    public void OnPowerUpDrop(SlotControllerWordLine_ view) => Play(() =>
    {
        // A guided puzzle that was left after its reveal has paid for it already.
        var isGuided = JogadaGuiadaGameplayAcontecendo;
        var isFree = isGuided && PlayerWordLine_.HasPaidGuidedReveal();
        if (isGuided && !isFree && PlayerWordLine_.GetPlayerCoin() <= PowerUpPrice)
            PlayerWordLine_.SavePlayerCoin(PowerUpPrice);

        priceDue = isFree ? 0 : Math.Min(PowerUpPrice, PlayerWordLine_.GetPlayerCoin());
        if (priceDue <= 0 && !isFree)
        {
            screen.ShowNotEnoughCoins();
            view.UpdateUI();
            return;
        }

        Puzzle.UsarPowerUp(view.Slot);
        animations.Reveal(view);
    });

    public void PowerUpUsado(int indiceCifra, int indiceSlot)
    {
        if (JogadaGuiadaGameplayAcontecendo)
            PlayerWordLine_.SetGuidedRevealPaid();
        PlayerWordLine_.ChangeSaldo(-priceDue);
        screen.UpdateMenuTop();
        sound.PlaySound(Clips.Hint);
        animations.ShowPrice(Rows[indiceCifra].SlotsControllers[indiceSlot], priceDue).Then(() => guide?.StartCompleteTour());
    }

    public void IniciarJogadaGuiadaGameplay()
    {
        ResetarPuzzle();
        Node.Add(guide = new JogadaGuiadaControllerWordLine_(this, screen.Badge));
    }

    public void OnCompleteTourFinish()
    {
        guide?.Node.Destroy();
        guide = null;
    }
}
