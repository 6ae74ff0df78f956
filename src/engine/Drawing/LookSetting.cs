namespace RagamKata.Engine;

/// <summary>
/// A value that live colours are looked up from as they are drawn (<see cref="Color.Live"/>), such as the theme. No node
/// reports its change, so setting it draws everything again in the next frame, and no caller need say so.
/// </summary>
public sealed class LookSetting<T>(T value)
{
    public T Value
    {
        get;
        set
        {
            field = value;
            AppRun.Current.Stage.Redraw();
        }
    } = value;
}
