namespace RagamKata.Shared;

/// <summary>
/// The app's button: a text, an icon or both, on a face with a lip. It is named after its text, and clicks audibly.
/// </summary>
public class PushButton : Button
{
    public const float Height = 128;

    private readonly Box face = new() { Radius = Corner.Medium, Lip = 10 };
    private readonly Node content = new("content")
    {
        Place = Place.Inset(Space.Medium, 0, Space.Medium, 10),
        Layout = new Row(Space.Small),
    };
    private readonly ButtonSound sound = new();

    public PushButton(string text, Action? clicked = null, Drawing? icon = null) : base(clicked)
    {
        Icon = new Picture(icon) { Place = Place.Center(56), Active = icon is not null };
        Label = new Label(text, Fonts.Strong with { Weight = FontWeight.ExtraBold }) { Wraps = false, Active = text.Length > 0 };
        Label.Layout = new FitText(Icon);
        content.Add(Icon, Label);
        (Node.Name, Place, Tone) = (text, Place.Tall(Height), Tone.Accent);
        Node.Add(face, content);
        Node.Attach(sound);
    }

    public Label Label { get; }

    public Picture Icon { get; }

    public Box Face => face;

    public Tone Tone
    {
        get;
        set => (field, face.Color, Label.Color, Icon.Color) = (value, value.Face, value.Ink, value.Ink);
    }

    /// <summary>For a button whose action plays a sound of its own.</summary>
    public bool Silent
    {
        init
        {
            if (value)
                sound.Remove();
        }
    }

    public override bool Interactable
    {
        get => base.Interactable;
        set => (base.Interactable, Node.Alpha) = (value, value ? 1 : 0.55f);
    }

    protected Node Content => content;

    /// <summary>As wide as the text, but no wider than the room beside the icon.</summary>
    private sealed class FitText(Node icon) : ILayout
    {
        public void Arrange(Node node) { }

        public void Measure(Node node)
        {
            var room = node.Parent!.Width - (icon.Active ? icon.Size.X + Space.Small : 0);
            // The row places the label along the button; this sets only its width, so that the two never undo each other.
            node.Size = new Vector2(MathF.Min(MathF.Ceiling(((Label)node).PreferredWidth), room), 0);
        }
    }
}
