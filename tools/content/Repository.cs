using System.Text.Json.Nodes;

namespace RagamKata.Content;

/// <summary>The working copy whose content is made or checked.</summary>
public sealed class Repository(string root)
{
    public string SourceFolder => Path.Combine(root, "content", "source");

    public string PackedFolder => Path.Combine(root, "content", "packed");

    /// <summary>Looks upward from the current folder, then from the tool's own.</summary>
    public static Repository Find()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var folder = start; folder is not null; folder = Path.GetDirectoryName(folder))
            {
                if (Directory.Exists(Path.Combine(folder, "content", "source")))
                    return new Repository(folder);
            }
        }

        throw new ContentException("No content/source folder was found. Run the tool from inside the repository.");
    }

    /// <summary>The pass phrase that the desktop host will hand to the games.</summary>
    public string ReadPassPhrase()
    {
        if (Environment.GetEnvironmentVariable("RAGAMKATA_PASSPHRASE") is { Length: > 0 } overridden)
            return overridden;

        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(root, "src", "desktop", "settings.json")));
        return (string?)settings?["contentPassPhrase"] is { Length: > 0 } phrase
            ? phrase
            : throw new ContentException("Set contentPassPhrase in src/desktop/settings.json, or RAGAMKATA_PASSPHRASE.");
    }
}
