namespace RagamKata.Games.Connect;

/// <summary>The word being traced, above the wheel. Its colour then tells what the board made of it.</summary>
public sealed class TextPreview : Component
{
    private readonly Chip content = new("", Tone.Gold, height: 54)
    {
        Active = false,
        Layout = new Row { Hug = true, Padding = 25 },
        Label = { Style = new TextStyle(38, FontWeight.ExtraBold) },
    };

    public TextPreview() => Node.Add(content);

    /// <summary>The letters of the wheel, in slot order.</summary>
    public string Word { get; set; } = "";

    public Tone Tone => content.Tone;

    public string GetText() => content.Text;

    /// <summary>The preview is hidden while its text is empty.</summary>
    public void SetText(string text) => (content.Text, content.Active) = (text, text.Length > 0);

    public void SetIndexes(IEnumerable<int> slots)
    {
        var letters = slots.Select(slot => Word[slot]);
        SetText(string.Concat(ConfigController.Config.isRightToLeftLanguage ? letters.Reverse() : letters));
    }

    public void SetAnswerColor() => content.Tone = Tone.Success;

    public void SetValidColor() => content.Tone = new Tone(Palette.Blue, Palette.OnColor);

    public void SetExistColor() => content.Tone = Tone.Muted;

    public void SetDefaultColor() => content.Tone = Tone.Gold;

    public void SetWrongColor()
    {
        content.Tone = Tone.Danger;
        Node.Wobble(12);
    }

    public void FadeOut() => Node.FadeTo(0, 0.4f, Ease.In);

    public void FadeIn()
    {
        Node.StopTweens();
        (Node.Alpha, Node.Shift) = (1, Vector2.Zero);
        SetDefaultColor();
    }
}
