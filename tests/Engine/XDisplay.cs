using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// An X display for tests that need a real one: the display that the tests run on, or else a virtual display of their
/// own. The fixture holds a connection to it for as long as it lives, and the virtual display ends when the last
/// connection goes, so it ends with the test process however that ends.
/// </summary>
public sealed partial class XDisplay : IDisposable
{
    private const string Server = "Xvfb";
    private const string Library = "libX11.so.6";

    private readonly Process? server;
    private readonly nint connection;

    public XDisplay()
    {
        if (Missing is not null)
            return;

        Name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (Name.Length == 0)
        {
            (server, Name) = StartServer();
            SDL_setenv_unsafe("DISPLAY", Name, 1);
        }

        connection = XOpenDisplay(0);
        if (connection == 0)
            server?.Kill();
        Assert.True(connection != 0, $"No X display at {Name}.");
    }

    /// <summary>Why no display can be had here, or null where one can.</summary>
    public static string? Missing =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || IsOnPath(Server)
            ? null
            : $"DISPLAY is not set, and there is no {Server} to start.";

    public string Name { get; } = "";

    public void Dispose()
    {
        if (connection != 0)
            _ = XCloseDisplay(connection);

        if (server is null)
            return;

        SDL_unsetenv_unsafe("DISPLAY");
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>A virtual display, on a number that it finds free, that ends when its last client leaves.</summary>
    private static (Process, string) StartServer()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-nolisten", "tcp", "-terminate"];
        var start = new ProcessStartInfo(Server, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        var server = Process.Start(start)!;
        var said = new List<string>();
        server.ErrorDataReceived += (_, line) =>
        {
            lock (said)
                said.Add(line.Data ?? "");
        };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        lock (said)
            Assert.True(number is { Length: > 0 }, $"{Server} did not start: {string.Join('\n', said)}");
        return (server, $":{number}");
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}

/// <summary>A theory that needs an X display, and that says it was skipped, and why, where none can be had.</summary>
public sealed class XDisplayTheoryAttribute : TheoryAttribute
{
    public XDisplayTheoryAttribute() => Skip = XDisplay.Missing;
}
