/*
 * Turns a folder of text sources into one Library. Read goes from file to file through ReadFile,
 * which hands each line to a parser; a parser throws through Require, and that line is left out
 * while reading goes on. The lists that forbid or excuse words come first, because the later
 * parsers consult them in shared fields. Those fields, with the record of names already taken,
 * stay filled afterwards, so a reader serves for one call of Read.
 */
using static RagamKata.Content.SourceLine;

namespace RagamKata.Content;

/// <summary>
/// Reads the hand-written sources. A line that breaks a rule is reported with file and line number, and left out.
/// </summary>
public sealed class SourceReader(string folder, Report report)
{
    private const int LongestAnswer = 12;
    private const int LongestClue = 70;
    private const int LeastThemeWords = 20;

    private readonly SortedSet<string> blocked = new(StringComparer.Ordinal);
    private readonly SortedSet<string> neverAsked = new(StringComparer.Ordinal);
    private readonly HashSet<string> reviewed = [];
    private readonly Dictionary<string, string> standard = [];
    /// <summary>
    /// Names claimed through Once, each under a kind, so that one word can have an entry and still
    /// stand in several themes.
    /// </summary>
    private readonly HashSet<(string Kind, string Name)> taken = [];

    public Library Read(ISpelling spelling)
    {
        // These four files must come before the rest: the parsers look into their sets, and a set
        // still empty would let blocked or non-standard words pass.
        blocked.UnionWith(ReadFile("blocked.txt", line => Word(line.Fields("word")[0])));
        reviewed.UnionWith(ReadFile("reviewed.txt", line => Word(line.Fields("word")[0])));
        neverAsked.UnionWith(ReadFile("never-asked.txt", line => Word(line.Fields("word")[0])));
        foreach (var (word, form) in ReadFile("variants.txt", ParseVariant))
            standard[word] = form;

        var lexicon = new SortedDictionary<string, Entry>(StringComparer.Ordinal);
        // Add cannot meet a key twice, because ParseEntry claims each word through Once.
        foreach (var entry in FilesOf("words").SelectMany(file => ReadFile(file, line => ParseEntry(line, spelling))))
            lexicon.Add(entry.Word, entry);

        var common = ReadList("common.txt", lexicon, askedBare: true);
        // Rank counts from 0 and the division drops the fraction: of 400 common words the first
        // gets 0, rank 200 gets 50 and the last 399 * 100 / 400 = 99. Words off the list keep
        // Rarest, which is above all of these.
        foreach (var (rank, word) in common.Index())
            lexicon[word] = lexicon[word] with { Rarity = rank * Entry.Rarest / common.Count };
        foreach (var word in ReadList("clue-only.txt", lexicon))
            lexicon[word] = lexicon[word] with { NeedsClue = true };

        // ToList keeps this to one pass. Parsing claims names through Once, so a second pass would
        // find them taken.
        var themes = FilesOf("themes").SelectMany(file => ReadFile(file, line => ParseTheme(line, spelling))).ToList();
        var categories = FilesOf("categories").Select(file => ReadCategory(file, spelling)).ToList();
        var ownWords = themes.Concat(categories).SelectMany(group => group.Words).Concat(lexicon.Keys);
        // The dictionary's words fall into three: those that do not look made from a blocked word,
        // those that do but have an ordinary root, and the rest. The first two are accepted. A
        // lookup gives an empty sequence for a missing key, so any of the three may be empty.
        var known = spelling.Words(StackLevel.LongestWord, blocked).ToLookup(word => BlockCheck.LooksDerived(word, blocked));
        var ordinary = known[true].ToLookup(word => BlockCheck.IsOrdinary(word, spelling.RootOf(word), blocked));
        // The sources' own words are accepted however they look, which is why LeftOut and
        // LetThrough exclude them below.
        var allWords = known[false].Concat(ordinary[true]).Concat(ownWords);
        var clueWords = lexicon.Values.SelectMany(entry => entry.Clues.SelectMany(Letters.WordsOf)).Concat(lexicon.Keys);

        // Lexicon words may be longer than a stacked word, so Dictionary filters by length once
        // more. Roots needs Distinct, since ToDictionary throws on a repeated key.
        return new Library
        {
            Lexicon = lexicon,
            Dictionary = new(allWords.Where(word => word.Length <= StackLevel.LongestWord), StringComparer.Ordinal),
            Blocked = blocked,
            NeverAsked = neverAsked,
            Variants = standard,
            LeftOut = new(ordinary[false].Except(ownWords), StringComparer.Ordinal),
            LetThrough = new(ordinary[true].Except(ownWords), StringComparer.Ordinal),
            Roots = clueWords.Distinct()
                .Select(word => (Word: word, Root: spelling.RootOf(word)))
                .Where(item => item.Root is not null)
                .ToDictionary(item => item.Word, item => item.Root!),
            Names = new(ownWords.Where(spelling.IsName), StringComparer.Ordinal),
            Themes = themes,
            Categories = categories,
            RowGroups = ReadFile("row-groups.txt", ParseRowGroup),
            GuidedPuzzle = ReadList("guided-puzzle.txt", lexicon),
            Packages = ReadFile("packages.txt", ParsePackage),
        };
    }

