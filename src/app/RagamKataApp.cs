using RagamKata.Games.Connect;
using RagamKata.Games.Crossword;
using RagamKata.Games.Rows;
using RagamKata.Games.Search;
using RagamKata.Games.Stack;

namespace RagamKata.App;

/// <summary>The whole app, with or without a window.</summary>
public static class RagamKataApp
{
    /// <summary>In the order of their cards.</summary>
    public static IReadOnlyList<IGame> Games { get; } =
    [
        new SearchGame(),
        new RadiRerudirGame(),
        new CrosswordGame(),
        new StackGame(),
        new ZovedOdidGame(),
        new RowsGame(),
    ];

    public static IReadOnlyList<SceneDefinition> AllScenes { get; } =
        [LoadingScene.Definition, HubScene.Of(Games), SplashController.Definition, .. Games.SelectMany(game => game.SceneList)];

    /// <summary>Begins a run, whose first frame opens the loading screen.</summary>
    /// <exception cref="DataFolderException">The data folder cannot be written or is in use.</exception>
    public static AppRun Start(
        Platform platform, AppSettings settings, IHostActivity host, params IEnumerable<SceneDefinition> moreScenes)
    {
        var run = new AppRun(platform, new SceneTable([.. AllScenes, .. moreScenes], Fallback: SceneShell.HubScene));
        run.Provide(settings);
        run.Provide(host);
        run.Scenes.Kept.Add(new SaveWatch());
        run.Scenes.Load(LoadingScene.Name);
        return run;
    }
}
