using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace RagamKata.Tests.Engine;

/// <summary>
/// An X display for tests that need a real one: the display that the tests run on, or else a virtual display of their
/// own. The fixture holds a connection to it for as long as it lives, and the virtual display ends when the last
/// connection goes, so it ends with the test process however that ends.
/// </summary>
public partial class XDisplay : IDisposable
{
    private const string Server = "Xvfb";
    private const string Library = "libX11.so.6";

    private readonly Process? server;
    private readonly nint connection;
    private readonly string? before = Environment.GetEnvironmentVariable("DISPLAY");

    public XDisplay()
        : this(depth: null)
    {
    }

    /// <param name="depth">The bits of a pixel of a virtual display of its own; none, for the display the tests run on.</param>
    protected XDisplay(int? depth)
    {
        if ((depth is null ? Missing : MissingServer) is not null)
            return;

        Name = depth is null ? before ?? "" : "";
        if (Name.Length == 0)
        {
            (server, Name) = StartServer(depth ?? 24);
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

    /// <summary>Why no virtual display of the tests' own can be had here, or null where one can.</summary>
    public static string? MissingServer => IsOnPath(Server) ? null : $"There is no {Server} to start.";

    public string Name { get; } = "";

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (connection != 0)
            _ = XCloseDisplay(connection);

        if (server is null)
            return;

        if (before is null)
            SDL_unsetenv_unsafe("DISPLAY");
        else
            SDL_setenv_unsafe("DISPLAY", before, 1);
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>A virtual display, on a number that it finds free, that ends when its last client leaves.</summary>
    private static (Process, string) StartServer(int depth)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"1280x1100x{depth}", "-nolisten", "tcp", "-terminate"];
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

/// <summary>A virtual display of ten bits a channel, as a screen set to a depth of 30 has.</summary>
public sealed class DeepXDisplay() : XDisplay(depth: 30);

/// <summary>A test that needs a virtual display of its own, and that says it was skipped, and why, where none can be had.</summary>
public sealed class OwnXDisplayFactAttribute : FactAttribute
{
    public OwnXDisplayFactAttribute() => Skip = XDisplay.MissingServer;
}
