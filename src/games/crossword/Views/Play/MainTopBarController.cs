namespace RagamKata.Games.Crossword;

/// <summary>The play scene's top bar. It stays above the panels, so that the coins and the way back are always at hand.</summary>
public sealed class MainTopBarController : Component
{
    private readonly TopBar bar;
    private readonly PushButton reward;
    private readonly IconButton settings;
    private readonly Box plate = new() { Place = Place.Top(144, 24, 22), Color = Palette.Well, Radius = Box.Round };

    public MainTopBarController(Action back, Action showReward, Action showSettings)
    {
        reward = new PushButton("Hadiah", showReward, Icons.Gift) { Place = Place.Center(264, 92) };
        reward.Label.Style = reward.Label.Style with { Size = 34 };
        (reward.Face.Radius, reward.Face.Lip) = (Box.Round, 7);
        settings = new IconButton("settings", Icons.Settings, showSettings);
        Node.Add(plate, bar = new TopBar("", back, reward, Badge, settings));
    }

    public CoinBadge Badge { get; } = new();

    /// <summary>Shows the present coins, and the title of a panel or none.</summary>
    public void SetContent(string title = "")
    {
        bar.SetTitle(title);
        Badge.Show(CloudVariables.coins);
        reward.Tone = RewardStore.State.DueAt(Clock.Now) is null ? Tone.Plain : Tone.Gold;
    }

    /// <summary>Over a panel the bar needs a ground of its own, and opens no second panel.</summary>
    public void StandOverPanel(bool isOver) =>
        (plate.Active, reward.Node.Active, settings.Node.Active) = (isOver, !isOver, !isOver);

    protected override void OnStart()
    {
        SetContent();
        StandOverPanel(false);
    }
}
