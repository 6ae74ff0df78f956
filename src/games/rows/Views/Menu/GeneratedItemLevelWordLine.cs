namespace RagamKata.Games.Rows;

/// <summary>The levels of one group, under a banner with its progress.</summary>
public sealed class GeneratedItemLevelWordLine : Component
{
    public GeneratedItemLevelWordLine(ObjectItemGroupWordLine group, IReadOnlyList<ObjectItemWordLine> levels)
    {
        var grid = new Node("levels")
        {
            Place = Place.Tall(0),
            Layout = new Grid(3, new Vector2(316, 212), new Vector2(26)) { Hug = true },
            Children = [.. levels.Select(level => new ItemWordLineScript(level).Node)],
        };
        Node.Add(new ScrollView(new Node("content")
        {
            Layout = new Column(Space.Large) { Hug = true, Padding = Space.Small },
            Children = [Banner(group, levels.Count(level => level.IsComplete)), grid],
        }));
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
