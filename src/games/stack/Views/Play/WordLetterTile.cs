namespace RagamKata.Games.Stack;

/// <summary>One box of the word list: blank, with a hinted letter, or filled by a tile.</summary>
public sealed class WordLetterTile : LetterTile
{
    private const float FadeAnimDuration = 0.1f;

    private static readonly Color Rim = Color.Live(() => Palette.AccentInk.WithAlpha(0.25f));

    private readonly Tile blank = new(side: FaceSide) { IsFlat = true, BorderWidth = 8, BorderColor = Rim };

    public WordLetterTile()
    {
        blank.Paint(Palette.AccentWash, Palette.Ink);
        Face.Paint(Palette.Accent, Palette.OnColor);
        Node.Add(blank, Face);
    }

    public bool IsRevealed => Face.Active || blank.Text.Length > 0;

    /// <summary>Starts blank.</summary>
    public override void Setup(char letter, Vector2 position, float scale)
    {
        base.Setup(letter, position, scale);
        (Face.Active, blank.Active, blank.Text) = (false, true, "");
    }

    public void SetShown() => (Face.Active, blank.Active) = (true, false);

    public void ShowAsHint(bool animate)
    {
        blank.Text = Face.Text;
        if (!animate)
            return;
        blank.Bounce(0.4f);
        Node.Burst(Effects.Sparks, 8);
    }

    /// <summary>Fills the box just as the flying letter with this index lands on it.</summary>
    public void Show(int index)
    {
        (Face.Active, Face.Alpha) = (true, 0);
        Face.FadeTo(1, FadeAnimDuration).Delayed(FlyingLetters.LandingTime(index) - FadeAnimDuration).Then(() =>
        {
            SetShown();
            Face.Bounce();
        });
    }
}
