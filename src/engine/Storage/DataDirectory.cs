using System.Collections.Frozen;
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;
using SQLite;

namespace RagamKata.Engine;

/// <summary>The app cannot use its data folder. The message is for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>Another program holds a file that the start needs, and has not let go of it while the start waited.</summary>
    public static DataFolderException Held(string name, string path, Exception cause) =>
        new($"{name} sedang dipakai program lain. Tutup program itu lalu buka Ragam Kata lagi: {path}", cause);

    /// <summary>What would let a disk that refused the start take it: room, or a look at a disk that failed.</summary>
    public static string Mend(Exception failure) => DataDirectory.SaysTheDiskFailed(failure)
        ? "Penyimpanan gagal membaca atau menulis; periksa penyimpanannya"
        : "Kosongkan sedikit ruang penyimpanan";
}

/// <summary>
/// A store that was found damaged, and whether its last good copy took its place; <paramref name="IsPart"/> when that
/// was only a part of it.
/// </summary>
public sealed record Recovery(string Name, bool IsFromCopy, bool IsPart = false);

/// <summary>Why a file has not been written, from the player's side: what would let it be.</summary>
public enum SaveFault
{
    /// <summary>The disk has no room, or said something else that may pass: tried again every second.</summary>
    Full,

    /// <summary>The file, or its folder, may not be written.</summary>
    NotAllowed,

    /// <summary>A folder stands where the file belongs, or a file where a folder does.</summary>
    InTheWay,

    /// <summary>The file is there but cannot be read, so it is not written over.</summary>
    Unreadable,

    /// <summary>The file is larger than any that the app writes, or than the memory left, so it is not written over.</summary>
    TooLarge,

    /// <summary>Another program holds the file: tried again every second.</summary>
    Held,

    /// <summary>
    /// Another run of the app started on the folder while it was gone from under this one, and holds it now: nothing is
    /// written over its files, and the save is tried again every second, to be made once that run has ended.
    /// </summary>
    OtherRun,

    /// <summary>
    /// The disk failed to read or write the file, or turned read-only, as a file system does after an error: tried again
    /// every second, as a share of a network may come back. A file that it failed to read is not written over.
    /// </summary>
    Failed,
}

/// <summary>A file that has not been written, and why.</summary>
public sealed record Unsaved(string Name, SaveFault Fault);

/// <summary>
/// The player's data folder, held by one run at a time. Files are named by their path within it. A save that the disk
/// refuses is kept in memory; meanwhile <see cref="HasUnsaved"/> holds. One that room or time may mend is tried again
/// every second; one that only the player can mend (a file that may not be written, or is in the way) when the app is paused
/// and at its end. A file that is there but could not be read is never written over in that run.
/// </summary>
public sealed class DataDirectory : IDisposable
{
    public const string DraftEnding = ".tmp";

    /// <summary>The most bytes of a file that is read whole: a thousand times as many as the app's own files have.</summary>
    public const long LargestRead = 1 << 20;

    /// <summary>The files beside a database that hold its changes for a while.</summary>
    public static readonly string[] Journals = ["-wal", "-shm", "-journal"];

    private const string LockName = ".lock";

    /// <summary>
    /// The bytes that the folder's path may have: SQLite opens a database only when its path fits in 512 bytes with
    /// "-journal" after it, and the longest that one here has is the draft of the preferences' copy.
    /// </summary>
    private static readonly int LongestRoot =
        512 - "-journal".Length - "/".Length - (PreferenceStore.CopyName + DraftEnding).Length;

    /// <summary>
    /// Windows' errors of a disk that failed, turned read-only or went away, as .NET gives them: the error's number under
    /// 0x80070000. No error of Linux or macOS has such a result.
    /// </summary>
    private static readonly FrozenSet<int> WindowsDiskFailures = new[]
    {
        19, // the medium is write-protected
        21, // the device is not ready
        23, // a data error (cyclic redundancy check)
        29, 30, 31, // the device cannot be written, cannot be read, or is not working
        55, // the network drive or device is no longer there
        1117, // an I/O device error
        1167, // the device is not connected
        1392, 1393, // the file or the disk is corrupted
    }.Select(error => unchecked((int)0x80070000) | error).ToFrozenSet();

    private const float RetryDelay = 1;

    private FileStream claim;
    private readonly Dictionary<string, (Action Save, SaveFault Fault)> unsaved = [];
    private readonly Dictionary<string, string> drafts = [];
    private readonly Dictionary<string, SaveFault> unreadable = [];
    private readonly HashSet<string> checkedNames = [];
    private readonly Dictionary<string, FileIdentity?> opened = [];
    private readonly Dictionary<string, byte[]> lastSeen = [];
    private float sinceRetry;
    private bool isIdentityUnknown;

