using RagamKata.App;
using SkiaSharp;

namespace RagamKata.Headless;

/// <summary>
/// The real app without a window, on a manual clock and a data folder of its own. While it lives it is the current run,
/// so the static fronts can be used beside it. A logged error throws, unless it was announced with <see cref="ExpectError"/>.
/// </summary>
public sealed partial class HeadlessApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];
    private readonly Random random;
    private Node[] stagedNodes = [];
    private Vector2 pixelSize = new(540, 960);

    /// <summary>A fresh install that has not been started yet.</summary>
    public HeadlessApp(int seed = 1)
    {
        random = new Random(seed);
        Disk = new FailingDisk(seed);
        var settings = DesktopSettings.Load(Path.Combine(Repository.Root, "src/desktop/settings.json"));
        (Settings, PassPhrase) = (settings.App, settings.ContentPassPhrase);
    }

    public AppRun Run { get; private set; } = null!;

    public string DataPath { get; } = Directory.CreateTempSubdirectory("ragamkata-").FullName;

    public string ContentPath { get; set; } = Repository.PackedContent;

    public AppSettings Settings { get; }

    /// <summary>What the host answers with at the next start.</summary>
    public string PassPhrase { get; set; }

    /// <summary>Scenes that the app has, besides its own, from the next start on.</summary>
    public List<SceneDefinition> MoreScenes { get; } = [];

    public ManualCalendar Calendar { get; } = new();

    /// <summary>How long each frame lasts from now on: <see cref="FrameSeconds"/> unless a test plays a slower display.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    public HeadlessDevice Machine { get; private set; } = new();

    /// <summary>The disk under the data folder, which a test can fill.</summary>
    public FailingDisk Disk { get; }

    public List<string> LogLines { get; } = [];

    /// <summary>
    /// What the console that the log is also written to throws at every line while it is set, as one of a closed terminal
    /// or a full disk does: then <see cref="LogLines"/> gets none.
    /// </summary>
    public Exception? ConsoleFailure { get; set; }

    /// <summary>The host methods called so far, each followed by its argument in brackets if it had one.</summary>
    public List<string> HostCalls { get; } = [];

    public string Scene => Run.Scenes.CurrentName;

    /// <summary>
    /// Whether the apps started from now on check what every graphic says of its drawing, as tests and the gallery do;
    /// measurements turn it off.
    /// </summary>
    public static bool ChecksDrawing { get; set; } = true;

    /// <summary>A fresh install, started and at the hub.</summary>
    public static HeadlessApp Started(int seed = 1) => new HeadlessApp(seed).Start();

    /// <summary>Starts the app and stays on the first frame of the loading screen.</summary>
    public HeadlessApp Launch()
    {
        Machine = new HeadlessDevice();
        var host = new WatchedHost(new DesktopHost(PassPhrase), HostCalls);
        var platform = new Platform
        {
            DataPath = DataPath,
            ContentPath = ContentPath,
            Disk = Disk,
            Device = Machine,
            Audio = Machine,
            Time = Calendar,
            Random = random,
            LogListener = OnLog,
        };
        Run = RagamKataApp.Start(
            platform, Settings, host, [new SceneDefinition(nameof(Stage), () => stagedNodes), .. MoreScenes]);
        Run.Stage.Resize(pixelSize);
        Run.ChecksDrawing = ChecksDrawing;
        Step();
        return this;
    }

    /// <summary>Starts the app and sits through the loading screen.</summary>
    public HeadlessApp Start()
    {
        Launch().WaitForScene(SceneShell.HubScene);
        return this;
    }

    /// <summary>Closes the window.</summary>
    public void Close() => Run.Dispose();

    /// <summary>Ends the process without warning: nothing gets a chance to save.</summary>
    public void Kill() => Run.Abandon();

    /// <summary>
    /// Plays in a run that is stopped just before the given number of changes of the disk (writes, renames and commits),
    /// or that is not stopped when there is none; after the stop anything may fail, as nothing more reaches the disk.
    /// Then ends the run without warning and starts the next. Returns the changes that the play made, and whether the run
    /// was stopped before its end.
    /// </summary>
    public (int Changes, bool Stopped) PlayStoppedAt(int? change, Action play)
    {
        var before = Disk.Changes;
        Disk.ChangesBeforeKill = change;
        try
        {
            play();
        }
        catch (Exception) when (Disk.IsKilled)
        {
            // What a player might do after the stop does not matter.
        }

        var (changes, stopped) = (Disk.Changes - before, Disk.IsKilled);
        Kill();
        Disk.ChangesBeforeKill = null;
        Start();
        return (changes, stopped);
    }

    /// <summary>Closes the window, if the app still runs, and starts again on the same data folder.</summary>
    public void Restart()
    {
        Close();
        Start();
    }

    /// <summary>Loads a scene that holds just these nodes.</summary>
    public void Stage(params Node[] nodes)
    {
        stagedNodes = nodes;
        Load(nameof(Stage));
    }

    /// <summary>Jumps to a scene, as no player can.</summary>
    public void Load(string scene)
    {
        Run.Scenes.Load(scene);
        Step();
    }

    /// <summary>Called after every frame, as the window's drawing would be.</summary>
    public Action? AfterFrame { get; set; }

    public void Step()
    {
        Machine.FinishJobs();
        Calendar.Advance(TimeSpan.FromSeconds(FrameLength));
        Run.Frame(FrameLength);
        AfterFrame?.Invoke();
        ThrowOnErrors();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameLength); frames > 0; frames--)
            Step();
    }

    /// <summary>Lets frames pass until the condition holds, and throws when it does not within the limit of play time.</summary>
    public void WaitUntil(Func<bool> condition, float limit = 30)
    {
        for (var frames = limit / FrameLength; !condition(); frames--)
        {
            if (frames <= 0)
                throw new PlayException($"Still waiting after {limit} s in {Scene}, which shows: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    public void WaitForScene(string scene) => WaitUntil(() => Scene == scene && !Run.Scenes.IsLoading);

    /// <summary>The window loses the focus and gets it back.</summary>
    public void Pause()
    {
        Run.SetPaused(true);
        Run.SetPaused(false);
        Step();
    }

    public void Resize(int width, int height)
    {
        pixelSize = new Vector2(width, height);
        Run?.Stage.Resize(pixelSize);
    }

    /// <summary>From now on, errors that contain this text are no surprise.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public bool HasLogged(string fragment) => LogLines.Exists(line => line.Contains(fragment));

    /// <summary>The full path of a file in the data folder.</summary>
    public string FileAt(string name) => Path.Combine(DataPath, name);

    public SKImage Screenshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixelSize.X, (int)pixelSize.Y));
        Run.DrawAfresh(surface.Canvas);
        ThrowOnErrors();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        Run?.Dispose();
        Directory.Delete(DataPath, recursive: true);
        ThrowOnErrors();
    }

    private void OnLog(LogLevel level, string line)
    {
        if (ConsoleFailure is { } failure)
            throw failure;

        LogLines.Add(line);
        // What a stopped run still does, as its failures to reach the disk, no player would see.
        if (level == LogLevel.Error && !Disk.IsKilled && !expectedErrors.Exists(line.Contains))
            unexpectedErrors.Add(line);
    }

    private void ThrowOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;

        var message = string.Join('\n', unexpectedErrors);
        unexpectedErrors.Clear();
        throw new PlayException(message);
    }

    private sealed class WatchedHost(IHostActivity host, List<string> calls) : IHostActivity
    {
        public void Call(string method, string? argument)
        {
            calls.Add(argument is null ? method : $"{method}({argument})");
            host.Call(method, argument);
        }
    }
}

/// <summary>The app did not do what a player would expect of it.</summary>
public sealed class PlayException(string message) : Exception(message);
