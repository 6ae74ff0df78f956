using System.Text;

namespace RagamKata.Engine;

/// <summary>The app cannot use its data folder. The message is for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The player's data folder, held by one run at a time. Files are named by their path within it.</summary>
public sealed class DataDirectory : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream claim;

    internal DataDirectory(string path)
    {
        Root = Path.GetFullPath(path);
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

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name) =>
        SafePath.Within(Root, name) ?? throw new ArgumentException($"\"{name}\" is outside the data folder.", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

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
            text = File.ReadAllText(PathOf(name));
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

    /// <summary>Replaces a file whole or not at all. A failure is logged and returns false.</summary>
    public bool Write(string name, string text)
    {
        var path = PathOf(name);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var draft = File.Create(path + ".tmp"))
            {
                draft.Write(Encoding.UTF8.GetBytes(text));
                draft.Flush(flushToDisk: true);
            }

            File.Move(path + ".tmp", path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{name} cannot be written: {failure.Message}");
            return false;
        }
    }

    public void Delete(string name)
    {
        if (Exists(name))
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
}
