/*
 * Lays out a package's page once, from the progress stored at that moment; later progress shows
 * when the menu builds a new page.
 */
namespace RagamKata.Games.Crossword;

/// <summary>The crosswords of one package, five to a row, under a banner with its progress.</summary>
public sealed class GeneratedPaketLevel : Component
{
    /// <summary>
    /// Distance from one tile's start to the next. With tiles of 184 it leaves gaps of 20, so a row
    /// of five spans 5 × 184 + 4 × 20 = 1000.
    /// </summary>
    private const float Pitch = 204;

    public GeneratedPaketLevel(ObjectItemPaket package, Drawing sight)
    {
        // Indexes start at 0, as in the stored progress; the tile adds 1 for the number it shows.
        var tiles = new Node("crosswords")
        {
            Place = Place.Tall(0),
            Layout = new Grid(5, new Vector2(ItemTTSScript.Side), new Vector2(Pitch - ItemTTSScript.Side)) { Hug = true },
            Children = [.. Enumerable.Range(0, package.Count).Select(index => new ItemTTSScript(package, index))],
        };
        Node.Add(new ScrollView(new Node("package")
        {
            Layout = new Column(Space.Medium) { Hug = true, Padding = Space.Small },
            Children = [Banner(package, sight), tiles],
        }));
    }

    /// <summary>
    /// The label and the bar both rest on Completed: 5 of 20 crosswords fill a quarter of the bar.
    /// </summary>
    private static Box Banner(ObjectItemPaket package, Drawing sight) => new()
    {
        Place = Place.Top(240, 0, Space.Large),
        Color = Palette.Accent,
        Radius = Corner.Large,
        Lip = 10,
        Children =
        [
            new Picture(sight) { Place = Place.At(Anchor.Left, 200, 200).Move(Space.Large, -5) },
            new Label($"{package.Completed} dari {package.Count} TTS selesai", Fonts.Heading)
            {
                Place = Place.Inset(280, 52, Space.Large, 124),
                Align = Anchor.Left,
            },
            new ProgressBar
            {
                Place = Place.Inset(280, 138, Space.Huge, 72),
                Value = package.Progress,
                Color = Palette.Gold,
                TrackColor = Color.Black.WithAlpha(0.25f),
            },
        ],
    };
}
