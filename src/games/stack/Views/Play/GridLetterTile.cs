/*
 * Adds selection, hints and movement to a letter tile. The tile remembers the position and scale
 * it belongs at, and Rest puts it there after ending whatever its node was doing; Setup, Move and
 * Settle all rely on that. Colours come from three tones read from the theme when the tile is
 * created, and again when the theme changes.
 */
namespace RagamKata.Games.Stack;

/// <summary>A tile of the stack, in the theme's colours for resting, selected and hinted tiles.</summary>
public sealed class GridLetterTile : LetterTile, IThemeBehaviour
{
    /// <summary>Gathers speed, lands, and hops once.</summary>
    public static readonly Easing Fall = t => t < 0.75f ? t * t / 0.5625f : 1 - 0.05f * Ease.Arch((t - 0.75f) / 0.25f);

    private const float MoveAnimDuration = 0.32f;
    private const float FadeAnimDuration = 0.18f;
    private const float HintAnimDuration = 0.3f;

    private Tone normal, selected, hint;
    /// <summary>
    /// Where the tile belongs, which during a move is the destination and not the place where it is
    /// seen.
    /// </summary>
    private Vector2 position;
    private float scale;

    public GridLetterTile()
    {
        Face.BorderColor = Palette.OnColor;
        Node.Add(Face);
    }

    public bool IsHintDisplayed { get; private set; }

    private Tone Resting => IsHintDisplayed ? hint : normal;

    public override void Setup(char letter, Vector2 position, float scale)
    {
        base.Setup(letter, position, scale);
        (this.position, this.scale, IsHintDisplayed) = (position, scale, false);
        // Both steps read the fields set above: Rest uses the position and scale, and SetSelected
        // picks the resting tone from the cleared hint.
        Rest();
        SetSelected(false);
    }

    public void NotifyThemeChanged() => (normal, selected, hint) = (
        ToneOf(ThemeId.Tile, ThemeId.TileLetter),
        ToneOf(ThemeId.SelectedTile, ThemeId.SelectedTileLetter),
        ToneOf(ThemeId.HintTile, ThemeId.HintTileLetter));

    public void SetSelected(bool isSelected)
    {
        var tone = isSelected ? selected : Resting;
        // A hint's tint still running would paint over the colour set next.
        Face.StopTweens(nameof(Face.Color));
        Face.Paint(tone.Face, tone.Ink);
        Face.BorderWidth = isSelected ? 9 : 0;
        if (!isSelected)
            return;
        // Keeps the pulsing tile, which grows beyond its cell, above its neighbours.
        Node.BringToFront();
        Pulse(new Vector2(scale), pulseAmount: 1, pulseForce: 1.1f, pulseAnimDuration: 0.16f);
    }

    public void SetHint(bool isShown, bool animate)
    {
        // The grid calls this for all its tiles at each update, so an unchanged hint must not tint
        // or bounce again.
        if (isShown == IsHintDisplayed)
            return;
        IsHintDisplayed = isShown;
        if (!animate)
        {
            SetSelected(false);
            return;
        }

        // The letter changes colour at once, while the face takes 0.3 s.
        Face.Letter.Color = Resting.Ink;
        Face.TintTo(Resting.Face, HintAnimDuration);
        if (isShown)
            Face.Bounce();
    }

    public void Shake() => Shake(position.X, shakeAmount: 4, shakeForce: 9, shakeAnimDuration: 0.05f);

    public void Twist() => Twist(twistAmount: 3, twistForce: 10, twistAnimDuration: 0.07f);

    /// <summary>
    /// The face starts 0.6 of a side above its place and is opaque after a third of the way. The
    /// node itself stays in its cell.
    /// </summary>
    public void DropIn(float delay) => Face.Tween(
        MoveAnimDuration, t => (Face.Alpha, Face.Y) = (MathF.Min(1, 3 * t), Side * 0.6f * (t - 1)), Fall).Delayed(delay).Primed();

    /// <param name="pace">How many times longer than a fall the move takes.</param>
    public Tween Move(Vector2 toPosition, float toScale, Easing ease, float pace)
    {
        // Rest comes before the new goal is stored. The other way round, it would set the tile at
        // its destination and leave nothing to animate.
        Rest();
        (position, scale) = (toPosition, toScale);
        Node.ScaleTo(toScale, MoveAnimDuration * pace, ease);
        // Scale and position take equally long, 0.64 s at a pace of 2, so the caller can wait for
        // this tween alone.
        return Node.MoveTo(toPosition, MoveAnimDuration * pace, ease);
    }

    /// <summary>Sets the tile at once where a move would have taken it.</summary>
    public void Settle(Vector2 position, float scale)
    {
        (this.position, this.scale) = (position, scale);
        Rest();
    }

    public void Vanish()
    {
        Face.Text = "";
        // The node goes back to the pool only when the fade is over.
        Node.FadeTo(0, FadeAnimDuration, Ease.Out).Then(() => ObjectPool.ReturnObjectToPool(Node));
    }

    protected override void OnCreate()
    {
        ThemeManager.Instance?.Register(this);
        NotifyThemeChanged();
    }

    private static Tone ToneOf(string faceId, string letterId) => new(ColorOf(faceId), ColorOf(letterId));

    /// <summary>
    /// Falls back to white without a theme manager, with themes turned off, or when no item has the
    /// id.
    /// </summary>
    private static Color ColorOf(string id) =>
        (ThemeManager.Instance is { ThemesEnabled: true } themes ? themes.ItemFor(id, ThemeItemType.Color, "GridLettTile") : null)
        ?.Color ?? Color.White;

    /// <summary>Ends any shake, twist or pulse, which would fight with a move.</summary>
    private void Rest()
    {
        // Stopped first, or a running tween could overwrite the values set next.
        Node.StopActivities();
        (Node.Position, Node.Scale, Node.Rotation) = (position, new Vector2(scale), 0);
    }
}
