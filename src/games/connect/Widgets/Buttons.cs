namespace RagamKata.Games.Connect;

/// <summary>Gives the button on its node something to do. By itself it only plays the game's click.</summary>
public class MyButton : Component
{
    public virtual void OnButtonClick() => Sound.instance.PlayButton();

    /// <summary>Puts this on a new round button of the kit.</summary>
    public IconButton AsIcon(string name, Drawing icon) => On(new IconButton(name, icon) { Silent = true });

    /// <summary>Puts this on a new quiet button of the kit.</summary>
    public PushButton AsButton(string text, Drawing icon) =>
        On(new PushButton(text, null, icon) { Silent = true, Tone = Tone.Quiet });

    protected override void OnStart() => Node.Get<Button>()?.Clicked += OnButtonClick;

    private T On<T>(T button) where T : Button
    {
        button.Node.Attach(this);
        return button;
    }
}

/// <summary>A button that clicks and then does one thing.</summary>
public abstract class ActionButton(Action action) : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        action();
    }
}

public class ButtonGotoScene(SceneKey scene, bool useScreenFader = true)
    : ActionButton(() => CUtils.LoadScene(scene, useScreenFader)), IBackHandler
{
    /// <summary>The back key presses the button, while no dialog shows.</summary>
    public bool UseKeyCode { get; init; }

    public bool OnBack() => GotoScene.OnBack(UseKeyCode, OnButtonClick);
}

public sealed class ButtonPlay(SceneKey scene, bool useScreenFader = true) : ButtonGotoScene(scene, useScreenFader);

public class ButtonOpenDialog(DialogType dialogType, DialogShow dialogShow = DialogShow.REPLACE_CURRENT)
    : ActionButton(() => DialogController.instance.ShowDialog(dialogType, dialogShow));

public sealed class ButtonPause() : ButtonOpenDialog(DialogType.Pause);

public sealed class ButtonRate() : ActionButton(CUtils.RateGame);

public sealed class ButtonMoreGames() : ActionButton(() => Links.Open(AppSettings.Current.MoreGamesAddress));

public sealed class ButtonFacebookPage(string facebookPageID) : ActionButton(() => CUtils.LikeFacebookPage(facebookPageID));

public sealed class ButtonReplay(bool showConfirmDialog = true, bool useScreenFader = true) : MyButton
{
    /// <summary>Runs just before the scene is loaded again.</summary>
    public Action? Replaying { get; init; }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (showConfirmDialog)
            DialogController.instance.ShowYesNoDialog(null, "Do you want to replay the game ?", Replay, null, DialogShow.STACK);
        else
            Replay();
    }

    private void Replay()
    {
        Replaying?.Invoke();
        CUtils.ReloadScene(useScreenFader);
    }
}

/// <summary>Loads a scene when it is asked to, or on the back key.</summary>
public class GotoScene(SceneKey scene, bool useScreenFader = false) : Component, IBackHandler
{
    public bool UseKeyCode { get; init; }

    public virtual void LoadScene() => CUtils.LoadScene(scene, useScreenFader);

    public bool OnBack() => OnBack(UseKeyCode, LoadScene);

    internal static bool OnBack(bool useKeyCode, Action action)
    {
        if (!useKeyCode || DialogController.instance.IsDialogShowing())
            return false;

        action();
        return true;
    }
}

/// <summary>Draws the eye to its node now and then.</summary>
public sealed class ButtonShake : Component
{
    public bool ShakeOnStart { get; init; } = true;

    public float RepeatRateSeconds { get; init; } = 1;

    public float InTimeSeconds { get; init; }

    protected override void OnStart()
    {
        if (!ShakeOnStart)
            return;

        // It shakes as one, so it is painted once and copied as it shakes.
        Node.PaintedOnce = true;
        Node.WobbleEvery(RepeatRateSeconds, InTimeSeconds, 8);
    }
}
