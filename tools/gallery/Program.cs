using RagamKata.Gallery;

Dictionary<string, Action<Album>> chapters = new()
{
    ["kit"] = KitPictures.Take,
    ["hub"] = HubPictures.Take,
    ["search"] = SearchPictures.Take,
    ["rows"] = RowsPictures.Take,
    ["connect"] = ConnectPictures.Take,
    ["crossword"] = CrosswordPictures.Take,
    ["stack"] = StackPictures.Take,
};

if (args is not [var folder, ..] || folder.StartsWith('-') || args.Length % 2 == 0)
{
    Console.Error.WriteLine(
        $"Usage: gallery <folder> [--only {string.Join('|', chapters.Keys)}] [--theme <index>] [--size <width>x<height>]");
    return 2;
}

var options = args[1..].Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
var size = Array.ConvertAll(options.GetValueOrDefault("--size", "540x960").Split('x'), int.Parse);
var theme = int.Parse(options.GetValueOrDefault("--theme", "0"));
var faults = 0;
foreach (var (name, take) in chapters.Where(chapter => chapter.Key == options.GetValueOrDefault("--only", chapter.Key)))
{
    var album = new Album(folder, name, size[0], size[1], theme);
    take(album);
    faults += album.Faults;
}

return faults == 0 ? 0 : 1;
