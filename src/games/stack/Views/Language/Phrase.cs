namespace RagamKata.Games.Stack;

/// <summary>A text in every language. As a string it is in the chosen one, and in Indonesian when none has been.</summary>
public sealed class Phrase(string id, string en, string de, string fr, string es, string pt)
{
    private const int Indonesian = 2;

    private readonly string[] byLanguage = [id, en, id, de, fr, es, pt];

    public static int Language => Preferences.GetInt(SaveManager.LanguageKey);

    /// <summary>The number of the language in which the texts are shown: Indonesian until another is chosen.</summary>
    public static int ShownLanguage => Language is > 0 and < 7 ? Language : Indonesian;

    public static implicit operator string(Phrase phrase) => phrase.ToString();

    /// <summary>The text with a value in place of its "{0}".</summary>
    public string With(object value) => string.Format(ToString(), value);

    public override string ToString() => byLanguage.ElementAtOrDefault(Language) ?? byLanguage[0];
}
