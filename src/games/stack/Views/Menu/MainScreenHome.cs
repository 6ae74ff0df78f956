namespace RagamKata.Games.Stack;

/// <summary>What a main screen does: it plays on, or leaves for another scene.</summary>
public abstract class MainScreenHome(GameManager manager) : Screen("main")
{
    protected GameManager Manager => manager;

    public void OnPlayButtonClicked()
    {
        if (manager.getIsLoading())
            return;
        Log.Info($"Level {manager.LastCompletedLevel}");
        if (!manager.TryShowInterstitialAd(manager.StartNextLevel))
            manager.StartNextLevel();
    }

    public void LoadScene(string TujuanScene) => Scenes.Load(TujuanScene);
}
