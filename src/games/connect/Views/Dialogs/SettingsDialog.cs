/*
 * Puts the sound and music switches above the buttons for rating and more games, hiding either
 * button when it has nothing to offer.
 */
namespace RagamKata.Games.Connect;

public sealed class SettingsDialog : Dialog
{
    public SettingsDialog() : base("Pengaturan", Icons.Settings)
    {
        // Attach returns the component, so its Show can serve directly as the click handler.
        var rate = new PushButton("Beri Nilai", Node.Attach(new ShowRateDialog()).Show, Icons.Star) { Tone = Tone.Quiet };
        // Decided once, when the dialog is built; ShowRateDialog checks again on the click.
        rate.Node.Active = CUtils.MayAskForRating();
        var moreGames = new ButtonMoreGames().AsButton("Permainan Lain", Icons.List);
        moreGames.Node.Active = Links.IsSet(AppSettings.Current.MoreGamesAddress);
        var switches = new Node("switches")
        {
            Place = Place.Tall(280),
            Layout = new Row(Space.Medium),
            Children = [Switch("Suara", new ButtonSoundToggle()), Switch("Musik", new ButtonMusicToggle())],
        };
        Frame.With(switches, rate, moreGames);
    }

    /// <summary>
    /// Flex shares the row equally between the switches, and the toggle is attached to the icon
    /// button's own node.
    /// </summary>
    private static Box Switch(string name, TButton toggle) => new()
    {
        Flex = 1,
        Color = Palette.Well,
        Radius = Corner.Medium,
        Children =
        [
            new Label(name, Fonts.Strong) { Place = Place.Bottom(60, 24), Color = Palette.Ink },
            new IconButton($"{name} switch", Icons.Check, side: 152)
            {
                Place = Place.At(Anchor.Top, 152, 152).Move(0, 32),
                Silent = true,
            }.Node.Attach(toggle),
        ],
    };
}
