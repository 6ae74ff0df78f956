namespace RagamKata.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// Writes the run's log file, and keeps the one of the run before beside it, and hands each line to a listener, such as
/// the console, until the listener cannot take one. Any thread may use it.
/// </summary>
public sealed class Logger : IDisposable
{
    private readonly Lock gate = new();
    private readonly TimeProvider time;
    private readonly string path;
    private Action<LogLevel, string>? listener;
    private StreamWriter? file;

    internal Logger(string path, TimeProvider time, Action<LogLevel, string>? listener)
    {
        (this.time, this.path, this.listener) = (time, path, listener);
        // The log of a run that crashed is what tells why, so the next run must not overwrite it: where it cannot be
        // moved aside, the new log follows it in the same file.
        var mode = FileMode.Create;
        string? aside = null;
        try
        {
            // A folder in the log's place holds nothing of it, and goes aside as one in any file's place does.
            if (Directory.Exists(path))
            {
                var bad = DataDirectory.FreeName(path + ".bad");
                Directory.Move(path, bad);
                aside = bad;
            }

            if (File.Exists(path))
                File.Move(path, PreviousOf(path), overwrite: true);
        }
        catch (Exception failure) when (DataDirectory.IsFileFailure(failure))
        {
            mode = FileMode.Append;
            Warning($"The log of the run before cannot be moved aside, so this one follows it: {failure.Message}");
        }

        try
        {
            file = Open(path, mode);
        }
        catch (Exception failure) when (DataDirectory.IsFileFailure(failure))
        {
            Warning($"The log file cannot be written: {failure.Message}");
        }

        if (aside is not null)
            Warning($"A folder stood where the log belongs; it is kept as {Path.GetFileName(aside)}.");
    }

    public void Info(string message) => Write(LogLevel.Info, "INFO", message);

    public void Warning(string message) => Write(LogLevel.Warning, "WARN", message);

    public void Error(string message) => Write(LogLevel.Error, "ERROR", message);

    public void Dispose()
    {
        lock (gate)
        {
            file?.BaseStream.Dispose();
            file = null;
        }
    }

    private static StreamWriter Open(string path, FileMode mode) =>
        new(new FileStream(path, mode, FileAccess.Write, FileShare.Read)) { AutoFlush = true };

    /// <summary>"log.txt" gives "log.prev.txt".</summary>
    private static string PreviousOf(string path) => Path.ChangeExtension(path, ".prev" + Path.GetExtension(path));

    private void Write(LogLevel level, string tag, string message)
    {
        var line = Line(tag, message);
        lock (gate)
        {
            try
            {
                listener?.Invoke(level, line);
            }
            catch (Exception failure) when (DataDirectory.IsFileFailure(failure))
            {
                // A terminal that was closed, output sent to a full disk or none at all: the log goes on in its file alone.
                listener = null;
                WriteToFile(Line("WARN", $"The console cannot be written: {failure.Message}"));
            }

            WriteToFile(line);
        }
    }

    private string Line(string tag, string message) => $"{time.GetLocalNow():HH:mm:ss.fff} {tag} {message}";

    private void WriteToFile(string line)
    {
        try
        {
            // Where the folder was deleted or moved while the run went on, the log goes on in a file where it belongs,
            // in the folder made again, as the data folder makes it again too.
            if (file is not null && !File.Exists(path))
            {
                file.BaseStream.Dispose();
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                file = Open(path, FileMode.Append);
            }

            file?.WriteLine(line);
        }
        catch (Exception failure) when (DataDirectory.IsFileFailure(failure))
        {
            // A full disk must not turn every log call into a failure of its caller.
            file = null;
        }
    }
}
