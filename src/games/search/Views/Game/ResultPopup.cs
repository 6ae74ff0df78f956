/*
 * Fills one dialog with either of two endings, read from the game each time it is shown. The
 * constructor lays out the owl, text, reward and buttons once, and Show only swaps texts and
 * picture and switches the winning parts on or off.
 */
namespace RagamKata.Games.Search;

/// <summary>Celebrates a completed board, which has been paid by now, or consoles for one that ran out of time.</summary>
public sealed class ResultPopup : Popup
{
    private readonly Particles sparks = new(Effects.Sparks) { Place = Place.Center(360, 160), Rate = 7 };
    private readonly Picture owl = new() { Place = Place.Tall(300) };
    private readonly Label summary = DialogFrame.Paragraph("");
    private readonly Chip reward = new($"+{WordSearchController.Reward}", new(Palette.TileInk, Palette.OnColor), Icons.Coin, 96);

    public ResultPopup(Action newGame, Action mainMenu) : base(Emblems.Search)
    {
        owl.Add(sparks);
        Frame.With(
            owl,
            summary,
            reward,
            DialogFrame.Buttons(
                new PushButton("Menu", mainMenu, Icons.List) { Tone = Tone.Quiet },
                new PushButton("Main Lagi", newGame, Icons.Play)));
    }

    /// <summary>
    /// The game must have a board, whose word count gives the total, as in 3 found of 8.
    /// </summary>
    public void Show(WordSearchController game)
    {
        var won = game.ActiveBoardState == BoardState.Completed;
        var (found, total) = (game.FoundWords.Count, game.ActiveBoard!.UsedWords.Count);
        (Frame.Title.Text, owl.Drawing, summary.Text) = won
            ? ("Complete!", Mascot.Cheering, $"Hebat! Kamu menemukan\n{total} kata yang tersembunyi.")
            : ("Times Up!", Mascot.Puzzled, $"Kamu menemukan {found} dari {total} kata.\nAyo, coba lagi!");
        reward.Active = sparks.Active = won;
        owl.Bob(14, won ? 0.5f : 1.4f);
        // Does nothing if the popup is already open, so a repeated call renews the contents
        // without growing the dialog again.
        SetDisplay(true);
        if (won)
            Node.Confetti();
    }
}
