/*
 * Draws one achievement and lets the player claim it. The row keeps the record object itself: a
 * claim changes it in place, and SetData then redraws the text, bar and button from it. SetData
 * also runs on construction and whenever SetTheme brings a new colour.
 */
namespace RagamKata.Hub;

/// <summary>One row of the achievements panel.</summary>
public sealed class AchievmentItemScript : ThemeBehaviour
{
    private readonly ObjectAchievment record;
    private readonly MenuManager menu;
    private readonly Box panelImage = new() { Color = Palette.Well, Radius = Corner.Medium, BorderWidth = 5 };
    private readonly Label description = new("", Fonts.Caption with { Size = 29 })
    {
        Color = Palette.InkSoft,
        Align = Anchor.Left,
    };
    private readonly ProgressBar progress = new() { Place = Place.Inset(216, 178, 370, 33), TrackColor = Palette.Surface };
    private readonly Label count = new("", Fonts.Small) { Color = Palette.Ink, Align = Anchor.Right, Wraps = false };
    private readonly Node baseAnim = new("coin source") { Place = Place.At(Anchor.Right, 200, 200) };
    private readonly PushButton btnClaim;
    /// <summary>
    /// Kept in a field because SetData also runs after a claim, when no theme item is passed in.
    /// </summary>
    private Color color = Palette.Primary;

    /// <param name="game">The game that the achievement belongs to, if any.</param>
    public AchievmentItemScript(ObjectAchievment record, GameInfo? game, MenuManager menu) : base(ThemeId.Primary)
    {
        (this.record, this.menu, Node.Name) = (record, menu, record.Title);
        description.Place = Place.Inset(216, 84, 240, 72);
        count.Place = Place.At(Anchor.TopRight, 120, 36).Move(-244, 172);
        // The lock icon and the hidden label are chosen only here; SetData later changes just the
        // tone and whether the button responds.
        btnClaim = new PushButton("Klaim", Claim, record.isLocked ? Icons.Lock : null)
        {
            Place = Place.At(Anchor.BottomRight, 200, 100).Move(-24, -24),
        };
        btnClaim.Label.Active = !record.isLocked;
        var reward = Chip.Price(record.Hadiah, 62);
        Node.Add(
            panelImage,
            new Box
            {
                Place = Place.At(Anchor.Left, 168, 168).Move(24, 0),
                Color = game?.Accent ?? Palette.Surface,
                Radius = Corner.Medium,
                Children = [new Picture(game?.Emblem ?? Icons.Trophy) { Place = Place.Inset(22) }],
            },
            new Label(record.Title, Fonts.Heading with { Size = 40 })
            {
                Place = Place.Inset(216, 28, 240, 155),
                Color = Palette.Ink,
                Align = Anchor.Left,
            },
            description,
            progress,
            count,
            new Node("reward") { Place = Place.At(Anchor.TopRight, 200, 62).Move(-24, 30), Children = [reward] },
            btnClaim,
            baseAnim);
        SetData();
    }

    public Node ClaimButton => btnClaim;

    protected override void SetTheme(ThemeItem item)
    {
        color = item.Color;
        SetData();
    }

    private void SetData()
    {
        var isFull = record.CanClaim();
        // Filled in on each redraw, since a claim can move the goal.
        description.Text = record.Desc.Replace("<p>", record.max.ToString());
        // Measures from the last claim. With min 10 and max 20, a progress of 13 fills 0.3 of the
        // bar. The cast avoids integer division, and the lower bound of 1 avoids dividing by zero
        // when min equals max.
        progress.Value = (float)(record.Progress - record.min) / Math.Max(1, record.max - record.min);
        // Progress can run past the goal, so 12 of 10 is shown as 10/10.
        count.Text = $"{Math.Min(record.Progress, record.max)}/{record.max}";
        panelImage.BorderColor = isFull ? color : Color.Clear;
        (btnClaim.Tone, btnClaim.Interactable) =
            (isFull ? new Tone(color, Palette.OnColor) : new Tone(Palette.Line, Palette.InkSoft), isFull);
        btnClaim.Node.Alpha = 1;
    }

    /// <summary>
    /// The goal moves before the coins are paid, because the payment's save stores both together.
    /// For a record with isPlus, a claim at 12 of 10 makes 22 the next goal; otherwise the counter
    /// returns to 0.
    /// </summary>
    private void Claim()
    {
        record.Claim();
        menu.AddCoinsAnimate(record.Hadiah, baseAnim, 0.2f);
        SetData();
        // Comes after the claim, because the badge is worked out from the stored counters and
        // records that the claim has just changed.
        menu.AchievementShine.OnUpdateAchiv();
    }
}
