/*
 * Builds the list of groups once, in the constructor: a summary of the solved levels, then one
 * item for each group in the order given. The numbers are read at that moment, so showing newer
 * ones takes a new list, which MenuManagerWordLine creates each time it shows the groups.
 */
namespace RagamKata.Games.Rows;

/// <summary>The scrolling list of groups.</summary>
public sealed class GenerateGroupItemsWordLine : Component
{
    /// <summary>
    /// The distance from the top of one item to the top of the next. The column takes only the gap,
    /// 255 - 232 = 23.
    /// </summary>
    private const float Pitch = 255;

    public GenerateGroupItemsWordLine(IReadOnlyList<ObjectItemGroupWordLine> groups, MenuManagerWordLine menu)
    {
        var content = new Node("groups")
        {
            Layout = new Column(Pitch - PaketItemGroupScriptWordLine.Height) { Hug = true, Padding = Space.Small },
            Children = [Summary(groups)],
        };
        // If OpenFromTheStart were 2, items 0 and 1 would get null and item 2 would get groups[1].
        // It has to be at least 1, or the first item would ask for groups[-1].
        foreach (var (i, group) in groups.Index())
            content.Add(new PaketItemGroupScriptWordLine(group, i >= GroupStore.OpenFromTheStart ? groups[i - 1] : null, menu));

        var view = new ScrollView(content) { DecelerationRate = 0.25f };
        view.Node.Attach(new SmoothScrollHelperWordLine_());
        Node.Add(view);
    }

    private static Box Summary(IReadOnlyList<ObjectItemGroupWordLine> groups)
    {
        var (completed, total) = (groups.Sum(GroupStore.CompletedIn), groups.Sum(group => group.Count));
        return new Box
        {
            Place = Place.Center(1000, 132),
            Color = Palette.Accent,
            Radius = Corner.Large,
            Lip = 10,
            Children =
            [
                new Picture(Icons.Trophy) { Place = Place.At(Anchor.Left, 84, 84).Move(Space.Large, -5) },
                new Label($"{completed} dari {total} level selesai", Fonts.Heading)
                {
                    Place = Place.Inset(150, 0, Space.Large, 10),
                    Align = Anchor.Left,
                },
            ],
        };
    }
}