    internal DataDirectory(string path, IDisk disk)
    {
        (Root, Disk) = (Path.GetFullPath(path), disk);

        // A name in another encoding than the system's reaches the run with U+FFFD in place of what cannot be read. A
        // folder made under that name would be another than the player's, whose data would seem lost.
        if (Root.Contains('\uFFFD'))
        {
            throw new DataFolderException(
                $"Nama folder data memuat huruf yang tidak dapat dibaca. Ganti nama folder itu atau pilih folder lain: {Root}",
                new IOException($"{Root} holds a name that is not in the system's encoding."));
        }

        if (Encoding.UTF8.GetByteCount(Root) > LongestRoot)
        {
            throw new DataFolderException(
                $"Jalur folder data terlalu panjang. Pilih folder dengan jalur yang lebih pendek: {Root}",
                new PathTooLongException($"{Root} is longer than {LongestRoot} bytes."));
        }

        try
        {
            Directory.CreateDirectory(Root);
            Disk.Probe(Root);
        }
        catch (PathTooLongException failure)
        {
            // The path fits, so one of its names is longer than the disk takes.
            throw new DataFolderException(
                $"Nama folder data terlalu panjang. Pilih folder dengan nama yang lebih pendek: {Root}", failure);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            var mend = SaysTheDiskFailed(failure) ? $". {DataFolderException.Mend(failure)}" : "";
            throw new DataFolderException($"Folder data tidak dapat ditulisi{mend}: {Root}", failure);
        }

        claim = Claim();
        Opened(LockName);
    }

    public string Root { get; }

    public IDisk Disk { get; }

    /// <summary>Whether a save has failed and has not succeeded since.</summary>
    public bool HasUnsaved => unsaved.Count > 0;

    /// <summary>The files that have not been written as they stand, the first first.</summary>
    public IEnumerable<Unsaved> Unsaved => unsaved.Select(entry => new Unsaved(entry.Key, entry.Value.Fault));

    /// <summary>The stores found damaged and not yet told of, for whoever tells the player.</summary>
    public List<Recovery> Recoveries { get; } = [];

    /// <summary>Has the player told of a damaged store, unless a word on that store is waiting already.</summary>
    public void Tell(Recovery recovery)
    {
        if (!Recoveries.Exists(told => told.Name == recovery.Name))
            Recoveries.Add(recovery);
    }

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk refused a write.</summary>
    public static bool IsDiskFailure(Exception failure) => IsFileFailure(failure) || failure is SQLiteException;

    /// <summary>What kept a file of the folder from being written.</summary>
    public SaveFault FaultOf(string name, Exception failure)
    {
        if (failure is not LockHeldException && IsInTheWay(name))
            return SaveFault.InTheWay;
        if (unreadable.TryGetValue(name, out var fault))
            return fault;
        return failure switch
        {
            LockHeldException => SaveFault.OtherRun,
            UnauthorizedAccessException => SaveFault.NotAllowed,
            SQLiteException { Result: SQLite3.Result.ReadOnly or SQLite3.Result.Perm or SQLite3.Result.CannotOpen } =>
                SaveFault.NotAllowed,
            _ when Database.IsHeld(failure) => SaveFault.Held,
            _ when SaysTheDiskFailed(failure) => SaveFault.Failed,
            _ => SaveFault.Full,
        };
    }

    /// <summary>Whether the disk itself failed, or turned read-only, rather than ran out of room.</summary>
    internal static bool SaysTheDiskFailed(Exception failure)
    {
        // The system's errors, which .NET gives as the failure's result: of Linux and macOS alike, and of Linux alone (a
        // network or FUSE drive that went away, a file system that needs mending).
        const int InputOutput = 5, NoDeviceOrAddress = 6, NoDevice = 19, ReadOnlyFileSystem = 30;
        const int NotConnected = 107, StaleHandle = 116, NeedsCleaning = 117, RemoteInputOutput = 121;
        return failure switch
        {
            SQLiteException { Result: SQLite3.Result.IOError } => true,
            IOException { HResult: InputOutput or NoDeviceOrAddress or NoDevice or ReadOnlyFileSystem } =>
                !OperatingSystem.IsWindows(),
            IOException { HResult: NotConnected or StaleHandle or NeedsCleaning or RemoteInputOutput } =>
                OperatingSystem.IsLinux(),
            IOException { HResult: var result } => WindowsDiskFailures.Contains(result),
            _ => false,
        };
    }

