using System.Text.Json;
using RagamKata.App;
using RagamKata.Desktop;

using var window = GameWindow.Open(out var whyNot);
if (window is null)
{
    Tell($"ERROR Ragam Kata tidak dapat membuka jendela: {whyNot}");
    return 1;
}

using var audio = new SdlAudio();
var platform = new Platform
{
    DataPath = Environment.GetEnvironmentVariable("RAGAMKATA_DATA") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "RagamKata"),
    ContentPath = Path.Combine(AppContext.BaseDirectory, "content", "packed"),
    Device = new DesktopDevice(),
    Audio = audio,
    LogListener = (_, line) => Console.Error.WriteLine(line),
};

AppRun run;
try
{
    var settings = DesktopSettings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));
    run = RagamKataApp.Start(platform, settings.App, new DesktopHost(settings.ContentPassPhrase));
}
catch (Exception failure) when (failure is DataFolderException or JsonException || DataDirectory.IsFileFailure(failure))
{
    var message = failure is DataFolderException ? failure.Message : $"settings.json tidak dapat dibaca: {failure.Message}";
    Tell($"ERROR {message}");
    StartFailure.Show(message, platform, notice => new MainLoop(window, audio, notice).Run());
    return 1;
}

using (run)
    new MainLoop(window, audio, run).Run();
return 0;

// Says it on the console where that takes it. A terminal that was closed, output sent to a full disk or a console closed
// before the start refuses it, which must not end the program before its window has said why it cannot go on.
static void Tell(string line)
{
    try
    {
        Console.Error.WriteLine(line);
    }
    catch (Exception failure) when (DataDirectory.IsFileFailure(failure))
    {
    }
}
