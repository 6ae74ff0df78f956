/*
 * Judges a finished library as a whole: each breach is reported against the source file where it
 * can be mended, and figures follow for a person to look over. Nothing in the library is changed
 * and nothing is returned, so the outcome lies wholly in the report.
 */
namespace RagamKata.Content;

/// <summary>The rules for the sources as a whole; <see cref="SourceReader"/> holds those for single lines.</summary>
public static class SourceCheck
{
    public static void Run(Library library, Report report)
    {
        report.RequireAtLeast(library.Lexicon.Count, 4000, "words", "words");
        report.RequireAtLeast(library.Themes.Count, 150, "themes", "themes");
        // A name without a lexicon entry gives null here, not false, and so passes: it may stand
        // in a theme or category only.
        foreach (var name in library.Names.Where(name => library.Lexicon.GetValueOrDefault(name)?.NeedsClue == false))
            report.Breach("clue-only.txt", $"\"{name}\" is a name, which only a clue makes fair");

        // Kept as a list because it serves twice, for the breaches and for the count among the
        // figures.
        var givingAway = Naming.GivingAway(library.Lexicon.Values, library.Dictionary, library.Roots).ToList();
        foreach (var (word, clue) in givingAway)
            report.Breach($"words/{word[0]}.txt", $"the clue \"{clue}\" of \"{word}\" holds its root");

        var twice = library.Lexicon.Values.Count(entry => entry.Clues.Count > 1);
        report.Figure($"Sources: {library.Lexicon.Count} words ({twice} with two clues), "
            + $"{library.Themes.Count} themes, {library.Blocked.Count} blocked words, "
            + $"{library.Variants.Count} forms that are not standard");
        report.Figure($"  clues that hold their answer's root: {givingAway.Count}");
        report.Figure($"  the blocks leave out {library.LeftOut.Count} dictionary words that look made from them: "
            + string.Join(", ", library.LeftOut.Take(20)));
        report.Figure($"  and let through {library.LetThrough.Count} that the dictionary derives from an ordinary root: "
            + string.Join(", ", library.LetThrough.Take(20)));
        report.Figure($"  {library.NeverAsked.Count} words are never asked without a clue");
    }
}
