/*
 * Gives the icon classes one palette, strong colours for shapes and pale ones for grounds, and
 * through On the square that starts each picture.
 */
namespace RagamKata.Games.Search;

/// <summary>The colours that the category pictures share, and the tinted square on which each is drawn.</summary>
internal static class Inks
{
    public static readonly Color Dark = Color.Hex("#3a3042"), White = Color.White, Cream = Color.Hex("#fff3d6");
    public static readonly Color Red = Color.Hex("#e5484d"), DeepRed = Color.Hex("#b8323c"), Pink = Color.Hex("#ff9db0");
    public static readonly Color Orange = Color.Hex("#f79433"), Rust = Color.Hex("#cf6a22"), Yellow = Color.Hex("#ffcb3d");
    public static readonly Color Leaf = Color.Hex("#5cb85a"), DeepLeaf = Color.Hex("#2f8a4c"), Brown = Color.Hex("#85512d");
    public static readonly Color Blue = Color.Hex("#3d8be0"), Navy = Color.Hex("#2a5ca8"), Ice = Color.Hex("#bfe6ff");
    public static readonly Color Plum = Color.Hex("#8a63d2"), Steel = Color.Hex("#8fa3b8"), Skin = Color.Hex("#f2b88a");

    public static readonly Color Sky = Color.Hex("#cde9ff"), Mint = Color.Hex("#d2f2d4"), Butter = Color.Hex("#ffedb3");
    public static readonly Color Blush = Color.Hex("#ffdde0"), Lilac = Color.Hex("#e5dbff"), Aqua = Color.Hex("#c6f1ee");

    /// <summary>
    /// Returns a new drawing on each call, so a picture can add shapes without touching another.
    /// Paths that fill the lower corners, such as the grass of House, repeat the radius of 24 and
    /// have to change with it.
    /// </summary>
    public static Drawing On(Color ground) => new Drawing(100).Rect(0, 0, 100, 100, 24, ground);
}
