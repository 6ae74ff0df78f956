/*
 * Runs the chapters asked for at each size and turns the faults they find into the exit code: 0
 * for none, 1 for some, 2 for a wrong command line. Each pairing of size and chapter has an album
 * of its own, so the numbers of the pictures begin again at 01, while the sizes are kept apart by
 * folder.
 */
using RagamKata.Gallery;

var chapters = Chapters.All;

// The design's own shape, a tall phone's and the tallest, 9:21, in which screens take the whole height.
string[] sizes = ["540x960", "540x1170", "540x1260"];

// A folder and then pairs of option and value make an odd count: "out --only hub" is 3 and passes,
// "out --only" is 2 and gets the usage text. This also lets Chunk(2) below rely on full pairs.
if (args is not [var folder, ..] || folder.StartsWith('-') || args.Length % 2 == 0)
{
    Console.Error.WriteLine(
        $"Usage: gallery <folder> [--only {string.Join('|', chapters.Keys)}] [--theme <index>] [--size <width>x<height>]");
    Console.Error.WriteLine($"Without --size it takes each picture at {string.Join(" and ", sizes)}, in a folder per size.");
    return 2;
}

var options = args[1..].Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
var theme = int.Parse(options.GetValueOrDefault("--theme", "0"));
var faults = 0;
foreach (var size in options.TryGetValue("--size", out var only) ? [only] : sizes)
{
    var (width, height) = size.Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : throw new FormatException(size);
    // Without --only the default is the chapter's own key, which equals itself, so each chapter
    // passes.
    foreach (var (name, take) in chapters.Where(chapter => chapter.Key == options.GetValueOrDefault("--only", chapter.Key)))
    {
        var album = new Album(Path.Combine(folder, size), name, width, height, theme);
        take(album);
        faults += album.Faults;
    }
}

return faults == 0 ? 0 : 1;
