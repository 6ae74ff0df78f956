namespace RagamKata.Shared;

/// <summary>
/// The top of every game screen: the way back, a title with a line under it, and whatever is added on the right.
/// </summary>
public sealed class TopBar : Node
{
    /// <summary>Where the screen below the bar begins.</summary>
    public const float Bottom = 180;

    public TopBar(string title, Action back, params ReadOnlySpan<Node> trailing)
    {
        BackButton = new IconButton("back", Icons.Back, back);
        Title = new Label(title, Fonts.Heading)
        {
            Place = Place.Tall(56),
            Color = Palette.Ink,
            Align = Anchor.Left,
            Wraps = false,
        };
        var titles = new Node("titles") { Flex = 1, Layout = new Column(2), Children = [Title, Subtitle] };
        (Place, Layout) = (Place.Top(120, 36, Space.Large), new Row(20));
        Add([BackButton, titles, .. trailing]);
    }

    public IconButton BackButton { get; }

    public Label Title { get; }

    public Label Subtitle { get; } = new("", Fonts.Caption)
    {
        Place = Place.Tall(40),
        Color = Palette.InkSoft,
        Align = Anchor.Left,
        Wraps = false,
        Active = false,
    };

    public void SetTitle(string title, string subtitle = "") =>
        (Title.Text, Subtitle.Text, Subtitle.Active) = (title, subtitle, subtitle != "");
}
