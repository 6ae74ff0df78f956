namespace RagamKata.Shared;

/// <summary>A component of which a scene has one, reachable from anywhere while it lives.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    /// <summary>The scene's instance; null, with a warning, when it has none.</summary>
    public static T? Instance
    {
        get
        {
            if (!Exists)
                Registered.Value = AppRun.Current.Stage.Window.FindAll<T>().FirstOrDefault(found => found.Node.IsActiveInTree);
            if (!Exists)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return Registered.Value;
        }
    }

    /// <summary>Whether an instance is registered. Unlike <see cref="Instance"/>, this neither searches nor warns.</summary>
    public static bool Exists => Registered.Value is { IsDestroyed: false };

    private static Slot Registered => RunState<Slot>();

    /// <summary>Overrides call this first.</summary>
    protected override void OnCreate() => SetInstance();

    protected bool SetInstance()
    {
        if (Exists && Registered.Value != this)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).Name}");
            return false;
        }

        Registered.Value = (T)this;
        return true;
    }

    private sealed class Slot
    {
        public T? Value;
    }
}
