/*
 * Builds the parts of one theme row once and refills them for whichever theme the row is given.
 * The constructor lays out picture, name, lock with price, and in-use chip. Setup then changes
 * just texts, picture, visibility and border colour, so a pooled row can be set up again without
 * being rebuilt.
 */
namespace RagamKata.Hub;

/// <summary>One theme in the picker.</summary>
public sealed class ThemeListItem : ClickableListItem
{
    public static readonly Vector2 ItemSize = new(464, 360);

    private readonly Box borderImage = new() { Color = Palette.Well, Radius = Corner.Medium + 8, BorderWidth = 8 };
    private readonly Picture themeImage = new() { Place = Place.Top(259, 16, 16) };
    private readonly Label themeNameText = new("", Fonts.Strong)
    {
        Place = Place.Bottom(60, 16, 32),
        Color = Palette.Ink,
        Align = Anchor.Left,
    };
    private readonly Node lockedContainer = new("lock") { Layout = new Row(Space.Tiny) { Hug = true } };
    private readonly Chip price = Chip.Price(0);
    private readonly Chip inUse = new("Dipakai", Tone.Success, Icons.Check);

    public ThemeListItem()
    {
        // Both badges take the same corner, so the two flags given to Setup decide what is seen
        // there.
        lockedContainer.Place = inUse.Place = Place.At(Anchor.BottomRight, 0, Chip.StandardHeight).Move(-24, -20);
        lockedContainer.Add(new Picture(Icons.Lock) { Place = Place.Center(40), Color = Palette.InkSoft }, price);
        Node.Attach(new Button());
        Node.Attach(new ButtonSound());
        Node.Add(borderImage, themeImage, themeNameText, lockedContainer, inUse);
    }

    public void Setup(Theme theme, bool isLocked, bool isSelected)
    {
        (themeImage.Drawing, themeNameText.Text, price.Text) = (theme.ListItemImage, theme.Name, theme.CoinsToUnlock.ToString());
        (lockedContainer.Active, inUse.Active) = (isLocked, isSelected);
        // Set in both cases, because a reused row may still carry the border of an earlier
        // selection.
        borderImage.BorderColor = isSelected ? Palette.AccentInk : Color.Clear;
    }
}
