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

    /// <summary>The files in which the games keep boards and progress that the preferences do not hold.</summary>
    public static IReadOnlyList<string> BoardFiles { get; } =
        [SaveManager.FileName, SaveData.FileName, DataServiceSQLiteDB.DatabaseName];

    public static IReadOnlyList<SceneDefinition> AllScenes { get; } =
        [LoadingScene.Definition, HubScene.Of(Games), SplashController.Definition, .. Games.SelectMany(game => game.SceneList)];

    /// <summary>Begins a run, whose first frame opens the loading screen.</summary>
    /// <exception cref="DataFolderException">The data folder cannot be written or is in use.</exception>
    public static AppRun Start(
        Platform platform, AppSettings settings, IHostActivity host, params IEnumerable<SceneDefinition> moreScenes)
    {
        var run = new AppRun(platform, new SceneTable([.. AllScenes, .. moreScenes], Fallback: SceneShell.HubScene));
        StartOverWhenThePlayerIsLost(run.DataFolder);
        run.Provide(settings);
        run.Provide(host);
        run.Scenes.Kept.Add(new SaveWatch());
        run.Scenes.Load(LoadingScene.Name);
        return run;
    }

    /// <summary>
    /// A player who starts again from the beginning finds no board of a level they no longer have: the games' files go
    /// aside with the lost preferences.
    /// </summary>
    private static void StartOverWhenThePlayerIsLost(DataDirectory folder)
    {
        if (!folder.Recoveries.Contains(new Recovery(PreferenceStore.FileName, IsFromCopy: false)))
            return;

        foreach (var file in BoardFiles.Where(folder.Exists))
        {
            Log.Warning($"{file} is set aside as {file}.bad, since the player starts again from the beginning.");
            folder.MoveAside(file);
        }
    }
}