    private Entry ParseEntry(SourceLine line, ISpelling spelling)
    {
        var fields = line.Fields("word | clue | second clue", optional: 1);
        var word = Answer(fields[0], LongestAnswer, spelling);
        var clues = fields[1..];
        foreach (var clue in clues)
        {
            Require(clue.Length <= LongestClue, $"a clue has {clue.Length} characters, more than {LongestClue}");
            Require(!clue.Contains('#'), "a clue cannot hold \"#\"");
            // This looks inside longer words too: the answer "api" rules out a clue with
            // "kapital".
            Require(!clue.Contains(word, StringComparison.OrdinalIgnoreCase), $"a clue contains its answer \"{word}\"");
            Require(!Letters.WordsOf(clue).Any(blocked.Contains), "a clue contains a blocked word");
            // A variant may stand in a clue only if its standard form is there as well.
            foreach (var variant in Letters.WordsOf(clue).Where(standard.ContainsKey))
            {
                var form = standard[variant];
                Require(
                    clue.Contains(form, StringComparison.OrdinalIgnoreCase),
                    $"a clue has \"{variant}\", where the standard form is \"{form}\"");
            }
        }

        Require(clues.Distinct().Count() == clues.Length, "both clues are the same");
        // Claimed after the checks above, so that a line they refuse does not take the word from a
        // later, correct one.
        Once("word", word);
        foreach (var clue in clues)
            Once("clue", clue);
        // Rarest is provisional: Read lowers it for the words of common.txt.
        return new Entry(word, clues, Entry.Rarest);
    }

    /// <summary>
    /// A Tuple, not a value tuple, because ReadFile takes only classes. The standard form is not
    /// held to the rules of Word, so it may be several words.
    /// </summary>
    private Tuple<string, string> ParseVariant(SourceLine line)
    {
        var fields = line.Fields("word | standard form");
        return Tuple.Create(Once("variant", Word(fields[0])), fields[1]);
    }

