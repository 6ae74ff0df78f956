/*
 * Holds ready-made pictures, each a chain of shapes in a space of 100 by 100 units on the tinted
 * square from Inks.On. Later shapes cover earlier ones, so the order of calls decides what lies in
 * front and which loose ends are hidden. The fields are built once, when the class is initialised,
 * and shared from then on.
 */
using static RagamKata.Games.Search.Inks;

namespace RagamKata.Games.Search;

/// <summary>The pictures of the categories about home, school and people.</summary>
internal static class EverydayIcons
{
    /// <summary>
    /// The bowl comes after the noodles and the white circle, which reaches down to y 59, and hides
    /// what lies below its edge at 54.
    /// </summary>
    public static readonly Drawing Noodles = On(Blush)
        .Stroke("M27 29q-5-5 0-9t0-8M41 25q-5-4 0-8t0-7", 3, White)
        .Stroke("M56 42l24-28M62 45l26-23", 3.2f, Brown)
        .Fill("M19 54c0-26 50-28 54 0z", Yellow).Stroke("M27 53c2-16 32-17 37 0M35 53c3-8 17-8 21 0", 2.2f, Orange)
        .Circle(70, 48, 11, White).Circle(70, 47, 5.2f, Orange).Fill("M16 54c-4-8-1-14 3-17 6 4 9 10 7 17z", Leaf)
        .Rect(36, 79, 28, 9, 3, Navy).Fill("M13 54h74c0 18-15 30-37 30S13 72 13 54z", Blue).Rect(11, 51, 78, 7, 3.5f, Navy)
        .Stroke("M28 67l5.5 5 5.5-5 5.5 5 5.5-5 5.5 5 5.5-5 5.5 5 5.5-5", 2.4f, White);

    /// <summary>
    /// The grass ends in arcs of radius 24 from y 76, matching the square's rounded corners so that
    /// no green sticks out. The roof follows the chimney to cover its foot at y 38.
    /// </summary>
    public static readonly Drawing House = On(Sky)
        .Fill("M0 76q50-8 100 0a24 24 0 0 1-24 24H24A24 24 0 0 1 0 76z", Leaf)
        .Rect(64, 20, 9, 18, 2, Brown).Rect(22, 44, 56, 38, 2, Cream)
        .Fill("M50 17L13 48h74z", Red).Stroke("M50 17L13 48h74z", 4, Red).Stroke("M13 49h74", 4.5f, DeepRed)
        .Circle(50, 35, 5, Cream)
        .Fill("M30 82V65a7.5 7.5 0 0 1 15 0v17z", Brown).Circle(41.5f, 71, 1.3f, Yellow)
        .Rect(54, 58, 17, 15, 2, Blue).Stroke("M62.5 58v15M54 65.5h17", 1.8f, Cream)
        .Fill("M30 82h15l6 18H30z", Butter).Circle(82, 77, 8, DeepLeaf).Circle(73, 80, 5.5f, DeepLeaf);

    /// <summary>
    /// The cord runs from the cap's button at x 50 by 27 to x 77, the middle of a tassel that is 6
    /// wide from 74.
    /// </summary>
    public static readonly Drawing Books = On(Butter)
        .Rect(15, 71, 70, 15, 4, Blue).Rect(28, 74.5f, 57, 8, 1, White)
        .Rect(20, 56, 62, 15, 4, Red).Rect(20, 59.5f, 50, 8, 1, White)
        .Stroke("M33 78.5h46M25 63.5h39", 1.2f, Steel).Fill("M66 76h8v15l-4-3-4 3z", Orange)
        .Fill("M31 34h38v16c-8 8-30 8-38 0z", Navy)
        .Fill("M50 14l37 15-37 15-37-15z", Dark).Stroke("M50 14l37 15-37 15-37-15z", 2, Dark)
        .Stroke("M50 29l27 4v11", 2.2f, Yellow).Rect(74, 42, 6, 10, 2.5f, Orange).Circle(50, 29, 2.6f, Yellow);

    public static readonly Drawing Shirt = On(Aqua)
        .Fill("M37 19L21 25 9 46l14 8 5-7v35q0 3 3 3h38q3 0 3-3V47l5 7 14-8-12-21-16-6z", Plum)
        .Stroke("M10.5 46L23 53M89.5 46L77 53M30 83.5h40", 3.6f, Yellow)
        .Fill("M37 19h26L50 35z", Navy).Fill("M38 16l12 16-9 7-9-17zM62 16L50 32l9 7 9-17z", White)
        .Stroke("M50 45h.1M50 54h.1M50 63h.1M50 72h.1", 3.4f, White)
        .Inset(Icons.Sparkle, 38, 51, 12, Yellow).Inset(Icons.Sparkle, 62, 51, 12, Yellow)
        .Inset(Icons.Sparkle, 38, 69, 12, Pink).Inset(Icons.Sparkle, 62, 69, 12, Pink);

    /// <summary>
    /// The circle of 29.5 in the ground's own Mint leaves a gap of 2.5 around the yellow face of
    /// 27, so ground and ring must change colour together.
    /// </summary>
    public static readonly Drawing Faces = On(Mint)
        .Circle(66, 35, 22, Blue)
        .Circle(61, 30, 2.6f, Dark).Circle(76, 32, 2.6f, Dark).Stroke("M63 44q6-6 12 1M56 24l6-2M81 26l-5-3", 2.4f, Dark)
        .Circle(39, 61, 29.5f, Mint).Circle(39, 61, 27, Yellow)
        .Stroke("M24 56q4.5-7 9 0M45 56q4.5-7 9 0", 3, Dark)
        .Fill("M26 64h26c0 20-26 20-26 0z", Dark).Fill("M32 76.5q7-8 14 0-7 5-14 0z", Red)
        .Circle(20, 64, 3.8f, Orange).Circle(58, 64, 3.8f, Orange);

    /// <summary>
    /// The shoulders begin at 18, 99.2 because the square's rounded corner passes there: 76 plus
    /// the root of 24 * 24 - 6 * 6 is about 99.2.
    /// </summary>
    public static readonly Drawing Builder = On(Lilac)
        .Fill("M18 99.2C18 82 30 75 50 75s32 7 32 24.2q-3 .8-6 .8H24q-3 0-6-.8z", Navy)
        .Fill("M29 79l10-3 6 24H27zM71 79l-10-3-6 24h18z", Orange).Stroke("M29.5 91h12M58.5 91h12", 3, Cream)
        .Rect(43, 66, 14, 16, 7, Rust).Circle(28, 52, 4.5f, Skin).Circle(72, 52, 4.5f, Skin).Circle(50, 51, 22, Skin)
        .Circle(41.5f, 51, 2.6f, Dark).Circle(58.5f, 51, 2.6f, Dark).Stroke("M43 61q7 6 14 0", 2.4f, Dark)
        .Fill("M26 40c0-33 48-33 48 0z", Yellow).Rect(44.5f, 12, 11, 19, 4, Orange).Rect(20, 36, 60, 7, 3.5f, Orange);
}
