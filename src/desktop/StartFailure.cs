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
            // The message is on standard error already.
        }
    }

    private static IEnumerable<Node> Build(string message) =>
        [new Backdrop(), new FailureNotice(message.Replace(": ", ":\n"), Device.Quit)];
}