    /// <summary>
    /// One bad word throws and so costs the whole theme. The kind holds the title, so a word can
    /// stand in several themes but once in each.
    /// </summary>
    private WordGroup ParseTheme(SourceLine line, ISpelling spelling)
    {
        var fields = line.Fields("Title | word word ...");
        var title = Once("theme", Title(fields[0]));
        var words = Items(fields[1])
            .Select(word => Once($"word of {title}", Answer(word, StackLevel.LongestWord, spelling)))
            .ToList();
        // A word without a known root stands for itself in the comparison with the title.
        var givenAway = TitleRule.GivenAway(title, words, word => spelling.RootOf(word) ?? word).ToList();
        Require(givenAway.Count == 0, $"the title gives away {string.Join(", ", givenAway.Select(word => $"\"{word}\""))}");
        Require(words.Count >= LeastThemeWords, $"the theme has {words.Count} words, fewer than {LeastThemeWords}");
        return new WordGroup(title, words);
    }

    /// <summary>
    /// The file name is the title: "categories/buah.txt" gives "buah". With one word to a line, a
    /// bad word costs only itself.
    /// </summary>
    private WordGroup ReadCategory(string file, ISpelling spelling)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return new WordGroup(
            name, ReadFile(file, line => Once($"{name} word", Answer(line.Fields("word")[0], LongestAnswer, spelling))));
    }

    private RowGroup ParseRowGroup(SourceLine line)
    {
        var fields = line.Fields("Title | rows | word lengths");
        var lengths = Items(fields[2]).Select(length => Number(length, 3, LongestAnswer)).ToList();
        return new RowGroup(
            Once("group", Title(fields[0])), Number(fields[1], RowsPuzzle.LeastRows, RowsPuzzle.MostRows), lengths);
    }

    private CrosswordPackage ParsePackage(SourceLine line)
    {
        var fields = line.Fields("Title | folder | size | count | price");
        var size = Number(fields[2], 8, 15);
        // The range above is only a first sieve; the keys of LeastQuestions decide which sizes can
        // be used.
        Require(
            Crossword.LeastQuestions.ContainsKey(size),
            $"the size must be one of {string.Join(", ", Crossword.LeastQuestions.Keys)}");
        return new CrosswordPackage(
            Once("package", Title(fields[0])),
            Once("folder", Word(fields[1])),
            size,
            Count: Number(fields[3], 1, 500),
            Price: Number(fields[4], 0, 9999));
    }

    /// <summary>A file of lexicon words, any number to a line; of words that games without clues ask, if so marked.</summary>
    private List<string> ReadList(string file, SortedDictionary<string, Entry> lexicon, bool askedBare = false)
    {
        // The order matters: the lexicon is indexed only after the word is found to be there, or a
        // missing word would throw KeyNotFoundException instead of giving its reason.
        string Clued(string word)
        {
            Require(!askedBare || !neverAsked.Contains(word), $"\"{word}\" is on the never-asked list");
            Require(lexicon.ContainsKey(word), $"\"{word}\" has no entry under words/");
            Require(
                !askedBare || lexicon[word] is not { IsEverydaySpeech: true },
                $"\"{word}\" is everyday speech, which only its clue says");
            return Once($"word of {file}", word);
        }

        // The inner ToList makes Clued run while ReadFile still holds the line. Left lazy, it
        // would throw later, with no line number to report.
        var lines = ReadFile(file, line => Items(line.Fields("word word ...")[0]).Select(Clued).ToList());
        return [.. lines.SelectMany(words => words)];
    }

    /// <summary>
    /// Gives back the word if it passes, and throws otherwise. A word in reviewed.txt need not be
    /// in the dictionary, but is still held against the block list and the variants.
    /// </summary>
    private string Answer(string text, int longest, ISpelling spelling)
    {
        var word = Word(text, longest);
        Require(!blocked.Contains(word), $"\"{word}\" is on the block list");
        Require(!standard.TryGetValue(word, out var form), $"\"{word}\" is not the standard form; write \"{form}\"");
        Require(
            reviewed.Contains(word) || spelling.Knows(word),
            $"\"{word}\" is not in the dictionary; if it is right, add it to reviewed.txt");
        return word;
    }

    /// <summary>
    /// Claims the name within its kind and hands it back, so that parsers can use it in place. Case
    /// counts: "Buah" and "buah" are two names.
    /// </summary>
    private string Once(string kind, string name)
    {
        Require(taken.Add((kind, name)), $"the {kind} \"{name}\" is there already");
        return name;
    }

    /// <summary>
    /// Sorted because GetFiles promises no order, and the order decides which of two duplicates is
    /// refused. A missing folder is reported and yields no files.
    /// </summary>
    private IEnumerable<string> FilesOf(string subfolder)
    {
        var path = Path.Combine(folder, subfolder);
        var files = report.Require(Directory.Exists(path), subfolder, "the folder is missing")
            ? Directory.GetFiles(path, "*.txt")
            : [];
        return files.Select(file => $"{subfolder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal);
    }

    private List<T> ReadFile<T>(string file, Func<SourceLine, T> parse)
        where T : class
    {
        var lines = report.Read(file, () => File.ReadAllLines(Path.Combine(folder, file))) ?? [];
        return
        [
            .. lines.Index()
                .Where(line => line.Item.Trim() is [not '#', ..])
                .Select(line => report.Read($"{file}:{line.Index + 1}", () => parse(new SourceLine(line.Item))))
                .OfType<T>(),
        ];
    }
}
