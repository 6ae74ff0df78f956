namespace RagamKata.Engine;

/// <summary>
/// The content that ships with the app, by resource path without the file's ending. A missing resource gives null.
/// </summary>
public sealed class PackagedResources(string folder)
{
    private readonly Dictionary<string, AudioClip?> clips = [];

    public string? LoadText(string path) => Read(path + ".txt", File.ReadAllText);

    /// <summary>The text of a JSON record.</summary>
    public string? LoadJson(string path) => Read(path + ".json", File.ReadAllText);

    public AudioClip? LoadClip(string path)
    {
        if (clips.TryGetValue(path, out var clip))
            return clip;

        clip = Read(path + ".wav", file => AudioClip.FromWave(path, File.ReadAllBytes(file)));
        if (clip is null)
            Log.Warning($"There is no playable sound \"{path}\".");
        return clips[path] = clip;
    }

    private T? Read<T>(string name, Func<string, T?> read) where T : class
    {
        try
        {
            return SafePath.Within(folder, name) is { } file && File.Exists(file) ? read(file) : null;
        }
        catch (Exception failure) when (DataDirectory.IsFileFailure(failure))
        {
            Log.Error($"The resource {name} cannot be read: {failure.Message}");
            return null;
        }
    }
}
