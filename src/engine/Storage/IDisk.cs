using System.Runtime.InteropServices;
using SQLite;

namespace RagamKata.Engine;

/// <summary>
/// The disk under the data folder. Everything that the folder writes goes through it, so a disk that fails can be
/// handed in instead of the real one. A failure is an <see cref="IOException"/> or a <see cref="SQLiteException"/>.
/// </summary>
public interface IDisk
{
    /// <summary>Reads a file whole.</summary>
    byte[] Read(string path);

    /// <summary>Writes a new file whole and makes sure it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over another, and makes sure that the rename is on the disk.</summary>
    void Replace(string from, string to);

    /// <summary>Opens or creates a database file, whose changes reach the disk when a transaction commits.</summary>
    SQLiteConnection OpenDatabase(string path);

    /// <summary>Makes a file in a folder and takes it away again, as only a folder that may be written lets happen.</summary>
    void Probe(string folder);

    /// <summary>
    /// Opens the lock file of a folder for this process alone, creating it when it may be written, or else only to be
    /// read. A <see cref="LockHeldException"/> means that another process holds it; any other failure is the file's.
    /// </summary>
    FileStream Claim(string path, FileAccess access);

    /// <summary>
    /// What tells the file at a path from one that takes its place later, as after the folder was deleted or moved and
    /// made again; null where there is none. Where the system gives no numbers of files, every file has the same.
    /// </summary>
    FileIdentity? IdentityOf(string path);
}

/// <summary>A file's device and number.</summary>
public readonly record struct FileIdentity(uint DeviceMajor, uint DeviceMinor, ulong Number);

/// <summary>Another process holds a lock file.</summary>
public sealed class LockHeldException(string path, Exception cause) : IOException($"{path} is held by another process.", cause);

/// <summary>The disk of the machine.</summary>
public sealed partial class LocalDisk : IDisk
{
    // On Linux the plain name is a linker script wherever the C headers are installed.
    static LocalDisk() => NativeLibrary.SetDllImportResolver(typeof(LocalDisk).Assembly, (name, _, _) =>
        name == CLibrary && OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var handle) ? handle : 0);

    private const string CLibrary = "libc";

    /// <summary>Where the system's calls that take a folder look for a path that is not absolute.</summary>
    private const int CurrentFolder = -100;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Syncs a folder, as a rename is only safe from a power cut once the folder that holds it is on the disk too: 0, or
    /// the system's error in opening or syncing it. A test stands in a file system that answers otherwise.
    /// </summary>
    public Func<string, int> FolderSync { get; init; } = SyncOnDisk;

    public void Replace(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        SyncFolder(Path.GetDirectoryName(to)!);
    }

    public SQLiteConnection OpenDatabase(string path) => new(path);

    public void Probe(string folder) =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

    public FileStream Claim(string path, FileAccess access)
    {
        try
        {
            return new(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException failure) when (IsHeld(failure))
        {
            throw new LockHeldException(path, failure);
        }
    }

    /// <summary>
    /// On Linux a file is told by its device and number. Elsewhere only a path that leads to no file says that the file
    /// has gone: Windows does not let a file that the app holds open be deleted.
    /// </summary>
    /// <exception cref="IOException">The system cannot say, as where the disk failed.</exception>
    public unsafe FileIdentity? IdentityOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(path) ? default(FileIdentity) : null;

        // The answer has the same layout on every processor.
        const uint NumberWanted = 0x100;
        const int NumberAt = 32, DeviceAt = 136, Missing = 2, NotAFolder = 20;
        var answer = stackalloc byte[256];
        try
        {
            if (StatX(CurrentFolder, path, 0, NumberWanted, answer) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                return error is Missing or NotAFolder
                    ? null
                    : throw new IOException($"{path} cannot be looked up: error {error}.", error);
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: such things are as rare as it is.
            return File.Exists(path) ? default(FileIdentity) : null;
        }

        return new(*(uint*)(answer + DeviceAt), *(uint*)(answer + DeviceAt + 4), *(ulong*)(answer + NumberAt));
    }

    /// <summary>
    /// Whether a failure to open a file for this process alone says that another one has it: a lock that would block
    /// on Linux and on macOS, a sharing or lock violation on Windows.
    /// </summary>
    private static bool IsHeld(IOException failure) => failure.GetType() == typeof(IOException) && failure.HResult switch
    {
        11 => OperatingSystem.IsLinux(),
        35 => OperatingSystem.IsMacOS(),
        unchecked((int)0x80070020) or unchecked((int)0x80070021) => OperatingSystem.IsWindows(),
        _ => false,
    };

    /// <summary>
    /// Whether a path leads, through any links, to something that is neither a file nor a folder: a pipe, a device or a
    /// socket. Such a thing holds nothing of a store's, and reading it may never end.
    /// </summary>
    public static unsafe bool IsSpecial(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        // The type is in the mode, 28 bytes into the answer, which has the same layout on every processor.
        const int TypeWanted = 1, ModeAt = 28, TypeBits = 0xF000, FileType = 0x8000, FolderType = 0x4000;
        var answer = stackalloc byte[256];
        try
        {
            if (StatX(CurrentFolder, path, 0, TypeWanted, answer) != 0)
                return false;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: such things are as rare as it is.
            return false;
        }

        var type = *(ushort*)(answer + ModeAt) & TypeBits;
        return type is not (FileType or FolderType);
    }

    /// <summary>
    /// The rename is done by now. A folder that may be written but not read cannot be opened to be synced, and some file
    /// systems have no sync for folders: the rename is then as safe as that file system makes it, and the save has taken
    /// all the same. Any other failure is the disk's.
    /// </summary>
    private void SyncFolder(string folder)
    {
        const int NotAllowed = 13, NotSyncable = 22;
        if (FolderSync(folder) is not (0 or NotAllowed or NotSyncable) and var error)
            throw new IOException($"The folder {folder} cannot be synced: error {error}.");
    }

    /// <summary>Opens a folder and syncs it: 0, or the system's error.</summary>
    public static int SyncOnDisk(string folder)
    {
        // Windows keeps the names of a folder in its journal; there is nothing to do.
        if (OperatingSystem.IsWindows())
            return 0;

        var handle = Open(folder, 0);
        if (handle < 0)
            return Marshal.GetLastPInvokeError();
        var error = Sync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
        _ = Close(handle);
        return error;
    }

    [LibraryImport(CLibrary, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(CLibrary, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatX(int folder, string path, int flags, uint mask, byte* answer);

    [LibraryImport(CLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport(CLibrary, EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
