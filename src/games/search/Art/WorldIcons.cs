/*
 * Holds the pictures that stand for categories such as sport, music and transport, which the
 * search scene hands to its category list. Each one is a chain that starts from a background
 * colour and adds shapes in coordinates that run from 0 to 100, x to the right and y down. Later
 * shapes cover earlier ones, so the order of the calls is the stacking order, and moving a call
 * can hide a detail. The fields are static and readonly, so a picture is built once and then
 * shared.
 */
using static RagamKata.Games.Search.Inks;

namespace RagamKata.Games.Search;

/// <summary>The pictures of the categories about pastimes, machines and places.</summary>
internal static class WorldIcons
{
    /// <summary>
    /// The red ring repeats the white disc's centre and radius after the strings, so it covers
    /// their ends. The shuttle's outline is left open where the yellow cork goes over it.
    /// </summary>
    public static readonly Drawing Badminton = On(Sky)
        .Stroke("M46 54L22 80", 3.4f, Steel).Stroke("M28 74L17 85", 7, Navy)
        .Circle(61, 37, 23, White)
        .Stroke("M44 24l30 30M53 16l29 29M39 35l24 24M78 24L48 54M69 16L40 45M83 35L59 59", 1.3f, Steel)
        .Circle(61, 37, 23, Red, 4.6f)
        .Fill("M57 77l18-20 4 8 7 3 3 9-27 8z", White).Stroke("M57 77l18-20 4 8 7 3 3 9-27 8M59 80l20-15M61 82l25-14", 1.6f, Blue)
        .Circle(57, 83, 6.5f, Yellow).Stroke("M57.5 77l5 8", 3, Red)
        .Inset(Icons.Sparkle, 21, 26, 16, Yellow);

    /// <summary>
    /// Both rust circles come before both orange ones, which are 3 units smaller. The body thus
    /// gets one joined rim, with no rust line where the circles overlap. The strokes of length 0.1
    /// are there for their width alone and show as dots.
    /// </summary>
    public static readonly Drawing Guitar = On(Blush)
        .Circle(35, 67, 22, Rust).Circle(50, 51, 16, Rust).Circle(35, 67, 19, Orange).Circle(50, 51, 13, Orange)
        .Stroke("M50 51l25-26", 7, Brown).Stroke("M76 24l7-7", 10, Dark)
        .Stroke("M72 17h.1M77 12h.1M83 28h.1M88 23h.1", 3.6f, Yellow)
        .Circle(45, 56.5f, 7.5f, Dark).Stroke("M26 66l10 10", 4.5f, Brown)
        .Stroke("M30 69.5L79 19M32.5 72L81 21", 0.9f, Cream)
        .Inset(Icons.Music, 24, 25, 24, Plum).Circle(74, 80, 5, Blue).Stroke("M77.7 80V61q1 6 8 7", 2.6f, Blue);

    /// <summary>
    /// The slanted front reaches x = 90 at y = 54, just where the 80 wide stripe begins, so the
    /// stripe ends flush with the body. The wheels reach down to 71 + 9 = 80, the middle of the
    /// road.
    /// </summary>
    public static readonly Drawing Bus = On(Butter)
        .Stroke("M12 80h76", 4, Steel).Rect(26, 20, 18, 9, 2.5f, Blue).Rect(46, 23, 15, 6, 2.5f, Leaf)
        .Fill("M18 28h56q8 0 11 9l5 17v12q0 5-5 5H15q-5 0-5-5V36q0-8 8-8z", Red)
        .Rect(10, 54, 80, 5, 0, Cream)
        .Rect(16, 35, 14, 14, 3, Ice).Rect(34, 35, 14, 14, 3, Ice).Rect(52, 35, 14, 14, 3, Ice)
        .Fill("M72 35h4q3 0 4 3l3 11H72q-2 0-2-2V37q0-2 2-2z", Ice).Rect(84, 61, 6, 5, 2, Yellow)
        .Circle(29, 71, 9, Dark).Circle(69, 71, 9, Dark).Circle(29, 71, 3.8f, Cream).Circle(69, 71, 3.8f, Cream);

    /// <summary>
    /// The steel plate is 4 units taller than the white one over it, which leaves a shaded lower
    /// edge on the head.
    /// </summary>
    public static readonly Drawing Robot = On(Aqua)
        .Stroke("M50 28V17", 3, Dark).Circle(50, 14, 5, Red)
        .Rect(10, 43, 80, 18, 5, Orange).Rect(42, 72, 16, 10, 0, Dark)
        .Fill("M26 100V91q0-11 11-11h26q11 0 11 11v9z", Blue)
        .Circle(40, 90, 3, Yellow).Circle(50, 90, 3, Pink).Circle(60, 90, 3, White)
        .Rect(18, 26, 64, 49, 15, Steel).Rect(18, 26, 64, 45, 15, White).Rect(25, 33, 50, 31, 11, Dark)
        .Rect(35, 40, 7, 10, 3.5f, Ice).Rect(58, 40, 7, 10, 3.5f, Ice).Stroke("M44 55q6 5 12 0", 2.6f, Ice);

    /// <summary>
    /// The ground comes after the buildings, whose feet at y = 80 it hides from y = 76 down.
    /// </summary>
    public static readonly Drawing Skyline = On(Butter)
        .Circle(22, 24, 10, Orange)
        .Rect(11, 46, 25, 34, 2, Red).Rect(63, 38, 26, 42, 2, Plum)
        .Stroke("M50 20V9", 2.2f, Navy).Rect(42, 18, 16, 10, 2, Navy).Rect(35, 25, 30, 55, 2, Blue)
        .Stroke("M42 33h3M55 33h3M42 42h3M55 42h3M42 51h3M55 51h3M42 60h3M55 60h3", 4, White)
        .Stroke("M18 54h1M27 54h1M18 62h1M27 62h1M18 70h1M27 70h1M71 46h11M71 54h11M71 62h11M71 70h11", 3.4f, Cream)
        .Rect(45, 67, 10, 12, 2, Navy)
        .Fill("M0 76h100a24 24 0 0 1-24 24H24A24 24 0 0 1 0 76z", Dark).Stroke("M19 88h11M44.5 88h11M70 88h11", 2.6f, Yellow);

    /// <summary>
    /// The outer edges of the first two lands are arcs of radius 32 that lie on the sea's own rim,
    /// so moving or resizing the sea means redoing them.
    /// </summary>
    public static readonly Drawing Globe = On(Lilac)
        .Circle(47, 57, 32, Blue)
        .Fill("M24.4 34.4c8 1 16-3 18 3s-7 7-6 12 9 3 10 10-5 9-7 18c-6-2-6-9-7-14s-9-4-17-11a32 32 0 0 1 9-18z", Leaf)
        .Fill("M69.6 34.4A32 32 0 0 1 79 57c-5 2-6-3-11-2s-9 1-11-3 3-6 1-10 5-7 11.6-7.6z", Leaf)
        .Fill("M57 70c2-6 12-7 15-3s-2 10-7 10-9-3-8-7z", Leaf)
        .Stroke("M62 43V10", 2.8f, Dark).Circle(62, 43, 2.8f, Dark)
        .Fill("M63.4 11q6-3 12 0t12 0v16q-6 3-12 0t-12 0z", White).Fill("M63.4 11q6-3 12 0t12 0v8q-6 3-12 0t-12 0z", Red);
}
