namespace RagamKata.Gallery;

/// <summary>The gallery's chapters, by name, in the order they are taken.</summary>
internal static class Chapters
{
    public static IReadOnlyDictionary<string, Action<Album>> All { get; } = new Dictionary<string, Action<Album>>
    {
        ["kit"] = KitPictures.Take,
        ["hub"] = HubPictures.Take,
        ["search"] = SearchPictures.Take,
        ["rows"] = RowsPictures.Take,
        ["connect"] = ConnectPictures.Take,
        ["crossword"] = CrosswordPictures.Take,
        ["stack"] = StackPictures.Take,
    };
}
