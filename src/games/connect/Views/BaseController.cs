namespace RagamKata.Games.Connect;

/// <summary>What the controller of every scene does: it counts the visit, and tells the game and the hooks of it.</summary>
public abstract class BaseController : SceneService<BaseController>
{
    protected static WheelGame Game => WheelGame.Current;

    protected override void OnCreate()
    {
        base.OnCreate();
        CUtils.IncreaseNumofEnterScene(Scenes.CurrentName);
    }

    protected override void OnStart()
    {
        Game.Prefs.Front.Save();
        JobWorker.instance.onEnterScene?.Invoke(Scenes.CurrentName);
        Game.OnSceneStarted(this);
    }

    protected override void OnPause(bool paused) => Game.OnPauseChanged();
}
