using System.Collections.Concurrent;
using SkiaSharp;

namespace RagamKata.Engine;

/// <summary>
/// One run of the app, from start to exit. It holds all that lives for the run, so several can exist side by side.
/// Whoever owns the window feeds it input and calls <see cref="Frame"/> and <see cref="Draw"/>.
/// </summary>
public sealed class AppRun : IDisposable
{
    /// <summary>After this long without input, a frame in which only motion changed is drawn less often.</summary>
    public const float QuietSeconds = 3;

    /// <summary>The time between the frames drawn in quiet for motion alone.</summary>
    public const float QuietFramePeriod = 1f / 12;

    private static readonly AsyncLocal<AppRun?> CurrentRun = new();

    private readonly Dictionary<Type, object> services = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Renderer renderer = new();
    private ExactPieces? exactPieces;
    private bool hasEnded;
    private int inputSeen;
    private float secondsWithoutInput, secondsSinceDrawn;
    private bool owesStoppedMotion;

    /// <exception cref="DataFolderException">The data folder cannot be written or is in use.</exception>
    public AppRun(Platform platform, SceneTable scenes)
    {
        Platform = platform;
        DataFolder = new DataDirectory(platform.DataPath, platform.Disk);
        Log = new Logger(DataFolder.PathOf("log.txt"), platform.Time, platform.LogListener);
        MakeCurrent();
        try
        {
            Preferences = new PreferenceStore(DataFolder);
        }
        catch
        {
            // A run that cannot begin lets go of the folder, so that the next one can.
            Log.Dispose();
            DataFolder.Dispose();
            throw;
        }

        Clock = new FrameClock(platform.Time);
        Resources = new PackagedResources(platform.ContentPath);
        Scenes = new SceneDirector(scenes, Stage);
        Input = new InputRouter(Stage);
    }

    public static AppRun Current => CurrentRun.Value ?? throw new InvalidOperationException("The app is not running.");

    public Platform Platform { get; }

    public Logger Log { get; }

    public FrameClock Clock { get; }

    public DataDirectory DataFolder { get; }

    public PackagedResources Resources { get; }

    public PreferenceStore Preferences { get; }

    public Stage Stage { get; } = new();

    public SceneDirector Scenes { get; }

    public InputRouter Input { get; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Whether the picture has changed since it was last drawn, and is to be drawn now: at once for a change of content,
    /// and in quiet, when only motion changed, at the quiet frame rate. Paused, the motion is drawn once more where it
    /// stopped, so that the window holds the picture that a whole frame would give.
    /// </summary>
    public bool IsDrawDue => Stage.Repaint switch
    {
        Repaint.None => false,
        Repaint.Motion when IsPaused => owesStoppedMotion,
        Repaint.Motion => !IsQuiet || secondsSinceDrawn >= QuietFramePeriod * 0.9f,
        _ => true,
    };

    /// <summary>
    /// Whether there has been no input for <see cref="QuietSeconds"/>, so that motion is drawn at the quiet rate.
    /// </summary>
    public bool IsQuiet => secondsWithoutInput >= QuietSeconds;

    public void MakeCurrent() => CurrentRun.Value = this;

    /// <summary>Keeps a service for the rest of the run, and disposes of it at the end if it is disposable.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The run has no {typeof(T).Name}.");

    /// <summary>Runs the action on the main thread before the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Moves the app on by one frame. While it is paused, nothing moves.</summary>
    public void Frame(float seconds)
    {
        if (IsPaused)
            return;

        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard.Run(action);

        if (Input.Received != inputSeen)
            (inputSeen, secondsWithoutInput) = (Input.Received, 0);
        else
            secondsWithoutInput += seconds;
        secondsSinceDrawn += seconds;

        Clock.Advance(seconds);
        Stage.Update(seconds);
        Scenes.LoadRequested();
        Preferences.SaveWhenDue(seconds);
        DataFolder.RetryWhenDue(seconds);
    }

    /// <summary>
    /// Draws each piece of a picture drawn in pieces so that it matches a whole picture pixel for pixel. It is slower,
    /// and is for checking which pieces are drawn.
    /// </summary>
    public bool DrawsPiecesExactly
    {
        get => exactPieces is not null;
        set
        {
            if (value == DrawsPiecesExactly)
                return;

            exactPieces?.Dispose();
            exactPieces = value ? new ExactPieces() : null;
        }
    }

    /// <summary>
    /// Checks what the graphics say of their drawing, and logs an error where one draws past its reach, which would leave
    /// stale pixels where it was, lets through what it says it hides, or changed below a group painted once without saying
    /// so. It is for tests and pictures taken for review.
    /// </summary>
    public bool ChecksDrawing
    {
        get => renderer.ChecksDrawing;
        set => renderer.ChecksDrawing = value;
    }

    /// <summary>Draws the picture, and says which rectangles of the canvas it drew: null for all of it.</summary>
    /// <param name="keepsLastPicture">
    /// Whether the canvas still holds the last picture drawn on it, so that only what has changed need be drawn.
    /// </param>
    public IReadOnlyList<SKRectI>? Draw(SKCanvas canvas, bool keepsLastPicture = false)
    {
        (secondsSinceDrawn, owesStoppedMotion) = (0, false);
        var drawn = renderer.Draw(Stage, canvas, keepsLastPicture);
        if (drawn is not null)
            exactPieces?.Redraw(renderer, canvas, drawn);
        Stage.Drawn(renderer.Animated);
        return drawn;
    }

    /// <summary>
    /// Draws the whole picture straight onto the canvas, with no display list: the yardstick that a frame drawn from the
    /// list is measured against. It leaves what the next frame draws as it was.
    /// </summary>
    public void DrawStraight(SKCanvas canvas) => renderer.DrawStraight(Stage, canvas);

    /// <summary>
    /// Draws the whole picture afresh, with a renderer of its own that keeps nothing from the frames before, and leaves
    /// what the next frame draws as it was.
    /// </summary>
    public void DrawAfresh(SKCanvas canvas)
    {
        using var fresh = new Renderer { ChecksDrawing = ChecksDrawing };
        fresh.Draw(Stage, canvas);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        owesStoppedMotion = paused;
        Input.Cancel();
        Stage.NotifyPause(paused);
        Preferences.Save();

        // Only the player can mend some failures, as while the app was away.
        if (!paused)
            DataFolder.RetryAll();
    }

    /// <summary>Ends the scene in order, so that whatever saves on leaving does, and then lets go of the data folder.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        MakeCurrent();
        Scenes.EndScene();
        Stage.Window.Destroy();
        DataFolder.RetryAll();
        Preferences.SaveAtEnd();
        Abandon();
    }

    /// <summary>Lets go of the data folder without telling anyone or saving anything, as a killed process would.</summary>
    public void Abandon()
    {
        hasEnded = true;
        foreach (var service in services.Values.OfType<IDisposable>())
            service.Dispose();

        renderer.Dispose();
        exactPieces?.Dispose();
        Preferences.Dispose();
        Log.Dispose();
        DataFolder.Dispose();
    }
}
