/*
 * Fixes text styles, gaps and corner radii as three independent scales. The text styles are built
 * at run time; the gaps and radii are compile-time constants, copied into the assemblies that use
 * them, which must be rebuilt after a change.
 */
namespace RagamKata.Shared;

/// <summary>The type scale, in units of the standard canvas.</summary>
public static class Fonts
{
    public static readonly TextStyle Display = new(96, FontWeight.ExtraBold);
    public static readonly TextStyle Title = new(60, FontWeight.ExtraBold);
    public static readonly TextStyle Heading = new(46, FontWeight.ExtraBold);
    public static readonly TextStyle Strong = new(40, FontWeight.Bold);
    public static readonly TextStyle Body = new(38, FontWeight.SemiBold);
    public static readonly TextStyle Caption = new(31, FontWeight.SemiBold);
    /// <summary>
    /// Bold again, unlike the larger Caption and Body.
    /// </summary>
    public static readonly TextStyle Small = new(27, FontWeight.Bold);
}

/// <summary>The spacing scale.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 28;

    /// <summary>Also the margin of a screen.</summary>
    public const float Large = 40;

    public const float Huge = 64;
}

public static class Corner
{
    public const float Small = 20;
    public const float Medium = 34;
    public const float Large = 48;
}
