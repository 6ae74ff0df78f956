namespace RagamKata.Games.Rows;

/// <summary>The board is dark in every theme, so that letters can go from pencil grey to white as they lock.</summary>
public static class BoardColors
{
    public static readonly Color Panel = Palette.Rose.Darker(0.66f);

    public static readonly Color Free = Palette.Rose.Darker(0.44f);
    public static readonly Color Locked = Palette.Rose;

    public static readonly Color FreeMain = Palette.Teal.Darker(0.36f);
    public static readonly Color LockedMain = Palette.Teal;

    public static readonly Color FreeLetter = Color.Hex("#C1BCBC");
    public static readonly Color LockedLetter = Color.White;
}
