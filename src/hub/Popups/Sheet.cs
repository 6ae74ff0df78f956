namespace RagamKata.Hub;

/// <summary>
/// The frame of the hub's two large panels. It leaves the coin counter in sight. Its card reaches down the window, but
/// only as far as a list that it <see cref="Holds"/> needs: in a taller window such a list leaves no empty card below it.
/// </summary>
public sealed class Sheet : Node, ILayout
{
    private const float HeadHeight = 148;
    private const float DesignedHeight = 1920 - TopBar.Bottom - Space.Large;

    private readonly Card card;

    public Sheet(string title, Drawing icon, Action close, params ReadOnlySpan<Node> content)
    {
        var body = new Node("body") { Place = Place.Inset(Space.Medium, HeadHeight, Space.Medium, Space.Medium) };
        body.Add(content);
        card = new Card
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
        Layout = this;
    }

    /// <summary>The content whose height the card keeps to, where the design's height already holds it.</summary>
    public Node? Holds { get; init; }

    public void Arrange(Node node)
    {
        if (Holds is not { } content)
            return;

        var room = node.Height - TopBar.Bottom - Space.Large;
        var needed = HeadHeight + content.Height + Space.Medium;
        card.Place = Place.Top(MathF.Max(DesignedHeight, MathF.Min(room, needed)), TopBar.Bottom, Space.Medium);
    }
}
