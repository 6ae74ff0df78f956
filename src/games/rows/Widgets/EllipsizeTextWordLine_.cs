namespace RagamKata.Games.Rows;

/// <summary>One line of text that is cut short with dots, and not shrunk, when it is too wide.</summary>
public sealed class EllipsizeTextWordLine_ : Label
{
    private const string Dots = "...";

    public EllipsizeTextWordLine_(string text, TextStyle style) : base(text, style) => (Wraps, Layout) = (false, new Shorten());

    private sealed class Shorten : ILayout
    {
        public void Arrange(Node node)
        {
            var label = (Label)node;
            var whole = label.Text;
            for (var kept = whole.Length - 1; kept >= 0 && label.PreferredWidth > label.Width && label.Text != Dots; kept--)
                label.Text = whole[..kept] + Dots;
        }
    }
}
