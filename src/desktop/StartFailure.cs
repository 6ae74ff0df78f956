namespace RagamKata.Desktop;

/// <summary>Tells a player who has no terminal why the app cannot start, for a few seconds.</summary>
internal static class StartFailure
{
    private const float Seconds = 4;

    public static void Show(string message, Platform platform, Action<AppRun> play)
    {
        try
        {
            // The real data folder is what failed, or may be, so the notice runs on one of its own.
            var scratch = Directory.CreateTempSubdirectory("ragamkata-");
            var scene = new SceneDefinition("Notice", () => Build(message));
            platform = platform with { DataPath = scratch.FullName, LogListener = null };
            using (var run = new AppRun(platform, new SceneTable([scene])))
            {
                run.Scenes.Load(scene.Name);
                using var timer = new Timer(
                    _ => platform.Device.Quit(), null, TimeSpan.FromSeconds(Seconds), Timeout.InfiniteTimeSpan);
                play(run);
            }

            scratch.Delete(recursive: true);
        }
        catch (Exception failure) when (failure is DataFolderException || DataDirectory.IsFileFailure(failure))
        {
            // The message went to the console already, where one takes it.
        }
    }

    /// <summary>The longest path that a line of the notice holds; one longer shows its start and its end.</summary>
    private const int LongestPath = 40;

    private static IEnumerable<Node> Build(string message) =>
        [new Backdrop(), new FailureNotice(Shown(message), Device.Quit)];

    /// <summary>The reason above the path that it names, which keeps to one line as a file manager's does.</summary>
    private static string Shown(string message)
    {
        var (reason, path) = message.LastIndexOf(": ", StringComparison.Ordinal) is var colon and >= 0
            ? (message[..(colon + 1)], message[(colon + 2)..])
            : (message, "");
        if (path.Length > LongestPath)
            path = $"{path[..(LongestPath / 2 - 1)]}\u2026{path[^(LongestPath / 2)..]}";
        return path.Length > 0 ? $"{reason}\n{path}" : reason;
    }
}
