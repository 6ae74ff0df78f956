using System.Runtime.InteropServices;

namespace RagamKata.Desktop;

/// <summary>
/// Mesa's OpenGL that runs on the processor. It is slower there than drawing on the processor directly, so it is used
/// only where the player asks for it with RAGAMKATA_GL=1.
/// </summary>
internal static partial class Emulation
{
    /// <summary>
    /// The threads that the emulation rasterises with, unless the player chose them (LP_NUM_THREADS). It starts one per
    /// core and wakes every one of them for each frame, which for the small pieces of a frame left alone costs more than
    /// their drawing; a whole frame of this window is drawn little faster on more than a few.
    /// </summary>
    private const string Threads = "3";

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
