namespace RagamKata.Games.Connect;

/// <summary>Sets the frame rate. There is nothing to go back to from a first scene, so the back key quits.</summary>
public class FirstSceneController : SceneService<FirstSceneController>, IBackHandler
{
    public virtual bool OnBack()
    {
        if (!DialogController.instance.IsDialogShowing())
            Device.Quit();
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Device.TargetFrameRate = 60;
    }

    protected override void OnStart() => CoinCounter.instance.Node.Active = false;
}

/// <summary>Also stores the game's versions, enciphered. Its scene moves on by itself, so the back key does nothing.</summary>
public sealed class FirstSceneController_RorevUvev : FirstSceneController
{
    public override bool OnBack() => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        using (CPlayerPrefs_RorevUvev.Enciphered())
        {
            CPlayerPrefs_RorevUvev.SetString("android_version", "1.0.0");
            CPlayerPrefs_RorevUvev.SetString("ios_version", "1.0");
            CPlayerPrefs_RorevUvev.SetString("wp_version", "1.0.0.0");
        }
    }
}

public sealed class SplashScript_RorevUvev : Component
{
    protected override void OnStart() => Timer.Schedule(this, 3, () => Scenes.Load(ZovedOdidGame.Home));
}
