namespace RagamKata.Engine;

/// <summary>The services of the current run. Every project imports these names.</summary>
public static class Ambient
{
    public static Logger Log => AppRun.Current.Log;

    public static FrameClock Clock => AppRun.Current.Clock;

    /// <summary>
    /// The run's random source. Main thread only: a background job gets a generator of its own, seeded from this.
    /// </summary>
    public static Random Dice => AppRun.Current.Platform.Random;

    public static SceneDirector Scenes => AppRun.Current.Scenes;

    public static PreferenceStore Preferences => AppRun.Current.Preferences;

    public static DataDirectory DataFolder => AppRun.Current.DataFolder;

    public static PackagedResources Resources => AppRun.Current.Resources;

    public static IDevice Device => AppRun.Current.Platform.Device;

    /// <summary>
    /// The run's one <typeparamref name="T"/>, made on first use. This is where static fronts keep their state.
    /// </summary>
    public static T RunState<T>() where T : class, new() => AppRun.Current.Find<T>() ?? AppRun.Current.Provide(new T());
}
