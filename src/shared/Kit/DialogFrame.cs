namespace RagamKata.Shared;

/// <summary>
/// The look of every dialog: a dimmed window, and a card with a title that is as tall as the rows added to it. It brings
/// its own standard canvas, so it is the same in every scene.
/// </summary>
public sealed class DialogFrame : Component
{
    public const float CardWidth = 880;
    public const float Duration = 0.25f;

    private const float MedalSide = 220;

    /// <param name="emblem">Shown in a medal on the card's top edge.</param>
    /// <param name="close">What the cross does; without it there is none.</param>
    public DialogFrame(string title, Drawing? emblem = null, Action? close = null)
    {
        Title = new Label(title, Fonts.Title)
        {
            Place = Place.Tall(76) with { Size = new(-100, 76) },
            Color = Palette.Ink,
            Wraps = false,
        };
        Emblem = new Picture(emblem) { Place = Place.Center(MedalSide * 0.62f), Color = Palette.OnColor };
        Medal = new Box
        {
            Place = Place.At(Anchor.Top, MedalSide, MedalSide).Move(0, -MedalSide / 2),
            Color = Palette.Accent,
            Radius = 64,
            BorderWidth = 10,
            BorderColor = Palette.Surface,
            Active = emblem is not null,
            Children = [Emblem],
        };
        Body = new Node("body")
        {
            Place = Place.Top(0, emblem is null ? 56 : MedalSide / 2 + Space.Medium, 56),
            Layout = new Column(34) { Hug = true },
            Children = [Title],
        };
        Card = new Card
        {
            Place = Place.Center(CardWidth, 0),
            Shadow = 0,
            Lip = 14,
            Layout = new HugBody(this),
            Children = [Medal, Body],
        };
        if (close is not null)
            Card.Add(
                new IconButton("close", Icons.Close, close, 88)
                {
                    Place = Place.At(Anchor.TopRight, 88, 88).Move(-20, 20),
                    Tone = Tone.Quiet,
                });

        Node.Layout = new FitCanvas(Stage.StandardCanvas);
        Node.Add(Scrim, Card);
    }

    public Box Scrim { get; } = new() { Name = "scrim", Layout = new CoverWindow(), Color = Palette.Scrim, BlocksInput = true };

    public Card Card { get; }

    /// <summary>The column of rows.</summary>
    public Node Body { get; }

    public Label Title { get; }

    public Box Medal { get; }

    public Picture Emblem { get; }

    /// <summary>False for a dialog whose owner calls <see cref="Open"/> or <see cref="Pose"/>.</summary>
    public bool OpensItself { get; init; } = true;

    /// <summary>A row of wrapped text.</summary>
    public static Label Paragraph(string text) =>
        new(text, Fonts.Body) { Place = Place.Tall(0), Layout = Label.HugHeight, Color = Palette.InkSoft };

    /// <summary>A row of buttons of equal width.</summary>
    public static Node Buttons(params ReadOnlySpan<PushButton> buttons)
    {
        var row = new Node("buttons") { Place = Place.Tall(PushButton.Height), Layout = new Row(Space.Medium) };
        foreach (var button in buttons)
        {
            button.Node.Flex = 1;
            row.Add(button);
        }

        return row;
    }

    public DialogFrame With(params ReadOnlySpan<Node> rows)
    {
        Body.Add(rows);
        return this;
    }

    public void Open()
    {
        Card.Interactive = true;
        Node.Tween(Duration, Pose, null, nameof(Pose)).Primed();
    }

    /// <summary>Fades out. Nothing in the card can be pressed from now on.</summary>
    public void Close(Action closed)
    {
        Card.Interactive = false;
        Node.Tween(Duration * 0.6f, t => Pose(1 - t), null, nameof(Pose)).Then(closed);
    }

    /// <summary>Shows the dialog part of the way in, from 0 to 1.</summary>
    public void Pose(float shown) =>
        (Node.Alpha, Card.Scale) = (Ease.Out(shown), new Vector2(float.Lerp(0.7f, 1, Ease.OutBack(shown))));

    protected override void OnCreate()
    {
        Node.LayOut();
        if (OpensItself)
            Open();
    }

    private sealed class HugBody(DialogFrame frame) : ILayout
    {
        public void Measure(Node node) => node.Size = node.Size with { Y = frame.Body.Y + frame.Body.Size.Y + Space.Huge };

        public void Arrange(Node node) { }
    }
}
