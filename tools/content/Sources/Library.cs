namespace RagamKata.Content;

/// <summary>A word of the lexicon with its one or two clues.</summary>
/// <param name="Rarity">0 for the commonest word, rising to <see cref="Rarest"/> for words outside the common list.</param>
public sealed record Entry(string Word, IReadOnlyList<string> Clues, int Rarity)
{
    public const int Rarest = 100;

    /// <summary>What a clue says of a word of everyday speech, as "Lelah, dalam obrolan" of "capek".</summary>
    public static readonly IReadOnlyList<string> SpeechMarks = ["dalam obrolan", "dalam percakapan"];

    /// <summary>A name or a rare word, which a game without clues should not ask for.</summary>
    public bool NeedsClue { get; init; }

    /// <summary>
    /// Whether every clue calls the word everyday speech. Shown bare, it would pass for the standard word that it is not.
    /// </summary>
    public bool IsEverydaySpeech =>
        Clues.Count > 0 && Clues.All(clue => SpeechMarks.Any(mark => clue.Contains(mark, StringComparison.OrdinalIgnoreCase)));
}

/// <summary>Words that belong together, the most obvious first.</summary>
public sealed record WordGroup(string Title, IReadOnlyList<string> Words);

/// <summary>A group of the words-in-rows game: its puzzles have this many rows and go through these word lengths.</summary>
public sealed record RowGroup(string Title, int Rows, IReadOnlyList<int> Lengths);

public sealed record CrosswordPackage(string Title, string Folder, int Size, int Count, int Price);

/// <summary>Everything that levels are made from and checked against. All words are in lower case.</summary>
public sealed class Library
{
    /// <summary>The clued words, in alphabetical order.</summary>
    public SortedDictionary<string, Entry> Lexicon { get; init; } = new(StringComparer.Ordinal);

    /// <summary>Every word of 3 to 8 letters that a player may rightly try, blocked words excepted.</summary>
    public SortedSet<string> Dictionary { get; init; } = new(StringComparer.Ordinal);

    public SortedSet<string> Blocked { get; init; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Words of death or violence, drink or drugs, gambling or sex, which a game may accept but never asks for without a
    /// clue to give them a gentle sense.
    /// </summary>
    public SortedSet<string> NeverAsked { get; init; } = new(StringComparer.Ordinal);

    /// <summary>Forms that no source may use, each with the standard form to write instead.</summary>
    public IReadOnlyDictionary<string, string> Variants { get; init; } = new Dictionary<string, string>();

    /// <summary>The words of the spelling dictionary that look made from a blocked word, and so are never accepted.</summary>
    public SortedSet<string> LeftOut { get; init; } = new(StringComparer.Ordinal);

    /// <summary>
    /// The words of the spelling dictionary that look made from a blocked word but that it derives otherwise, from an
    /// ordinary root, as "kesialan" from "sial" beside the blocked "sialan". They are accepted.
    /// </summary>
    public SortedSet<string> LetThrough { get; init; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Each word of the lexicon and of its clues that the spelling dictionary knows, with the root that it derives the
    /// word from, or the word itself.
    /// </summary>
    public IReadOnlyDictionary<string, string> Roots { get; init; } = new Dictionary<string, string>();

    /// <summary>The words of the sources that the dictionary knows only as names of people, places or days.</summary>
    public SortedSet<string> Names { get; init; } = new(StringComparer.Ordinal);

    public IReadOnlyList<WordGroup> Themes { get; init; } = [];

    public IReadOnlyList<WordGroup> Categories { get; init; } = [];

    public IReadOnlyList<RowGroup> RowGroups { get; init; } = [];

    /// <summary>The answers of the puzzle on which the words-in-rows game is taught.</summary>
    public IReadOnlyList<string> GuidedPuzzle { get; init; } = [];

    public IReadOnlyList<CrosswordPackage> Packages { get; init; } = [];

    /// <summary>Whether the word is a name, a regional word or a rare one, which only a clue makes fair.</summary>
    public bool IsClueOnly(string word) => Lexicon.GetValueOrDefault(word)?.NeedsClue == true;

    /// <summary>
    /// Whether a game that shows no clue may ask for the word: a lexicon word, not clue-only, not everyday speech, neither
    /// never asked nor made from a word that is.
    /// </summary>
    public bool IsAskedBare(string word) =>
        Lexicon.GetValueOrDefault(word) is { NeedsClue: false, IsEverydaySpeech: false } && !IsNeverAsked(word);

    /// <summary>Whether the word is on the never-asked list, or made from one that is, as MABUKNYA is from MABUK.</summary>
    public bool IsNeverAsked(string word) =>
        NeverAsked.Contains(word) || (Roots.TryGetValue(word, out var root) && NeverAsked.Contains(root));

    public bool HasClue(string word, string clue) => Lexicon.TryGetValue(word, out var entry) && entry.Clues.Contains(clue);
}
