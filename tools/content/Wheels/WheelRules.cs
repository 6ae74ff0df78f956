namespace RagamKata.Content;

/// <summary>The word rules that the wheel games' maker follows and their check enforces.</summary>
public static class WheelRules
{
    /// <summary>Shorter words count as found by chance, and are left to the word order alone.</summary>
    public const int LeastRanked = 4;

    /// <summary>How many levels at the start of each game ask only for words of the common list, which everyone knows.</summary>
    public const int KnownLevels = 100;

    /// <summary>
    /// The words that someone chose for a theme or a category, and that have no clue to be answers with: common words
    /// that a player may well try, and that the grid game refuses.
    /// </summary>
    public static HashSet<string> Chosen(Library library) =>
        [
            .. library.Themes.Concat(library.Categories)
                .SelectMany(group => group.Words)
                .Where(word => !library.Lexicon.ContainsKey(word)),
        ];

    /// <summary>The answers that a player cannot fairly be asked for without a clue.</summary>
    public static IEnumerable<string> Unfair(WheelLevel level, Library library) =>
        level.Answers.Where(word => library.Lexicon.GetValueOrDefault(word)?.NeedsClue != false);

    /// <summary>The answers on the never-asked list, which no clue can steer to a gentle sense.</summary>
    public static IEnumerable<string> NeverAsked(WheelLevel level, Library library) =>
        level.Answers.Where(library.IsNeverAsked);

    /// <summary>The answers that only their clue marks as everyday speech, which this game does not show.</summary>
    public static IEnumerable<string> EverydaySpeech(WheelLevel level, Library library) =>
        level.Answers.Where(word => library.Lexicon.GetValueOrDefault(word)?.IsEverydaySpeech == true);

    /// <summary>The answers that are not on the common list.</summary>
    public static IEnumerable<string> Uncommon(WheelLevel level, Library library) =>
        level.Answers.Where(word => library.Lexicon.GetValueOrDefault(word) is not { Rarity: < Entry.Rarest });

    /// <summary>Each common word of 4 or more letters that is only a bonus while a rarer one is required.</summary>
    public static IEnumerable<(string Bonus, string Required)> RarerRequired(WheelLevel level, Library library)
    {
        int Rarity(string word) => library.Lexicon.GetValueOrDefault(word)?.Rarity ?? Entry.Rarest;
        var rarest = level.Answers.Where(word => word.Length >= LeastRanked).MaxBy(Rarity);
        return rarest is null
            ? []
            : level.Extras
                .Where(word => word.Length >= LeastRanked && library.IsAskedBare(word))
                .Where(word => Rarity(word) < Rarity(rarest))
                .Select(word => (word, rarest));
    }
}
