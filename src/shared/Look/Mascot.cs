/*
 * Draws an owl in three moods and a pointing hand, as static pictures in boxes of 100. One method
 * paints what the owls share, with blank eyes; each mood passes in its wings and then adds pupils,
 * closed eyes or brows on top. The hand has a method of its own.
 */
namespace RagamKata.Shared;

/// <summary>The owl who shows new players round, and the hand with which it points.</summary>
public static class Mascot
{
    /// <summary>Where the fingertip is, in fractions of <see cref="Hand"/>: use it as the picture's pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.4f, 0.05f);

    public static readonly Drawing Owl = Body("M20 50C6 58 6 78 18 86z M80 50c14 8 14 28 2 36z")
        .Circle(36.5f, 43, 7, Palette.TileInk).Circle(63.5f, 43, 7, Palette.TileInk)
        .Circle(39, 40.5f, 2.4f, Color.White).Circle(66, 40.5f, 2.4f, Color.White);

    public static readonly Drawing Cheering =
        Body("M22 66C6 62-1 46 2 32c10 4 18 12 22 22z M78 66c16-4 23-20 20-34-10 4-18 12-22 22z")
        .Stroke("M29 45q6.5-9 13 0M58 45q6.5-9 13 0", 3.6f, Palette.TileInk);

    /// <summary>
    /// The left wing hangs as in Owl and the right one is raised as in Cheering; a change to either
    /// shape must be repeated here.
    /// </summary>
    public static readonly Drawing Puzzled = Body("M20 50C6 58 6 78 18 86z M78 66c16-4 23-20 20-34-10 4-18 12-22 22z")
        .Circle(38, 46, 6, Palette.TileInk).Circle(62, 46, 6, Palette.TileInk)
        .Circle(40, 44, 2, Color.White).Circle(64, 44, 2, Color.White)
        .Stroke("M25 36l17-6M75 36l-17-6", 3, Color.Hex("#7a4420"));

    public static readonly Drawing Hand = MakeHand();

    /// <summary>
    /// The wings come first so that the body covers their inner edges, and the beak last because
    /// the two eye discs overlap between x 48 and 52.
    /// </summary>
    private static Drawing Body(string wings)
    {
        Color feathers = Color.Hex("#b56a34"), dark = Color.Hex("#7a4420"), beak = Color.Hex("#ffab2e");
        return new Drawing(100)
            .Stroke("M35 95h9M56 95h9", 7, beak)
            .Fill(wings, dark)
            .Fill(
                "M19 7c6 5 11 7 17 8a56 56 0 0 1 28 0c6-1 11-3 17-8 3 8 3 15 1 21 4 9 4 20 4 30 0 24-15 36-36 36"
                + "S14 82 14 58c0-10 0-21 4-30-2-6-2-13 1-21z",
                feathers)
            .Fill("M50 58c15 0 24 8 24 18 0 11-11 17-24 17s-24-6-24-17c0-10 9-18 24-18z", Color.Hex("#ffe3b3"))
            .Stroke("M37 73q4 5 8 0M55 73q4 5 8 0M46 82q4 5 8 0", 2.2f, feathers)
            .Circle(35.5f, 42, 16.5f, Palette.Tile).Circle(64.5f, 42, 16.5f, Palette.Tile)
            .Fill("M43.5 52q6.5-6 13 0L50 63z", beak);
    }

    private static Drawing MakeHand()
    {
        // The first arc peaks at 40, 5, which is where Fingertip points, so moving the finger
        // means changing both. One string serves fill and line to keep them matched.
        const string outline = "M31 14a9 9 0 0 1 18 0v24a8 8 0 0 1 15 3 8 8 0 0 1 14 5 7 7 0 0 1 12 6v17c0 9-4 15-7 19H41"
            + "L13 62c-7-9 3-18 11-11l7 7z";
        return new Drawing(100)
            .Fill(outline, Color.White)
            .Stroke(outline, 4, Palette.TileInk).Stroke("M49 38v14M64 41v12M78 46v9", 3, Palette.TileInk)
            .Rect(37, 85, 50, 13, 4, Palette.Gold).Rect(37, 85, 50, 13, 4, Palette.TileInk, 3.5f);
    }
}
