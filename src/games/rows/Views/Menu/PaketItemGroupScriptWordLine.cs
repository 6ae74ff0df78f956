/*
 * Draws one group as a row of the menu and decides what a click on it does. A locked group with a
 * predecessor goes to the menu's popup, which calls back Unlock when the player can pay; other
 * groups open their levels. Paint alone turns the lock state and the theme colour into what is
 * visible, so it has to run after either changes. The progress and the counts are read once, in
 * the constructor.
 */
namespace RagamKata.Games.Rows;

/// <summary>One group: its plant, title and progress, or its price while it is locked.</summary>
public sealed class PaketItemGroupScriptWordLine : ThemeBehaviour
{
    public const float Height = 232;

    /// <summary>
    /// The picture's panel ends at 12 + 198 = 210, which leaves a gap of 40 before the text.
    /// </summary>
    private const float TextLeft = 250;
    private const float TextRight = 190;

    private readonly ObjectItemGroupWordLine group;
    /// <summary>
    /// Centring 198 in a height of 232 leaves 17 above. Moving up by 5 makes that 12, the same as
    /// the margin on the left.
    /// </summary>
    private readonly Box panel = new() { Place = Place.At(Anchor.Left, 198, 198).Move(12, -5), Radius = Corner.Large - 10 };
    private readonly Node lockMark = new("lock") { Place = Place.Right(TextRight) };
    private readonly Node openMark = new("open") { Place = Place.Right(TextRight) };
    private readonly Chip newBadge = new("BARU", Tone.Gold, height: 44);
    /// <summary>
    /// Holds a usable colour from the start, because the constructor paints without waiting for
    /// SetTheme.
    /// </summary>
    private Color themeColor = Palette.Accent;

    /// <param name="previous">The group whose progress opens this one; null for one that is open from the start.</param>
    public PaketItemGroupScriptWordLine(
        ObjectItemGroupWordLine group, ObjectItemGroupWordLine? previous, MenuManagerWordLine menu)
        : base(ThemeId.Accent)
    {
        this.group = group;
        newBadge.Place = Place.At(Anchor.TopLeft, 0, 44).Move(-10, -10);
        panel.Add(new Picture(Plants.OfGroup(group.Number)) { Place = Place.Inset(14) });
        lockMark.Add(
            new Picture(Icons.Lock) { Place = Place.Center(64).Move(-6, -44), Color = Palette.InkSoft },
            new Node("price") { Position = new Vector2(-6, 34), Children = [Chip.Price(group.Price, 56)] });
        openMark.Add(new Box
        {
            Place = Place.Center(104).Move(-6, -5),
            Color = group.Progress >= 1 ? Palette.Success : Palette.Accent,
            Radius = Box.Round,
            Lip = 7,
            Children = [new Picture(group.Progress >= 1 ? Icons.Check : Icons.Play) { Place = Place.Center(52).Move(0, -3) }],
        });

        (Node.Name, Place) = (group.Title, Place.Center(1000, Height));
        Node.Add(
            new Box { Color = Palette.Surface, Radius = Corner.Large, Lip = 10 },
            panel,
            new EllipsizeTextWordLine_(group.Title, Fonts.Heading with { Size = 52 })
            {
                // Insets run left, top, right, bottom. Of the height of 232 the title keeps 232 -
                // 28 - 138 = 66, and by the same sum the caption below gets 42 and the progress
                // bar 24.
                Place = Place.Inset(TextLeft, 28, TextRight, 138),
                Color = Palette.Ink,
                Align = Anchor.Left,
            },
            new Label($"Total VedoZadevada {group.Count}", Fonts.Caption)
            {
                Place = Place.Inset(TextLeft, 96, TextRight, 94),
                Color = Palette.InkSoft,
                Align = Anchor.Left,
            },
            new ProgressBar { Place = Place.Inset(TextLeft, 160, TextRight + 120, 48), Value = group.Progress },
            new Label($"{GroupStore.CompletedIn(group)}/{group.Count}", Fonts.Small)
            {
                Place = Place.At(Anchor.TopRight, 104, 40).Move(-TextRight, 152),
                Color = Palette.Ink,
                Align = Anchor.Left,
            },
            lockMark,
            openMark,
            newBadge);
        Node.Attach(new Button(() => OnClick(previous, menu)));
        Node.Attach(new ButtonSound());
        Paint();
    }

    /// <summary>
    /// Read from the group each time rather than stored, so that the Paint in Unlock picks up the
    /// new state.
    /// </summary>
    public bool IsLocked => !group.IsOpen;

    public bool IsFinished => group.Progress >= 1;

    protected override void SetTheme(ThemeItem item)
    {
        // Kept even while the group is locked and painted grey, so that Unlock can show the right
        // colour later.
        themeColor = item.Color;
        Paint();
    }

    private void OnClick(ObjectItemGroupWordLine? previous, MenuManagerWordLine menu)
    {
        // The popup needs the predecessor to say how the group is opened for free. Without one,
        // the click goes on to the levels whatever the lock says.
        if (IsLocked && previous is not null)
        {
            menu.ShowPopUnlockLevels(group, previous, Unlock);
            return;
        }

        menu.ShowMenuLevel(group);
        Api_Ads.showHouseAdsInterstitial();
    }

    private bool Unlock()
    {
        // False leaves the row locked and tells the menu not to charge.
        if (!GroupStore.Open(group))
            return false;

        Paint();
        SoundManager.PlayIfPresent(SoundId.Win);
        panel.Burst(Effects.Sparks, 24);
        return true;
    }

    private void Paint()
    {
        (lockMark.Active, openMark.Active, newBadge.Active) = (IsLocked, !IsLocked, !IsLocked && group.IsNew);
        panel.Color = IsLocked ? new Color(0.5f, 0.5f, 0.5f) : themeColor;
    }
}
