namespace RagamKata.Engine;

public static class SafePath
{
    /// <summary>The full path of a name inside a folder, or null when the name leads anywhere else.</summary>
    public static string? Within(string folder, string name)
    {
        if (name.AsSpan().ContainsAny('\0', '\\', ':') || name.Split('/').Any(step => step is "" or "." or ".."))
            return null;

        return Path.GetFullPath(name, Path.GetFullPath(folder));
    }
}
