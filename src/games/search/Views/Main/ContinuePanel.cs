/*
 * Summarises the running board on a wide button: category, words found and, in a timed mode, the
 * time left. The texts are a snapshot taken by Show, so they stay as they are until it is called
 * again.
 */
namespace RagamKata.Games.Search;

/// <summary>The running board in brief. A click anywhere on it goes back to that board.</summary>
public sealed class ContinuePanel : Button
{
    /// <summary>
    /// The shift of 5 upwards, half the box's lip of 10, centres the icon on the face above the
    /// lip; the chip does the same.
    /// </summary>
    private readonly Picture icon = new() { Place = Place.At(Anchor.Left, 132, 132).Move(24, -5) };
    private readonly Label categoryText = Line(Fonts.Heading, 56);
    private readonly Label wordsFoundText = Line(Fonts.Caption, 38);
    private readonly Label timeLeftText = Line(Fonts.Caption, 38);

    public ContinuePanel(Action clicked) : base(clicked)
    {
        (Node.Name, Place) = ("continue", Place.Tall(190));
        Node.Attach(new ButtonSound());
        Node.Add(
            new Box { Color = Palette.Accent, Radius = Corner.Large, Lip = 10 },
            icon,
            new Node("lines")
            {
                Place = Place.Inset(184, 0, 290, 10),
                Layout = new Column(),
                Children = [categoryText, wordsFoundText, timeLeftText],
            },
            new Chip("Lanjut", Tone.Gold, Icons.Play, 76) { Place = Place.At(Anchor.Right, 0, 76).Move(-Space.Medium, -5) });
    }

    /// <summary>
    /// Category and board must both exist, which is why the main screen asks for a running board
    /// before it calls this. The time line is switched off in modes without a clock.
    /// </summary>
    public void Show(WordSearchController game, float delay)
    {
        (categoryText.Text, icon.Drawing) = (game.ActiveCategory!.CategoryName, game.ActiveCategory.CategoryIcon);
        wordsFoundText.Text = $"Words Found: {game.FoundWords.Count}/{game.ActiveBoard!.UsedWords.Count}";
        (timeLeftText.Text, timeLeftText.Active) = ($"Time Left: {TopBar.FormatTime(game.TimeLeftInSeconds)}", game.IsTimedMode);
        Node.FadeIn(delay);
    }

    private static Label Line(TextStyle style, float height) =>
        new("", style) { Place = Place.Tall(height), Color = Palette.OnColor, Align = Anchor.Left, Wraps = false };
}
