namespace RagamKata.Games.Rows;

/// <summary>Tells when the power-up is dragged onto its node, off it again, or dropped there. Other drags are ignored.</summary>
public sealed class PowerUpTarget(Action entered, Action left, Action dropped) : Component, IPointerHandler, IDropHandler
{
    private bool isUnderPowerUp;

    public void OnPointerEnter(Finger finger)
    {
        isUnderPowerUp = IsPowerUp(AppRun.Current.Input.Dragged);
        if (isUnderPowerUp)
            entered();
    }

    public void OnPointerExit(Finger finger)
    {
        if (isUnderPowerUp)
            left();
        isUnderPowerUp = false;
    }

    public void OnDrop(Node dragged, Finger finger)
    {
        // What the drop sets off decides when the slot is next redrawn.
        isUnderPowerUp = false;
        if (IsPowerUp(dragged))
            dropped();
    }

    private static bool IsPowerUp(Node? dragged) => dragged?.Get<PowerUpControllerWordLine_>() is not null;
}
