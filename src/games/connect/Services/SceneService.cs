namespace RagamKata.Games.Connect;

/// <summary>A singleton that its users may count on: every scene in which they appear has one.</summary>
public abstract class SceneService<T> : SingletonComponent<T> where T : SceneService<T>
{
    public static T instance => Instance ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");
}

/// <summary>Hooks for whoever wants to hear what the player does.</summary>
public sealed class JobWorker : SceneService<JobWorker>
{
    public Action<string>? onEnterScene { get; set; }

    public Action? onLink2Store { get; set; }
}

/// <summary>The root of RADI RERUDIR's services. A second one removes itself.</summary>
public sealed class GameMaster : SceneService<GameMaster>
{
    protected override void OnCreate()
    {
        if (!SetInstance())
            Node.Destroy();
    }
}
