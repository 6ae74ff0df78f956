/*
 * Builds the nodes of the stacked-words scene from one record of tunable amounts. StackGame lists
 * Definition among its scenes, and the lambda in it calls Build with the shared Values. Build
 * first makes the objects that others depend on, then returns the scene's nodes, so that the
 * screens and most pop-ups work on the same GameManager and coins land on the same counter.
 */
namespace RagamKata.Games.Stack;

public sealed record StackSceneValues
{
    public IReadOnlyList<HintInfo> HintInfos { get; init; } =
        [new(HintInfo.Letter, StartAmount: 3, Cost: 15), new(HintInfo.Tile, 3, 20), new(HintInfo.Shuffle, 2, 10)];

    /// <summary>
    /// Main screen's meter shows this amount only while the pack at hand still has levels to
    /// complete.
    /// </summary>
    public int PackCompleteReward { get; init; } = 100;

    /// <summary>The letters of extra words that earn one <see cref="ExtraWordsReward"/>.</summary>
    public int ExtraWordsAmount { get; init; } = 30;

    public int ExtraWordsReward { get; init; } = 10;

    public int DailyGift { get; init; } = 30;

    public int VideoReward { get; init; } = 25;

    public int NumLevelsTillFirstAd { get; init; } = 5;

    // The rest is honoured in debug builds only.
    public bool DisableLevelLocking { get; init; }

    public int StartOnLevel { get; init; }

    public int StartWithCoins { get; init; }

    public bool DebugShowGift { get; init; }
}

/// <summary>The game's one scene: three screens, the coin counter that they share, and the pop-ups.</summary>
public static class StackScene
{
    public const string Name = "NewMainDududaZovo";

    public static readonly StackSceneValues Values = new();

    /// <summary>
    /// Build waits inside the lambda, so a Phrase that becomes a string during building takes the
    /// language stored at that moment.
    /// </summary>
    public static readonly SceneDefinition Definition = new(Name, () => Build(Values));

    public static IEnumerable<Node> Build(StackSceneValues values)
    {
        // The order is fixed by what each constructor needs: the counter takes the corner's badge,
        // the manager takes the counter, and the screens and pop-ups take the manager.
        var corner = new TopCorner();
        var counter = new CoinAnimationManager(corner.Badge);
        var manager = new GameManager(values, counter);
        var gift = new DailyGiftManager(values.DebugShowGift);
        return
        [
            new SceneShell(StackGame.Card),
            manager,
            gift,
            new NewScreenManager(new MainScreen(manager), new LevelListScreen(manager), manager.Screen)
            {
                LeaveHome = manager.GoToHome,
            },
            corner,
            new LoadingImageHandler(manager),
            new PopupManager(
                new PopupInfo(DailyGiftPopup.Id, new DailyGiftPopup(manager, gift)),
                new PopupInfo(ExtraWordsPopup.Id, new ExtraWordsPopup()),
                new PopupInfo(RewardAdGrantedPopup.Id, new RewardAdGrantedPopup(counter)),
                new PopupInfo(SettingsPopup.Id, new SettingsPopup()),
                new PopupInfo(DilSecimi.Id, new DilSecimi(manager)),
                new PopupInfo(Notices.NotEnoughCoinsId, Notices.NotEnoughCoins()),
                new PopupInfo(Notices.AllDoneId, Notices.AllDone(manager))),
            counter,
        ];
    }
}
