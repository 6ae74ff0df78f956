namespace RagamKata.Hub;

/// <summary>The frame of the hub's two large panels. It leaves the coin counter in sight.</summary>
public sealed class Sheet : Node
{
    private const float HeadHeight = 148;

    public Sheet(string title, Drawing icon, Action close, params ReadOnlySpan<Node> content)
    {
        var body = new Node("body") { Place = Place.Inset(Space.Medium, HeadHeight, Space.Medium, Space.Medium) };
        body.Add(content);
        var card = new Card
        {
            Place = Place.Inset(Space.Medium, TopBar.Bottom, Space.Medium, Space.Large),
            Shadow = 0,
            Children =
            [
                new Picture(icon) { Place = Place.At(Anchor.TopLeft, 76, 76).Move(Space.Large, 36), Color = Palette.AccentInk },
                new Label(title, Fonts.Title) { Place = Place.Top(HeadHeight, 0, 136), Color = Palette.Ink, Align = Anchor.Left },
                new IconButton("close", Icons.Close, close, 88)
                {
                    Place = Place.At(Anchor.TopRight, 88, 88).Move(-Space.Medium, 30),
                    Tone = Tone.Quiet,
                },
                body,
            ],
        };
        Add(new Box { Name = "scrim", Layout = new CoverWindow(), Color = Palette.Scrim, BlocksInput = true }, card);
        card.RiseIn();
    }
}