    /// <summary>
    /// Whether a folder, a pipe or a device stands where the file belongs, or a file where one of its folders does.
    /// </summary>
    public bool IsInTheWay(string name)
    {
        var path = PathOf(name);
        if (Directory.Exists(path) || LocalDisk.IsSpecial(path))
            return true;

        var folder = Path.GetDirectoryName(path);
        while (folder is not null && folder.Length > Root.Length && !File.Exists(folder))
            folder = Path.GetDirectoryName(folder);
        return folder is not null && folder.Length > Root.Length;
    }

    /// <summary>
    /// Runs a save of the store of that name. When the disk refuses it, that is logged once and it is kept to be run
    /// again, every second while room may mend it; a later save of the same store takes its place.
    /// </summary>
    public bool Save(string name, Action save)
    {
        try
        {
            if (unreadable.ContainsKey(name))
                throw new UnauthorizedAccessException($"{name} could not be read, so it is not written over.");
            KeepClaim();
            save();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            var fault = FaultOf(name, failure);
            if (!unsaved.TryGetValue(name, out var was) || was.Fault != fault)
                Log.Error($"{name} cannot be written ({fault}), and is kept until it can: {failure.Message}");
            unsaved[name] = (save, fault);
            return false;
        }

        if (unsaved.Remove(name))
            Log.Info($"{name} has been written after all.");
        return true;
    }

    /// <summary>Tries again every save that is kept, also those that only the player can mend.</summary>
    public void RetryAll()
    {
        foreach (var (name, (save, _)) in unsaved.ToList())
        {
            if (!Guard.Run(() => Save(name, save)))
                unsaved.Remove(name);
        }
    }

    /// <summary>
    /// Notes which file a name leads to now, as the one that the run holds open or last wrote under that name. One that
    /// the system cannot tell is not watched: taking it for gone would have the run claim its own lock again, as if
    /// another held it, and move its own files aside.
    /// </summary>
    internal void Opened(string name)
    {
        try
        {
            opened[name] = Disk.IdentityOf(PathOf(name));
        }
        catch (IOException failure)
        {
            opened.Remove(name);
            if (!isIdentityUnknown)
                Log.Warning($"Files cannot be told from others that take their place: {failure.Message}");
            isIdentityUnknown = true;
        }
    }

