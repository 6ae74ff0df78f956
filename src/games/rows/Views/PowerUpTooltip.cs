namespace RagamKata.Games.Rows;

/// <summary>Reminds a player who has stopped typing of the power-up, twice in a scene at most.</summary>
public sealed class PowerUpTooltip : Component
{
    private const float IdleSeconds = 12;
    private const float ShownSeconds = 8;
    private const int MostShowings = 2;

    private readonly Func<bool> isWanted;
    private readonly Box bubble;
    private Routine? timer;
    private int showings;

    /// <param name="isWanted">Asked whenever the wait starts over.</param>
    public PowerUpTooltip(Func<bool> isWanted)
    {
        this.isWanted = isWanted;
        bubble = new Box
        {
            Place = Place.At(Anchor.Left, 840, ButtonRewardHandler.Height).Move(-866, 4),
            Color = Palette.Gold,
            Radius = Corner.Large,
            Alpha = 0,
            Children =
            [
                new Box { Place = Place.At(Anchor.Right, 44, 44).Move(14, 0), Color = Palette.Gold, Radius = 6, Rotation = 45 },
                new Label("Buntu? Seret lampu ini ke sebuah kotak untuk membuka hurufnya.", Fonts.Strong)
                {
                    Place = Place.Inset(Space.Large, Space.Small),
                    Color = Palette.TileInk,
                },
            ],
        };
        Node.Add(bubble);
    }

    /// <summary>Puts the reminder away if it is up, and starts the wait over.</summary>
    public void ResetIdleTimeout()
    {
        timer?.Stop();
        if (bubble.BlocksInput)
            SetShown(false);
        if (showings < MostShowings && isWanted())
            timer = Node.After(IdleSeconds, ShowTooltip);
    }

    private void ShowTooltip()
    {
        showings++;
        SetShown(true);
        timer = Node.After(ShownSeconds, ResetIdleTimeout);
    }

    private void SetShown(bool isShown)
    {
        bubble.BlocksInput = isShown;
        bubble.FadeTo(isShown ? 1 : 0, 0.25f);
    }
}
