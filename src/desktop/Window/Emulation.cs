using System.Runtime.InteropServices;

namespace RagamKata.Desktop;

/// <summary>
/// Mesa's OpenGL that runs on the processor. It is slower there than drawing on the processor directly, so it is used
/// only where the player asks for it with RAGAMKATA_GL=1.
/// </summary>
internal static partial class Emulation
{
    /// <summary>
    /// The threads that the emulation rasterises with, unless the player chose them (LP_NUM_THREADS): none, so that it
    /// rasterises on the thread that draws, when the frame is shown. With threads of its own it wakes each of them for
    /// every frame and waits for them all, which for the small pieces of a frame left alone costs about a tenth of what
    /// the program spends at rest. A whole frame is drawn faster on three threads: at the median in 14 ms against 19.
    /// </summary>
    private const string Threads = "0";

    public static bool IsWanted => Environment.GetEnvironmentVariable("RAGAMKATA_GL") == "1";

    /// <summary>Sets the emulation's threads where it is wanted: before the first OpenGL window, which starts them.</summary>
    public static void Prepare()
    {
        if (IsWanted && OperatingSystem.IsLinux())
            _ = SetEnvironment("LP_NUM_THREADS", Threads, overwrite: 0);
    }

    // The variable is read by the driver through the C library, which does not see what .NET's own setter writes.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
