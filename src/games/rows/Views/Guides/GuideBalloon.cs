namespace RagamKata.Games.Rows;

/// <summary>The owl with something to say, and a button when the player is to answer.</summary>
public sealed class GuideBalloon : Box
{
    private const float TextLeft = 250;
    private const float TextHeight = 250;

    public GuideBalloon(string text, PushButton? button = null)
    {
        var owl = new Sprite(Mascot.Owl) { Place = Place.At(Anchor.TopLeft, 200, 200).Move(Space.Medium, Space.Medium) };
        var height = TextHeight + (button is null ? 14 : PushButton.Height + Space.Large);
        (Place, Color, Radius, Lip) = (Place.Center(940, height), Palette.Surface, Corner.Large, 12);
        Add(owl, new Label(text, Fonts.Body)
        {
            Place = Place.Inset(TextLeft, Space.Medium, Space.Large, height - TextHeight + 20),
            Color = Palette.Ink,
            Align = Anchor.Left,
        });
        if (button is not null)
        {
            button.Place = Place.Bottom(PushButton.Height, Space.Large + 4, Space.Large);
            Add(button);
        }

        owl.Bob(8);
        this.RiseIn();
    }

    /// <summary>Moves the balloon over the clue and the keyboard, so that it leaves the whole board in sight.</summary>
    public GuideBalloon OverControls()
    {
        Place = PuzzleLayout.OverControls(Width, Height);
        return this;
    }

    /// <summary>Moves the balloon over the clue and the keyboard, leaving the power-up's column free.</summary>
    public GuideBalloon BesideThePowerUp()
    {
        Place = PuzzleLayout.BesideThePowerUp(Height);
        return this;
    }

    /// <summary>A balloon under the coin counter, with a hand that points at it.</summary>
    public static Node AboutCoins(Node badge, Node layer, string text, PushButton button)
    {
        var hand = new PointingHand();
        hand.PointAt(badge.CenterIn(layer) + new Vector2(0, badge.Height / 2), 0);
        return new Node("coins") { Children = [new GuideBalloon(text, button) { Y = -400 }, hand] };
    }
}
