namespace RagamKata.Games.Crossword;

/// <summary>One crossword: its package's title, its index there from 0, and the package's folder.</summary>
public sealed record Selection(string Title, int Index, string Folder)
{
    /// <summary>The crossword's name, as the player sees it.</summary>
    public string LevelText => Title + Suffix(Index);

    /// <exception cref="FormatException">The text is not what <see cref="ToString"/> writes.</exception>
    public static Selection Parse(string text) =>
        text.Split(';') is [var title, var index, var folder, ..] && int.TryParse(index, out var number)
            ? new Selection(title, number, folder)
            : throw new FormatException($"\"{text}\" names no crossword");

    /// <summary>The package's title within a <see cref="LevelText"/>.</summary>
    public static string TitleOf(string levelText, int index) =>
        levelText.EndsWith(Suffix(index)) ? levelText[..^Suffix(index).Length] : levelText;

    public override string ToString() => $"{Title};{Index};{Folder}";

    private static string Suffix(int index) => $" - {index + 1}";
}
