/*
 * Builds its pictures once, as chains of shapes on a tinted square of 100 by 100 units. They are
 * laid back to front, so moving a call changes what is hidden. Where grass or water fills the
 * bottom, its path repeats the square's corner radius and has to follow any change in Inks.On.
 */
using static RagamKata.Games.Search.Inks;

namespace RagamKata.Games.Search;

/// <summary>The pictures of the categories about living things and the outdoors.</summary>
internal static class NatureIcons
{
    /// <summary>
    /// The ears come before the head, which covers their lower ends.
    /// </summary>
    public static readonly Drawing Cat = On(Mint)
        .Fill("M19 48C15 34 16 22 21 15c9 2 17 8 22 16zM81 48c4-14 3-26-2-33-9 2-17 8-22 16z", Rust)
        .Fill("M24 38c-2-6-1-11 0-15 5 2 8 5 11 9zM76 38c2-6 1-11 0-15-5 2-8 5-11 9z", Pink)
        .Fill("M50 27c22 0 35 14 35 31S70 85 50 85 15 75 15 58s13-31 35-31z", Orange)
        .Stroke("M50 30v11M41 31l1.5 7M59 31l-1.5 7", 3.6f, Rust)
        .Fill("M50 56c11 0 19 8 19 16S61 85 50 85s-19-5-19-13 8-16 19-16z", Cream)
        .Circle(35, 53, 5, Dark).Circle(65, 53, 5, Dark).Circle(36.6f, 51.3f, 1.7f, White).Circle(66.6f, 51.3f, 1.7f, White)
        .Stroke("M50 66v3q-4 7-9 2M50 69q4 7 9 2M27 64l-17-2M27 70l-15 5M73 64l17-2M73 70l15 5", 1.8f, Dark)
        .Fill("M44.5 62q5.5-3 11 0L50 68z", Red);

    public static readonly Drawing Fruit = On(Butter)
        .Stroke("M72 31l-4-16M73 31l7-17M74 33l14-8", 5.5f, DeepLeaf)
        .Fill("M62 33c4-8 20-4 20 6 0 14-8 34-14 46-2 3-5 2-5-1-3-16-5-38-1-51z", Orange)
        .Stroke("M73 46l6 1.5M70 58l5.5 1.5M68 70l4 1", 2.2f, Rust)
        .Stroke("M38 42q-1-9-5-14", 3.4f, Brown).Fill("M39 36c0-9 7-14 16-13 0 9-7 14-16 13z", Leaf)
        .Fill("M38 42c12-7 26-1 26 16 0 14-9 28-18 28-3 0-5-2-8-2s-5 2-8 2c-9 0-18-14-18-28 0-17 14-23 26-16z", Red)
        .Stroke("M20 60q-1-9 6-12", 3.6f, Pink);

    /// <summary>
    /// Each trunk is stroked before its crown and starts one unit inside it, at 78 under a base at
    /// 79 for the left tree, so no gap shows.
    /// </summary>
    public static readonly Drawing Mountains = On(Sky)
        .Circle(74, 26, 11, Yellow)
        .Stroke("M13 28h19M20 23h7", 7, White)
        .Fill("M44 76l27-35q2-2 4 0l25 31v4z", Steel)
        .Fill("M0 76l37-48q3-3 6 0l37 48z", Navy)
        .Fill("M37 28q3-3 6 0l11 14-8-2-6 7-6-7-8 2z", White)
        .Fill("M0 68c30-8 60 10 100 0v8a24 24 0 0 1-24 24H24A24 24 0 0 1 0 76z", Leaf)
        .Fill("M52 72c-16 4-2 10-12 15-5 3-8 8-8 13h26c-6-8 10-10 6-17-2-4-12-6-4-10z", Ice)
        .Stroke("M18 78v7M81 80v7", 3, Brown).Fill("M18 57l9 22H9zM81 61l8.5 20h-17z", DeepLeaf);

    /// <summary>
    /// The six waves are 16.7 or 16.6 wide and add up to 100, which brings the water to the right
    /// edge where its corner arc starts. It is filled after the whale and hides the belly below.
    /// The body's path is split over two strings, and the space that ends the first keeps 12 and 1
    /// from becoming 121.
    /// </summary>
    public static readonly Drawing Whale = On(Aqua)
        .Stroke("M37 33V22q-2-9-10-5M37 22q2-9 10-5", 3.6f, Blue)
        .Fill("M11 62c0-16 11-25 26-25 18 0 22 19 33 19 5 0 6-5 6-10-6-2-9-7-8-13 5 0 9 2 11 5 3-3 7-4 12-3 0 6-3 10-7 12 "
            + "1 22-17 35-43 35-19 0-30-7-30-20z", Navy)
        .Fill("M12 67c14 5 32 5 46 13H24q-9-4-12-13z", White)
        .Circle(30, 55, 3.6f, White).Circle(30.6f, 55.3f, 1.9f, Dark).Circle(38, 62, 3.2f, Pink)
        .Fill("M0 76q8.3 7 16.7 0 8.3 7 16.6 0 8.4 7 16.7 0 8.3 7 16.7 0 8.3 7 16.6 0 8.4 7 16.7 0"
            + "a24 24 0 0 1-24 24H24A24 24 0 0 1 0 76z", Blue)
        .Stroke("M22 90h12M48 91h7M66 89h10", 2.4f, Ice);

    /// <summary>
    /// The petals of radius 9 stand about 12.5 from the centre and leave a hole of about 3.5, which
    /// the yellow circle of 8 covers.
    /// </summary>
    public static readonly Drawing Flower = On(Lilac)
        .Stroke("M50 44v26", 4, DeepLeaf)
        .Fill("M49 65c-12 1-21-4-23-14 12-2 21 4 23 14zM51 65c12 1 21-4 23-14-12-2-21 4-23 14z", Leaf)
        .Circle(50, 18, 9, Red).Circle(62, 27, 9, Red).Circle(57.5f, 40, 9, Red).Circle(42.5f, 40, 9, Red).Circle(38, 27, 9, Red)
        .Circle(50, 30.5f, 8, Yellow).Circle(48, 28.5f, 2.2f, Cream)
        .Fill("M35 74h30l-3 14q-1 3-4 3H42q-3 0-4-3z", Rust).Rect(31, 67, 38, 10, 3.5f, Orange);

    /// <summary>
    /// The white line's vertical steps of -12, 25, -19 and 6 add up to 0, so it leaves at the
    /// height of 53 where it came in.
    /// </summary>
    public static readonly Drawing Heart = On(Blush)
        .Fill("M50 30c8-18 37-14 37 11 0 19-22 34-37 44-15-10-37-25-37-44 0-25 29-29 37-11z", Red)
        .Fill("M84 29c8 23-16 44-34 56l-8-5.5C62 68 84 52 84 29z", DeepRed)
        .Stroke("M21 38q1-9 10-10", 3.6f, Pink)
        .Stroke("M19 53h16l6-12 9 25 7-19 4 6h20", 4.2f, White)
        .Inset(Icons.Sparkle, 81, 77, 15, Yellow).Inset(Icons.Sparkle, 18, 76, 10, Yellow);
}
