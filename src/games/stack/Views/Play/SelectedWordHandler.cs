namespace RagamKata.Games.Stack;

/// <summary>The pill above the stack that spells the traced letters.</summary>
public sealed class SelectedWordHandler : Component
{
    private const float FadeAnimDuration = 0.3f;

    private readonly Chip word = new("", Tone.Gold, height: 96) { Alpha = 0 };
    private readonly Chip tip = new("", Tone.Gold, Mascot.Hand, 64) { Active = false };

    public SelectedWordHandler() => Node.Add(tip, word);

    /// <summary>Shows a line of help in place of the letters, until the first is traced. An empty one shows nothing.</summary>
    public void ShowTip(string text) => (tip.Text, tip.Active, word.Active) = (text, text.Length > 0, false);

    public void SetSelectedLetters(string text)
    {
        word.StopActivities();
        (tip.Active, word.Active) = (false, true);
        (word.Text, word.Tone, word.Alpha, word.Shift) = (text, Tone.Gold, 1, Vector2.Zero);
    }

    public void FadeOut() => word.FadeTo(0, FadeAnimDuration);

    public void ShakeAndFadeOut()
    {
        word.Tone = Tone.Danger;
        word.Wobble().Then(FadeOut);
    }
}
