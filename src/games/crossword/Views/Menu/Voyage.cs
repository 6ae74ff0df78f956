/*
 * Builds seven vector pictures once, on a canvas of 100 units, and hands them out by package
 * index. Each picture is a chain of shapes that starts from Sky or an empty Drawing and may end in
 * Shore or Sea. The static fields are initialized from top to bottom, so the colors must stand
 * above the pictures that use them, and the pictures above Sights; moved below, they would still
 * hold default values when read.
 */
namespace RagamKata.Games.Crossword;

/// <summary>The packages are islands; these are the sights along the way. They are made to stand on the game's accent.</summary>
public static class Voyage
{
    private static readonly Color Sand = Color.Hex("#ffe0a3");
    private static readonly Color Wood = Color.Hex("#c9824a");
    private static readonly Color DarkWood = Color.Hex("#7a4420");
    private static readonly Color Leaf = Color.Hex("#7fd06a");
    private static readonly Color Forest = Color.Hex("#4fb06a");
    private static readonly Color Coral = Color.Hex("#ff7d5e");
    /// <summary>
    /// Half-transparent white lets the ground behind show through. It serves for the volcano's
    /// smoke, the fish's bubbles and the second line of waves.
    /// </summary>
    private static readonly Color Foam = Color.White.WithAlpha(0.55f);

    private static readonly Drawing Palm = Sky(80, 24)
        .Stroke("M42 70Q40 50 48 32", 6, Wood)
        .Fill("M48 31Q30 18 15 38 32 30 48 31zM48 31Q46 10 26 11 40 18 48 31zM48 31Q52 10 70 11 56 19 48 31z", Leaf)
        .Fill("M48 31Q68 24 76 47 62 34 48 31zM48 31Q30 32 27 52 36 38 48 31z", Forest)
        .Circle(45, 35, 3.4f, DarkWood).Circle(52, 35.5f, 3.4f, DarkWood)
        .Shore();

    private static readonly Drawing Schooner = Sky(18, 24)
        .Fill("M47 12Q26 36 24 58H47zM53 20Q76 36 78 58H53z", Palette.Tile).Fill("M50 4l14 5-14 5z", Coral)
        .Stroke("M50 6v58", 2.6f, DarkWood)
        .Fill("M8 58Q24 64 50 64T94 56Q86 78 70 78H28Q16 76 8 58z", Wood).Stroke("M24 69Q50 72 78 68", 2, DarkWood)
        .Sea();

    /// <summary>
    /// Uses Sea without Shore, as the slopes themselves reach down to 77, just above the waves at
    /// 81.
    /// </summary>
    private static readonly Drawing Volcano = Sky(82, 26)
        .Circle(44, 22, 6, Foam).Circle(36, 14, 8, Foam).Circle(23, 11, 5, Foam)
        .Fill("M50 77L70 46q3-3 6 0L96 77z", Forest)
        .Fill("M4 77Q28 58 37 32H53Q62 58 84 77z", Leaf).Fill("M37 32H53l6 14-8-3-6 6-6-6-8 3z", Wood)
        .Sea();

    /// <summary>
    /// Starts from an empty drawing instead of Sky, so there is no sun; the two gold beams spread
    /// from the lamp to both edges.
    /// </summary>
    private static readonly Drawing Lighthouse = new Drawing(100)
        .Fill("M50 23L4 10V34zM50 23L96 10V34z", Palette.Gold.WithAlpha(0.55f))
        .Fill("M42 30H58L64 72H36z", Palette.Tile).Fill("M40.7 39H59.3l1.3 9H39.4zM38.1 57H61.9l1.3 9H36.8z", Coral)
        .Rect(43, 17, 14, 12, 2, Palette.Gold).Fill("M39 18L50 6 61 18z", Coral).Rect(38, 28, 24, 4, 2, DarkWood)
        .Shore();

