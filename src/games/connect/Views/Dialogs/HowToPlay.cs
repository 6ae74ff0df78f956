/*
 * Builds the how-to-play dialog in two forms from the same lessons. Tabbed gives the pages to a
 * TabDialog, while Paged puts them side by side in a strip with dots and arrows beneath. Both take
 * their content from Pages, which makes new nodes on each call, so two dialogs never share one.
 */
namespace RagamKata.Games.Connect;

/// <summary>The three lessons of the how-to-play dialog, under tabs or as pages to swipe.</summary>
public static class HowToPlay
{
    private const string Title = "Cara Main";
    private const float PageHeight = 700;
    private const float PageWidth = 768;

    public static Dialog Tabbed()
    {
        // The tab names follow the order in which Pages returns the lessons, so a lesson added or
        // moved there needs the same change here.
        var dialog = new TabDialog(Title, Icons.Help, ["Geser", "Bantuan", "Bonus"], Pages(hasPickBox: true), PageHeight);
        dialog.Frame.With(new PushButton("Mengerti", dialog.Close));
        return dialog;
    }

    public static Dialog Paged()
    {
        var strip = new Node("pages") { Layout = new Row { Hug = true } };
        var dots = new Node("dots") { Layout = new Row(Space.Small) };
        var indicators = new List<Node>();
        foreach (var page in Pages(hasPickBox: false))
        {
            // A page has no width of its own in the row, so it gets a fixed one.
            page.Place = Place.Wide(PageWidth);
            strip.Add(page);
            // The list keeps the accent box of each page, in page order. The same box becomes the
            // child of its line-coloured dot below, so the scroller is handed only the inner part.
            indicators.Add(new Box { Color = Palette.Accent, Radius = Box.Round });
            dots.Add(new Box { Place = Place.Center(28), Color = Palette.Line, Radius = Box.Round, Children = [indicators[^1]] });
        }

        var pages = new SnapScrollRect_RorevUvev(strip)
        {
            Place = Place.Tall(PageHeight),
            Indicators = indicators,
            Speed = 120,
        };
        dots.Place = Place.Center(150, 88);
        // The count comes from the list, so it follows the number of pages without a constant to
        // keep in step.
        dots.Attach(new ScrollViewContent(pages, indicators.Count));
        var pager = new Node("pager")
        {
            Place = Place.Tall(88),
            Layout = new Row(Space.Huge),
            Children = [Arrow("previous", Icons.Left, pages.PreviousPage), dots, Arrow("next", Icons.Right, pages.NextPage)],
        };
        var dialog = new Dialog(Title, Icons.Help);
        dialog.Frame.With(pages, pager, new PushButton("Mengerti", dialog.Close));
        return dialog;
    }

    private static IconButton Arrow(string name, Drawing icon, Action clicked) =>
        new(name, icon, clicked, 88) { Tone = Tone.Quiet, Silent = true, Face = { Shadow = 0 } };

    /// <summary>
    /// With hasPickBox the second lesson also explains the button that opens a chosen cell; the
    /// tabbed form asks for it and the paged form does not.
    /// </summary>
    private static Node[] Pages(bool hasPickBox)
    {
        List<Node> tools =
        [
            Legend(Icons.Shuffle, Tone.Plain, "Acak huruf, gratis"),
            Legend(Icons.Hint, Tone.Gold, "Buka satu huruf"),
            Legend(Icons.Video, Tone.Plain, "Tonton video, dapat koin"),
        ];
        // Index 2 puts the row after the hint and before the video. Four rows of 112 then take 448
        // of the picture's 560, leaving 112 for the gaps.
        if (hasPickBox)
            tools.Insert(2, Legend(Icons.Target, Tone.Gold, "Buka kotak pilihanmu"));

        Node[] bonus =
        [
            Legend(Icons.Search, Tone.Plain, "Temukan kata lain"),
            Legend(Icons.Book, Tone.Plain, "Kumpulkan di buku"),
            Legend(Art.Ruby, Tone.Plain, "Tukar dengan koin"),
        ];
        return
        [
            Page(new SwipeDemo(), "Geser dari huruf ke huruf, lalu lepaskan. Geser mundur untuk membatalkan huruf."),
            Page(List(tools), "Buntu? Pakai tombol di kiri dan kanan roda huruf."),
            Page(List(bonus), "Kata yang benar tetapi tidak ada di papan menjadi kata bonus."),
        ];
    }

    /// <summary>
    /// The picture's 560 and the lesson's 116 share the 700 of PageHeight, so these numbers have to
    /// change together.
    /// </summary>
    private static Node Page(Node picture, string lesson) => new("page")
    {
        Children =
        [
            new Box { Place = Place.Top(560, 0, 8), Color = Palette.Accent, Radius = Corner.Large, Children = [picture] },
            new Label(lesson, Fonts.Body) { Place = Place.Bottom(116, 0, Space.Small), Color = Palette.InkSoft },
        ],
    };

    private static Node List(IEnumerable<Node> rows) =>
        new("legend") { Place = Place.Inset(Space.Huge, 0), Layout = new Column(Space.Small), Children = [.. rows] };

    /// <summary>
    /// The badge is 100 wide and the text starts at 128, which leaves 28 between them. The text
    /// also names the node.
    /// </summary>
    private static Node Legend(Drawing icon, Tone tone, string text) => new(text)
    {
        Place = Place.Tall(112),
        Children =
        [
            new Box
            {
                Place = Place.At(Anchor.Left, 100, 100),
                Color = tone.Face,
                Radius = Box.Round,
                Children = [new Picture(icon) { Place = Place.Center(56), Color = tone.Ink }],
            },
            new Label(text, Fonts.Strong) { Place = Place.Inset(128, 0, 0, 0), Align = Anchor.Left, Wraps = false },
        ],
    };
}
