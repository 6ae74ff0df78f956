using SkiaSharp;

namespace RagamKata.Gallery;

/// <summary>
/// Writes the pictures of one chapter, and reports any text in them that spills out of its place or is too small.
/// </summary>
internal sealed class Album(string folder, string chapter, int width, int height, int theme)
{
    private int count;

    public int Faults { get; private set; }

    /// <summary>Looks at each screen in place of taking its picture, when set.</summary>
    public Action<HeadlessApp, string>? Look { get; init; }

    /// <summary>A fresh install at the hub, in the album's size and theme.</summary>
    public HeadlessApp Start() => Install().Start();

    public HeadlessApp Install()
    {
        var app = new HeadlessApp();
        app.Resize(width, height);

        // As a release that has its pages would show them.
        (app.Settings.StoreAddress, app.Settings.MoreGamesAddress, app.Settings.SocialPageAddress) =
            ("https://example.org/toko", "https://example.org/lainnya", "https://example.org/halaman/");
        File.WriteAllText(app.FileAt(SaveManager.FileName), $"{{\"theme_manager\":{{\"active_theme_index\":{theme}}}}}");
        return app;
    }

    public void Take(HeadlessApp app, string name)
    {
        if (Look is { } look)
        {
            look(app, $"{chapter} {name}");
            return;
        }

        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{chapter}-{++count:00}-{name}.png");
        using (var picture = app.Screenshot())
        using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine(file);

        foreach (var label in app.All<Label>().Where(label => label.Text.Length > 0))
        {
            if (label.Overflows)
                Report(label, "does not fit");
            else if (label.FittedSize * RestingScale(label) / Scenes.Root.Width < Legibility.LeastShare - 1e-4f)
                Report(label, "is too small");
        }
    }

    /// <summary>Only a canvas is scaled for good; any other scale is an animation passing by.</summary>
    private static float RestingScale(Node? node) =>
        node is null ? 1 : (node.Layout is FitCanvas ? node.Scale.X : 1) * RestingScale(node.Parent);

    private void Report(Label label, string fault)
    {
        Faults++;
        Console.Error.WriteLine($"  \"{label.Text}\" {fault}: {label}");
    }
}