    /// <summary>
    /// An underwater scene, hence neither Sky nor Sea: seaweed at the bottom, bubbles at the top
    /// right.
    /// </summary>
    private static readonly Drawing Fish = new Drawing(100)
        .Circle(86, 26, 4.5f, Foam, 2).Circle(78, 12, 3, Foam, 2)
        .Stroke("M16 92Q8 82 16 72M27 92Q34 84 27 76M84 92Q92 80 84 68M73 92Q68 86 73 80", 4.5f, Leaf)
        .Fill("M28 46L8 30Q14 46 8 62zM38 32Q48 12 64 30zM44 62Q48 76 60 62z", Palette.Gold)
        .Fill("M22 46Q36 26 56 26T84 47Q76 66 56 66T22 46z", Coral)
        .Stroke("M42 34Q47 46 42 59M59 29Q64 46 59 63", 5.5f, Palette.Tile).Circle(73, 43, 3, Palette.TileInk);

    /// <summary>
    /// The poles run from 62 to 79, from within the house, whose box ends at 66, to just above the
    /// waves.
    /// </summary>
    private static readonly Drawing StiltHouse = Sky(50, 16)
        .Stroke("M29 62v17M43 62v17M57 62v17M71 62v17", 3.6f, Wood)
        .Rect(24, 44, 52, 22, 2, Sand).Rect(45, 51, 10, 15, 1.5f, DarkWood)
        .Rect(30, 52, 9, 7, 1.5f, DarkWood).Rect(61, 52, 9, 7, 1.5f, DarkWood)
        .Fill("M8 16Q28 36 50 36T92 16Q88 38 80 48H20Q12 38 8 16z", Coral)
        .Sea();

    private static readonly Drawing Turtle = Sky(20, 20)
        .Stroke("M30 62l-6 9M60 62l7 9M68 56l10-7", 9, Leaf).Circle(82, 46, 9, Leaf).Circle(85, 44, 1.8f, Palette.TileInk)
        .Fill("M16 62Q18 30 45 30T74 62z", Wood).Stroke("M16 62H74", 5, Sand)
        .Stroke("M37 40H53l5 10-6 9M37 40l-5 10 6 9M32 50H21M58 50H69M37 40l-3-6M53 40l3-6", 2, DarkWood)
        .Sea();

    /// <summary>
    /// The order decides which package gets which picture, so inserting or moving an entry changes
    /// the sights of the packages after it.
    /// </summary>
    private static readonly Drawing[] Sights = [Palm, Schooner, Volcano, Lighthouse, Fish, StiltHouse, Turtle];

    /// <summary>
    /// Goes round when the packages outnumber the pictures: 0 gives Palm, 7 gives Palm again and 9
    /// gives Volcano. The index must not be negative, as the remainder would be too. The list, the
    /// banner and the unlock pop-up pass the same index and so show the same picture.
    /// </summary>
    public static Drawing SightAt(int package) => Sights[package % Sights.Length];

    /// <summary>
    /// The sun's center is free, so that each scene can keep it clear of its main shape.
    /// </summary>
    private static Drawing Sky(float sunX, float sunY) => new Drawing(100).Circle(sunX, sunY, 10, Palette.Gold);

    /// <summary>
    /// A mound of sand from 12 to 88 that peaks at 64. It adds the sea itself, so a picture calls
    /// Shore or Sea, not both.
    /// </summary>
    private static Drawing Shore(this Drawing drawing) => drawing.Fill("M12 78Q26 64 50 64T88 78z", Sand).Sea();

    /// <summary>
    /// Each segment is 15 wide: six take the upper line from 5 to 95, and four take the fainter
    /// lower one from 20 to 80.
    /// </summary>
    private static Drawing Sea(this Drawing drawing) => drawing
        .Stroke("M5 81q7.5 6 15 0 7.5 6 15 0 7.5 6 15 0 7.5 6 15 0 7.5 6 15 0 7.5 6 15 0", 3.4f, Color.White)
        .Stroke("M20 91q7.5 6 15 0 7.5 6 15 0 7.5 6 15 0 7.5 6 15 0", 3.4f, Foam);
}
