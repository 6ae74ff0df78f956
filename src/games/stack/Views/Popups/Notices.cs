/*
 * Builds two message popups, each with a single button. The popup is created before its content,
 * because NotEnoughCoins needs it in the button's own callback.
 */
namespace RagamKata.Games.Stack;

/// <summary>The pop-ups that only say something.</summary>
public static class Notices
{
    public const string NotEnoughCoinsId = "not_enough_coins";
    public const string AllDoneId = "all_levels_completed";

    public static Popup NotEnoughCoins()
    {
        var popup = new Popup(Phrases.NotEnoughCoins, Icons.Coins);
        popup.Frame.With(
            DialogFrame.Paragraph(Phrases.HowToEarn), new PushButton(Phrases.Understood, () => popup.Hide(cancelled: false)));
        return popup;
    }

    /// <summary>
    /// The button calls the manager's GoToHome and does not hide the popup itself.
    /// </summary>
    public static Popup AllDone(GameManager manager)
    {
        var popup = new Popup(Phrases.AllDone, Icons.Crown);
        popup.Frame.With(
            new Picture(Mascot.Cheering) { Place = Place.Tall(280) },
            DialogFrame.Paragraph(Phrases.AllDoneHelp.With(StackGame.LevelCount)),
            new PushButton(Phrases.Home, manager.GoToHome, Icons.Home));
        return popup;
    }
}
