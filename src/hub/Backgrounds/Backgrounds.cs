/*
 * Builds the animated backdrops, with a new node tree for each call. Most rest on an
 * ObjectSpawner, which is given a factory for its moving images, so the images of one backdrop
 * share only what the factory captures. Afterglow and Currents combine a Glow with such a spawner.
 */
namespace RagamKata.Hub;

/// <summary>The themes' moving backgrounds. They are faint, because text stands on them.</summary>
internal static class Backgrounds
{
    /// <summary>
    /// The leaf outlines are created once and reused by each LeafImage, whichever backdrop it
    /// belongs to.
    /// </summary>
    private static readonly Drawing LongLeaf = new Drawing(24).Fill("M22 2C9 1 2 8 4 20c12 2 19-5 18-18z");
    private static readonly Drawing RoundLeaf = new Drawing(24).Fill("M12 1c9 7 10 16 0 22C2 17 3 8 12 1z");

    public static Node Sunbeams() => Sliding(Color.White.WithAlpha(0.3f));

    public static Node Stars() => new ObjectSpawner(() => new StarImage(Color.Hex("#ffe9a8b0")), 0.22f);

    public static Node Leaves() => new ObjectSpawner(() => new LeafImage([LongLeaf, RoundLeaf], Color.Hex("#5cb04e60")), 0.9f);

    public static Node Petals() => new ObjectSpawner(() => new LeafImage([RoundLeaf], Color.Hex("#f783a860")), 0.8f);

    public static Node Snow() => new ObjectSpawner(() => new SnowFlake(Color.White.WithAlpha(0.9f)), 0.3f);

    public static Node Rain() => new("rain")
    {
        Children =
        [
            new ObjectSpawner(() => new RainDropFast(Color.Hex("#3a6d9438")), 0.09f),
            new ObjectSpawner(() => new RainDropSlow(Color.White.WithAlpha(0.75f)), 2.2f),
        ],
    };

    public static Node Afterglow() => new("afterglow") { Children = [Glow("#ff7a3d30", "#ff4d8830", "#ffb34726"), Stars()] };

    public static Node Currents() =>
        new("currents") { Children = [Glow("#2ad0c81a", "#3d8bff1f"), Sliding(Color.White.WithAlpha(0.05f))] };

    private static Node Sliding(Color color)
    {
        // Created outside the factory so that the images of one backdrop share the same rows;
        // inside it, each image would get a set of its own.
        var rows = new PhaseCircleImage.FreeRows();
        return new ObjectSpawner(() => new PhaseCircleImage(color, rows), 2.4f);
    }

    /// <summary>
    /// The circle is 1000 across and is moved 420 down from the bottom anchor, so its upper 580
    /// stays above that edge.
    /// </summary>
    private static Box Glow(params string[] colors) => new()
    {
        Place = Place.At(Anchor.Bottom, 1000, 1000).Move(0, 420),
        Radius = Box.Round,
        Components = [new PhaseImage([.. colors.Select(Color.Hex)])],
    };
}
