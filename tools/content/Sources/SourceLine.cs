namespace RagamKata.Content;

/// <summary>
/// One line of a source file, as fields separated by "|". A malformed line throws <see cref="FormatException"/>.
/// </summary>
public sealed class SourceLine(string text)
{
    private readonly string[] fields = text.Split('|', StringSplitOptions.TrimEntries);

    /// <summary>The fields, when there are as many as <paramref name="form"/> shows, less any that are optional.</summary>
    public string[] Fields(string form, int optional = 0)
    {
        var most = form.Split('|').Length;
        Require(fields.Length >= most - optional && fields.Length <= most && !fields.Contains(""), $"expected \"{form}\"");
        return fields;
    }

    public static void Require(bool holds, string reason)
    {
        if (!holds)
            throw new FormatException(reason);
    }

    public static string Word(string text, int longest = int.MaxValue)
    {
        Require(Letters.IsLowerWord(text), $"\"{text}\" must be written with the letters a-z only");
        Require(text.Length >= 3, $"\"{text}\" has fewer than 3 letters");
        Require(text.Length <= longest, $"\"{text}\" has more than {longest} letters");
        return text;
    }

    public static int Number(string text, int least, int most)
    {
        Require(
            int.TryParse(text, out var value) && value >= least && value <= most,
            $"\"{text}\" is no number from {least} to {most}");
        return value;
    }

    /// <summary>Titles end up in texts that the games split at ";" and "#".</summary>
    public static string Title(string text)
    {
        Require(text.IndexOfAny([';', '#']) < 0, "a title cannot hold \";\" or \"#\"");
        return text;
    }

    public static string[] Items(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
