namespace RagamKata.Hub;

#pragma warning disable CS8981 // These two classes have always been spelt in lower case.

/// <summary>A notice that comes back every few starts of its scene, until the player accepts the privacy policy.</summary>
public sealed class privacypolicy : Component
{
    private const string AcceptedKey = "PPPanel";
    private const string StartsKey = "GamesPlayed";

    private readonly MenuManager menu;
    private readonly string ppUrl;
    private readonly int showRateAfterGameOver;
    private readonly Card panel = new()
    {
        Name = "privacy panel",
        Active = false,
        Layout = new Row(Space.Small) { Padding = Space.Medium },
    };

    /// <param name="menu">Whose pop-ups the notice lets go first.</param>
    /// <param name="ppUrl">The page that "Baca" opens; without one, there is no such button.</param>
    /// <param name="showRateAfterGameOver">How many starts pass without the notice.</param>
    public privacypolicy(MenuManager menu, string ppUrl, int showRateAfterGameOver)
    {
        (this.menu, this.ppUrl, this.showRateAfterGameOver) = (menu, ppUrl, showRateAfterGameOver);
        var hider = Node.Attach(new winpopup(panel));
        panel.Add(
            new Label("Apakah kamu setuju dengan kebijakan privasi kami?", Fonts.Small)
            {
                Flex = 1,
                Color = Palette.Ink,
                Align = Anchor.Left,
            },
            new PushButton("Baca", PPbtn)
            {
                Place = Place.Center(160, 96),
                Tone = Tone.Quiet,
                Node = { Active = Links.IsSet(ppUrl) },
            },
            new PushButton("Setuju", accept) { Place = Place.Center(190, 96) },
            new IconButton("hide notice", Icons.Close, hider.nonAktif, 72) { Tone = Tone.Quiet });
        Node.Add(panel);
    }

    public void PPbtn() => Links.Open(ppUrl);

    public void accept()
    {
        Preferences.SetInt(AcceptedKey, 1);
        panel.Active = false;
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(AcceptedKey) != 0)
            return;

        var gamesPlayed = Preferences.GetInt(StartsKey) + 1;
        var isDue = gamesPlayed > showRateAfterGameOver;
        Preferences.SetInt(StartsKey, isDue ? 0 : gamesPlayed);
        if (isDue)
            menu.Offer(StartUpOffer.Privacy, () => panel.Active = true);
    }
}

/// <summary>A button target that hides a node.</summary>
public sealed class winpopup(Node popupclose) : Component
{
    public void nonAktif() => popupclose.Active = false;
}
