namespace RagamKata.Engine;

/// <summary>Everything that a run takes from the outside world.</summary>
public sealed record Platform
{
    public required string DataPath { get; init; }

    public required string ContentPath { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The disk under the data folder.</summary>
    public IDisk Disk { get; init; } = new LocalDisk();

    /// <summary>Null plays silence.</summary>
    public IAudioDevice? Audio { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Receives every log line, besides the log file.</summary>
    public Action<LogLevel, string>? LogListener { get; init; }
}
