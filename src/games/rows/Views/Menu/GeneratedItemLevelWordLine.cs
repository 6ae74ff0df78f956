namespace RagamKata.Games.Rows;

/// <summary>
/// The levels of one group, under a banner with its progress. In a window taller than the design the tiles grow to take
/// the room, as a phone's list would; a group with more levels than the view holds scrolls.
/// </summary>
public sealed class GeneratedItemLevelWordLine : Component, ILayout
{
    private const float Spacing = Space.Large;
    private const float Padding = Space.Small;

    private readonly Box banner;
    private readonly Node grid;
    private float fittedHeight = -1;

    public GeneratedItemLevelWordLine(ObjectItemGroupWordLine group, IReadOnlyList<ObjectItemWordLine> levels)
    {
        banner = Banner(group, levels.Count(level => level.IsComplete));
        grid = new Node("levels")
        {
            Place = Place.Tall(0),
            Layout = new Grid(3, new Vector2(316, 212), new Vector2(26)) { Hug = true, Fills = true },
            Children = [.. levels.Select(level => new ItemWordLineScript(level).Node)],
        };
        Node.Add(new ScrollView(new Node("content")
        {
            Layout = new Column(Spacing) { Hug = true, Padding = Padding },
            Children = [banner, grid],
        }));
        Node.Layout = this;
    }

    /// <summary>Offers the levels the room that the view has below the banner; they take at least what they need.</summary>
    public void Arrange(Node node)
    {
        if (node.Height == fittedHeight)
            return;

        fittedHeight = node.Height;
        grid.Size = grid.Size with { Y = node.Height - banner.Height - Spacing - 2 * Padding };
    }

    private static Box Banner(ObjectItemGroupWordLine group, int completed) => new()
    {
        Place = Place.Center(1000, 290),
        Color = Palette.Accent,
        Radius = Corner.Large,
        Lip = 12,
        Children =
        [
            new Picture(Plants.OfGroup(group.Number)) { Place = Place.At(Anchor.Left, 230, 230).Move(Space.Medium, -6) },
            new Label($"Paket {group.Number}", Fonts.Title) { Place = Place.Inset(296, 40, 48, 170), Align = Anchor.Left },
            new Label($"{completed} dari {group.Count} level selesai", Fonts.Body)
            {
                Place = Place.Inset(296, 120, 48, 116),
                Align = Anchor.Left,
            },
            new ProgressBar
            {
                Place = Place.Inset(296, 196, 56, 64),
                Color = Palette.Gold,
                TrackColor = BoardColors.Panel,
                Value = group.Progress,
            },
        ],
    };
}
