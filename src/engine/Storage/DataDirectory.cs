using System.Text;
using SQLite;

namespace RagamKata.Engine;

/// <summary>The app cannot use its data folder. The message is for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>A store that was damaged when the run began, and whether its last good copy took its place.</summary>
public sealed record Recovery(string Name, bool IsFromCopy);

/// <summary>
/// The player's data folder, held by one run at a time. Files are named by their path within it. A save that the disk
/// refuses is kept in memory and tried again every second until it succeeds; meanwhile <see cref="HasUnsaved"/> holds.
/// </summary>
public sealed class DataDirectory : IDisposable
{
    public const string DraftEnding = ".tmp";

    private const string LockName = ".lock";
    private const float RetryDelay = 1;

    private readonly FileStream claim;
    private readonly Dictionary<string, Action> unsaved = [];
    private readonly Dictionary<string, string> drafts = [];
    private float sinceRetry;

    internal DataDirectory(string path, IDisk disk)
    {
        (Root, Disk) = (Path.GetFullPath(path), disk);
        try
        {
            Directory.CreateDirectory(Root);
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new DataFolderException($"Folder data tidak dapat ditulisi: {Root}", failure);
        }

        try
        {
            claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new DataFolderException($"Ragam Kata sudah berjalan dengan folder data ini: {Root}", failure);
        }
    }

    public string Root { get; }

    public IDisk Disk { get; }

    /// <summary>Whether a save has failed and has not succeeded since.</summary>
    public bool HasUnsaved => unsaved.Count > 0;

    /// <summary>The stores that were damaged when the run began, for whoever tells the player.</summary>
    public List<Recovery> Recoveries { get; } = [];

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk refused a write.</summary>
    public static bool IsDiskFailure(Exception failure) => IsFileFailure(failure) || failure is SQLiteException;

    /// <summary>
    /// Runs a save of the store of that name. When the disk refuses it, that is logged once, and it is run again every
    /// second until it succeeds; a later save of the same store takes its place.
    /// </summary>
    public bool Save(string name, Action save)
    {
        try
        {
            save();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            if (unsaved.TryAdd(name, save))
                Log.Error($"{name} cannot be written, and is kept until it can: {failure.Message}");
            unsaved[name] = save;
            return false;
        }

        if (unsaved.Remove(name))
            Log.Info($"{name} has been written after all.");
        return true;
    }

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name) =>
        SafePath.Within(Root, name) ?? throw new ArgumentException($"\"{name}\" is outside the data folder.", nameof(name));

    public bool Exists(string name) => drafts.ContainsKey(name) || File.Exists(PathOf(name));

    /// <summary>
    /// Reads a file and parses it into a fresh value. A file that is missing gives null; so does one for which
    /// <paramref name="parse"/> returns null or throws, and that one is set aside.
    /// </summary>
    public T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        string text;
        try
        {
            if (!Exists(name))
                return null;
            text = drafts.GetValueOrDefault(name) ?? File.ReadAllText(PathOf(name));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{name} cannot be read: {failure.Message}");
            return null;
        }

        try
        {
            return parse(text) ?? throw new FormatException("Its content does not fit.");
        }
        catch (Exception failure)
        {
            SetAside(name, failure.Message);
            return null;
        }
    }

    /// <summary>
    /// Replaces a file whole or not at all. When the disk refuses, the text is what the file reads as until a retry takes.
    /// </summary>
    public bool Write(string name, string text)
    {
        var path = PathOf(name);
        drafts[name] = text;
        return Save(name, () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Replace(path, draft => Disk.Write(draft, Encoding.UTF8.GetBytes(text)));
            drafts.Remove(name);
        });
    }

    /// <summary>Makes a draft beside a file, and puts it in the file's place. A draft that fails is removed.</summary>
    internal void Replace(string path, Action<string> writeDraft)
    {
        var draft = path + DraftEnding;
        try
        {
            writeDraft(draft);
            Disk.Replace(draft, path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            File.Delete(draft);
            throw;
        }
    }

    public void Delete(string name)
    {
        drafts.Remove(name);
        unsaved.Remove(name);
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    /// <summary>
    /// Logs that a file is damaged and renames it to <c>name.bad</c>, so that it counts as absent but is not lost.
    /// </summary>
    public void SetAside(string name, string reason)
    {
        Log.Error($"{name} is damaged and has been set aside as {name}.bad: {reason}");
        try
        {
            // A database's journals must not be replayed into its successor.
            foreach (var suffix in (string[])["", "-wal", "-shm", "-journal"])
            {
                if (Exists(name + suffix))
                    File.Move(PathOf(name + suffix), PathOf($"{name}.bad{suffix}"), overwrite: true);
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
        if (unsaved.Count == 0 || (sinceRetry += seconds) < RetryDelay)
            return;

        sinceRetry = 0;
        foreach (var (name, save) in unsaved.ToList())
        {
            if (!Guard.Run(() => Save(name, save)))
                unsaved.Remove(name);
        }
    }

    /// <summary>Removes the drafts that a run left behind when it ended halfway through a write.</summary>
    internal void RemoveDrafts()
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(Root, "*" + DraftEnding, SearchOption.AllDirectories))
                File.Delete(draft);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Drafts in the data folder cannot be removed: {failure.Message}");
        }
    }
}