    /// <summary>
    /// Whether the file that the run holds open or last wrote under a name has gone from there, as when the folder was
    /// deleted or moved while the run went on, or another has taken its place; false where the system cannot tell.
    /// </summary>
    internal bool HasMoved(string name)
    {
        try
        {
            return opened.TryGetValue(name, out var held) && Disk.IdentityOf(PathOf(name)) != held;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name) =>
        SafePath.Within(Root, name) ?? throw new ArgumentException($"\"{name}\" is outside the data folder.", nameof(name));

    /// <summary>Whether there is a file of that name, or something in its place.</summary>
    public bool Exists(string name) => drafts.ContainsKey(name) || File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));

    /// <summary>
    /// Reads a file and parses it into a fresh value. A file that is missing gives null; so does one for which
    /// <paramref name="parse"/> returns null or throws, and that one is set aside. One that is there but cannot be read,
    /// or is larger than <see cref="LargestRead"/> or than the memory left, gives null too, and is not written over for
    /// the rest of the run.
    /// </summary>
    public T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        string text;
        checkedNames.Add(name);
        try
        {
            if (!Exists(name))
                return null;
            if (!drafts.ContainsKey(name) && IsInTheWay(name))
            {
                Log.Warning($"{name} is missing, and something else is in its way.");
                return null;
            }

            if (!drafts.ContainsKey(name) && new FileInfo(PathOf(name)).Length is var length and > LargestRead)
                return LeaveAlone<T>(name, SaveFault.TooLarge, $"is too large to read ({length} bytes)");
            if (drafts.GetValueOrDefault(name) is { } draft)
            {
                text = draft;
            }
            else
            {
                var bytes = Disk.Read(PathOf(name));
                text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
                Seen(name, bytes);
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            var fault = SaysTheDiskFailed(failure) ? SaveFault.Failed : SaveFault.Unreadable;
            return LeaveAlone<T>(name, fault, $"cannot be read: {failure.Message}");
        }
        catch (OutOfMemoryException)
        {
            return LeaveAlone<T>(name, SaveFault.TooLarge, "is too large to read in the memory left");
        }

        try
        {
            return parse(text) ?? throw new FormatException("Its content does not fit.");
        }
        catch (OutOfMemoryException)
        {
            // A lack of memory says nothing of the file.
            return LeaveAlone<T>(name, SaveFault.TooLarge, "is too large to read in the memory left");
        }
        catch (Exception failure)
        {
            SetAside(name, failure.Message);
            return null;
        }
    }

    /// <summary>
    /// Leaves a file that could not be read as it is for the rest of the run, and tells the player so from now on, as of
    /// a save that cannot be made.
    /// </summary>
    public void LeaveAlone(string name, SaveFault fault, string why)
    {
        if (unreadable.TryAdd(name, fault))
            Log.Error($"{name} {why}, and is left as it is.");
        unsaved.TryAdd(name, (() => { }, fault));
    }

    private T? LeaveAlone<T>(string name, SaveFault fault, string why) where T : class
    {
        LeaveAlone(name, fault, why);
        return null;
    }

    /// <summary>
    /// Replaces a file whole or not at all. When the disk refuses, the text is what the file reads as until a retry takes.
    /// </summary>
    public bool Write(string name, string text)
    {
        // A file that the run has not read is tried once before it is first replaced, so that one that cannot be read
        // is left as it is.
        var path = PathOf(name);
        if (checkedNames.Add(name) && File.Exists(path))
            Read(name, _ => "");
        drafts[name] = text;
        return Save(name, () =>
        {
            KeepAsideWhatIsNotOurs(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var bytes = Encoding.UTF8.GetBytes(text);
            Replace(path, draft => Disk.Write(draft, bytes));
            Seen(name, bytes);
            drafts.Remove(name);
        });
    }

    /// <summary>Notes the file that the run read or wrote under a name, and what it held.</summary>
    private void Seen(string name, byte[] bytes)
    {
        Opened(name);
        lastSeen[name] = SHA256.HashData(bytes);
    }

    /// <summary>
    /// Whether the file under a name holds what the run last read or wrote there, as one does that a mount numbers anew
    /// once it has forgotten it: then it is the run's, whatever its number.
    /// </summary>
    private bool HoldsWhatWasSeen(string name)
    {
        var path = PathOf(name);
        return lastSeen.TryGetValue(name, out var seen) && new FileInfo(path).Length <= LargestRead
            && SHA256.HashData(Disk.Read(path)).AsSpan().SequenceEqual(seen);
    }

    /// <summary>
    /// Moves aside, as damage is, a file that another hand put in the place of one that the run holds open, read or last
    /// wrote, as a run that took the folder meanwhile, or a program that syncs it, may: it is not the run's to write over.
    /// </summary>
    internal void KeepAsideWhatIsNotOurs(string name)
    {
        if (!HasMoved(name) || !File.Exists(PathOf(name)) || HoldsWhatWasSeen(name))
            return;

        Log.Warning($"{name} is another file than the one that the run holds; it is kept as {BadName(name)}.");
        MoveAside(name);
    }

    /// <summary>
    /// Makes a draft beside a file, and puts it in the file's place. A draft that fails is removed, and so is one that a
    /// run stopped halfway left there, with its journals, before the new one is begun: a database would take it for its
    /// own.
    /// </summary>
    internal void Replace(string path, Action<string> writeDraft)
    {
        var draft = path + DraftEnding;
        try
        {
            foreach (var suffix in Journals.Prepend(""))
            {
                ClearForFile(draft + suffix);
                File.Delete(draft + suffix);
            }

            writeDraft(draft);
            Disk.Replace(draft, path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Moves aside a folder that stands where a file that a store keeps beside it belongs: a draft, a journal, a restore.
    /// It holds nothing of the store's, and would keep it from being opened or written, so it is kept as
    /// <c>name.bad</c>, with a number if that is taken. One that cannot be moved is left, and the store fails as before.
    /// </summary>
    internal void ClearForFile(string path)
    {
        if (!Directory.Exists(path))
            return;

        var bad = FreeName(path + ".bad");
        try
        {
            Directory.Move(path, bad);
            Log.Warning($"A folder stood where {Path.GetRelativePath(Root, path)} belongs; it is kept as {Path.GetFileName(bad)}.");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"A folder stands where {Path.GetRelativePath(Root, path)} belongs, and cannot be moved: {failure.Message}");
        }
    }

    public void Delete(string name)
    {
        drafts.Remove(name);
        unsaved.Remove(name);
        opened.Remove(name);
        lastSeen.Remove(name);
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    /// <summary>
    /// Logs that a file is damaged and renames it to <c>name.bad</c>, so that it counts as absent but is not lost. The
    /// player is told once, unless <paramref name="isTold"/> is false.
    /// </summary>
    public void SetAside(string name, string reason, bool isTold = true)
    {
        Log.Error($"{name} is damaged and has been set aside as {name}.bad: {reason}");
        if (isTold)
            Tell(new Recovery(name, IsFromCopy: false, IsPart: true));
        MoveAside(name);
    }

    /// <summary>
    /// Renames a file, or a folder in its place, to <c>name.bad</c>, with its journals; to <c>name.bad2</c> and on where
    /// one set aside before has that name.
    /// </summary>
    public void MoveAside(string name)
    {
        try
        {
            // A database's journals must not be replayed into its successor, nor into another one set aside.
            var bad = BadName(name);
            foreach (var suffix in Journals.Prepend(""))
            {
                var path = PathOf(name + suffix);
                if (Directory.Exists(path))
                    Directory.Move(path, PathOf(bad + suffix));
                else if (File.Exists(path))
                    File.Move(path, PathOf(bad + suffix));
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{name} cannot be moved: {failure.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    internal void RetryWhenDue(float seconds)
    {
        if ((sinceRetry += seconds) < RetryDelay)
            return;

        sinceRetry = 0;
        try
        {
            KeepClaim();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // Told by the saves that it keeps from being made.
        }

        foreach (var (name, (save, fault)) in unsaved.ToList())
        {
            if (fault is SaveFault.Full or SaveFault.Held or SaveFault.Failed or SaveFault.OtherRun
                && !Guard.Run(() => Save(name, save)))
            {
                unsaved.Remove(name);
            }
        }
    }

    /// <summary>
    /// Holds the folder's lock again where it was lost, as when the folder was deleted or moved while the run went on: the
    /// folder is made again with its lock, so that a second run is refused there as ever.
    /// </summary>
    /// <exception cref="LockHeldException">A run that started on the folder meanwhile holds it.</exception>
    /// <exception cref="IOException">The lock cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock cannot be made or opened.</exception>
    private void KeepClaim()
    {
        if (!HasMoved(LockName))
            return;

        try
        {
            Directory.CreateDirectory(Root);
            var taken = Claim();
            claim.Dispose();
            claim = taken;
            Opened(LockName);
        }
        catch (DataFolderException refused) when (refused.InnerException is { } cause && IsFileFailure(cause))
        {
            ExceptionDispatchInfo.Throw(cause);
        }

        Log.Warning($"The data folder's lock was gone from under the run, with the folder or alone, and is held again: {Root}");
    }

    /// <summary>
    /// Holds the folder's lock for the run. What a live run holds is the lock, not the file, so a lock file that may only
    /// be read, as one left by a run of another user, is held all the same.
    /// </summary>
    private FileStream Claim()
    {
        var path = PathOf(LockName);
        if (Directory.Exists(path))
        {
            throw new DataFolderException(
                $"Ada folder di tempat file {LockName}, jadi folder data ini tidak dapat dipakai. Pindahkan folder itu: {path}",
                new IOException($"{path} is a folder."));
        }

        try
        {
            return Disk.Claim(path, FileAccess.ReadWrite);
        }
        catch (UnauthorizedAccessException)
        {
            // It may still be opened to be read.
        }
        catch (IOException failure)
        {
            throw Refusal(failure);
        }

        try
        {
            return Disk.Claim(path, FileAccess.Read);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new DataFolderException(
                $"File {LockName} tidak dapat dibuka. Izinkan Ragam Kata membukanya, atau hapus file itu: {path}", failure);
        }
        catch (IOException failure)
        {
            throw Refusal(failure);
        }

        // Only a lock that a live run holds says that one runs: a link to nowhere, or one that loops, is the file's fault.
        DataFolderException Refusal(IOException failure) => failure is LockHeldException
            ? new($"Ragam Kata sudah berjalan dengan folder data ini: {Root}", failure)
            : new($"File {LockName} tidak dapat dibuka, jadi folder data ini tidak dapat dipakai. Hapus file itu: {path}", failure);
    }

    /// <summary>
    /// The name under which a file is kept aside with its journals: <c>name.bad</c>, or that with a number, so that nothing
    /// set aside before is written over, nor has a journal of its own taken for this one's.
    /// </summary>
    internal string BadName(string name)
    {
        var bad = $"{name}.bad";
        for (var number = 2; Journals.Prepend("").Any(suffix => Path.Exists(PathOf(bad + suffix))); number++)
            bad = $"{name}.bad{number}";
        return bad;
    }

    /// <summary>A name beside a path that nothing has yet: the path itself, or it with a number.</summary>
    internal static string FreeName(string path)
    {
        var free = path;
        for (var number = 2; File.Exists(free) || Directory.Exists(free); number++)
            free = $"{path}{number}";
        return free;
    }

}
