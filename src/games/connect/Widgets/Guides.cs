/*
 * Shows tip panels and stores, per tip type, that one has been dismissed. A guide ends through
 * Done, called directly or by its timer, which hides the content and sets the flag. Show does not
 * consult that flag, so a caller that wants a tip only once must ask IsDone.
 */
namespace RagamKata.Games.Connect;

/// <summary>A tip panel that remembers having been seen.</summary>
public sealed class Guide(Guide.Type type, Node content, float? autoHideAfterTime = null) : Component
{
    public enum Type
    {
        SwitchBalls,
        TipSkipBall,
        TipSwitchBalls,
    }

    public Type Kind => type;

    public bool IsShowing => content.Active;

    public static bool IsDone(Type type) => WheelGame.Current.Prefs.Front.GetBool(KeyOf(type));

    public static void SetDone(Type type, bool isDone) => WheelGame.Current.Prefs.Front.SetBool(KeyOf(type), isDone);

    public void Show()
    {
        content.Active = true;
        if (autoHideAfterTime is { } seconds)
            Timer.Schedule(this, seconds, Done);
    }

    public void Done()
    {
        content.Active = false;
        SetDone(type, true);
    }

    /// <summary>
    /// The enum member's name is part of the stored key, as in is_guide_TipSkipBall_done, so
    /// renaming a member loses its flag.
    /// </summary>
    private static string KeyOf(Type type) => $"is_guide_{type}_done";
}

/// <summary>Reaches all of a scene's tips of one type.</summary>
public sealed class GuideController : SceneService<GuideController>
{
    private List<Guide> guides = [];

    public void Show(Guide.Type type) => Find(type).ForEach(guide => guide.Show());

    public void Done(Guide.Type type) => Find(type).ForEach(guide => guide.Done());

    /// <summary>
    /// Asks the first match in the list left by the latest Show or Done, so it is false before
    /// either has run.
    /// </summary>
    public bool IsShowing(Guide.Type type) => guides.Find(guide => guide.Kind == type)?.IsShowing ?? false;

    private List<Guide> Find(Guide.Type type)
    {
        guides = [.. Scenes.Root.FindAll<Guide>()];
        return guides.FindAll(guide => guide.Kind == type);
    }
}
