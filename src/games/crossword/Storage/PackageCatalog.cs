namespace RagamKata.Games.Crossword;

/// <summary>The packages, in the order of the menu.</summary>
public sealed class PackageCatalog(IReadOnlyList<ObjectItemPaket> packages)
{
    private const string ResourcePath = "tts/packages";
    private const int OpenFromStart = 20;

    public IReadOnlyList<ObjectItemPaket> Packages => packages;

    /// <summary>
    /// The packaged list, with no crossword marked done that its package still holds as under way, as everything that
    /// counts what is done reads it from here (see <see cref="CloudVariables.ClearUnpaidMarks"/>). One that cannot be
    /// read is logged, and gives no packages.
    /// </summary>
    public static PackageCatalog Load()
    {
        if (Parse(Resources.LoadJson(ResourcePath)) is not { } catalog)
        {
            Log.Error($"The resource {ResourcePath} is missing or damaged.");
            return new PackageCatalog([]);
        }

        foreach (var package in catalog.Packages)
            CloudVariables.ClearUnpaidMarks(package.NameFolder);
        return catalog;
    }

    /// <summary>Null unless the text lists packages, each with a title, a folder and some crosswords.</summary>
    public static PackageCatalog? Parse(string? json) =>
        Json.Read<List<ObjectItemPaket>>(json) is [_, ..] list
        && list.TrueForAll(package => package is { Title: not null, NameFolder: not null, Count: > 0, Price: >= 0 })
            ? new PackageCatalog(list)
            : null;

    public bool IsOpen(int index) =>
        index < OpenFromStart || packages[index].IsBought || packages[index - 1].Completed >= packages[index - 1].Half;

    public Selection? NextUnfinished(Selection after) =>
        packages.FirstOrDefault(package => package.NameFolder == after.Folder)?.NextUnfinished(after.Index);
}
