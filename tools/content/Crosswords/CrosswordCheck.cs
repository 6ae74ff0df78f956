/*
 * Checks the packed crosswords against the sources and against limits on quality and variety. Run
 * reads the package list, then each crossword it names, and has Inspect judge every one that could
 * be read by itself. The private methods then judge the collection as a whole: how dense the
 * boards are, how often answers and clues recur, and whether clues give away other answers. Faults
 * go to the report as breaches and statistics as figures, so one run shows them together.
 */
namespace RagamKata.Content;

public static class CrosswordCheck
{
    /// <summary>
    /// This many answers, counted from the most used, must have a second clue.
    /// </summary>
    private const int WordsWithSecondClue = 800;
    private const string ListPath = CrosswordFormat.PackagesPath;

    public static void Run(PackedFolder packed, Library library, Report report)
    {
        // The paths of the crosswords come from this list, so nothing further can be checked
        // without it.
        if (report.Read(ListPath, () => CrosswordFormat.ReadPackages(packed)) is not { } packages)
            return;

        var crosswords = new List<(string Place, Crossword Crossword)>();
        var paths =
            from package in packages
            from number in Enumerable.Range(0, package.Count)
            select CrosswordFormat.PathOf(package.NameFolder, number);
        foreach (var path in paths)
        {
            // A crossword that cannot be read is left out and the rest are still checked, but it
            // then also lacks in the total required below.
            if (report.Read(path, () => CrosswordFormat.Read(packed, path)) is not { } crossword)
                continue;

            Inspect(crossword, path, library, report);
            crosswords.Add((path, crossword));
        }

        report.RequireAtLeast(packages.Count, 28, ListPath, "packages");
        report.RequireAtLeast(crosswords.Count, 1400, ListPath, "crosswords");
        report.RequireDistinct(crosswords.Select(item => (item.Place, AnswersOf(item.Crossword))));
        report.Figure($"Crosswords: {crosswords.Count} in {packages.Count} packages");

        var all = crosswords.ConvertAll(item => item.Crossword);
        foreach (var size in Crossword.LeastQuestions.Keys)
            InspectDensity(size, all.FindAll(crossword => crossword.Size == size), report);
        InspectUse(all, library, report);
        InspectNaming(crosswords, library, report);
        InspectClueOnly(crosswords, library, report);
        // The crosswords are still in the order of the packages and their numbers, which is what a
        // rising count of questions refers to.
        report.RequireRising(all.ConvertAll(crossword => crossword.Questions.Count), ListPath, "questions");
        BlockCheck.Run(crosswords.Select(item => (item.Place, AnswersOf(item.Crossword))), library, report);
    }

    /// <summary>
    /// Judges one crossword without regard to the others. Its size must be a key of LeastQuestions,
    /// which gives the least number of questions for it.
    /// </summary>
    public static void Inspect(Crossword crossword, string place, Library library, Report report)
    {
        var size = crossword.Size;
        report.RequireAtLeast(crossword.Questions.Count, Crossword.LeastQuestions[size], place, "questions");
        foreach (var (answer, clue) in crossword.Questions)
        {
            report.Require(library.HasClue(answer.Word, clue), place, $"\"{answer.Word}\" with its clue is not in the sources");
            // The smaller coordinate guards the top and left edges and the larger one the bottom
            // and right: at size 15 both must lie from 0 to 14.
            report.Require(
                answer.Cells.All(cell => Math.Min(cell.Row, cell.Column) >= 0 && Math.Max(cell.Row, cell.Column) < size),
                place,
                $"\"{answer.Word}\" runs off the board");
        }

        Placement.FaultsOf([.. crossword.Questions.Select(question => question.Answer)])
            .ForEach(fault => report.Breach(place, fault));
    }

    private static void InspectDensity(int size, List<Crossword> crosswords, Report report)
    {
        var place = $"tts, size {size}";
        // With no crosswords the divisions and the minimum below would have nothing to work on, so
        // an empty size is reported and left.
        if (!report.Require(crosswords.Count > 0, place, "no crossword has this size"))
            return;

        // A cell where answers cross counts once here but once per answer in the letters below, so
        // the difference between the sums is the number of crossings.
        var cells = crosswords.Sum(
            crossword => crossword.Questions.SelectMany(question => question.Answer.Cells).Distinct().Count());
        var letters = crosswords.SelectMany(AnswersOf).Sum(word => word.Length);
        var filled = 100.0 * cells / (crosswords.Count * size * size);
        // 100 cells holding 135 letters give 35% crossed.
        var crossed = 100.0 * (letters - cells) / cells;
        // The cast cuts off the fraction, so 49.9% counts as 49 and fails.
        report.RequireAtLeast((int)filled, 50, place, "percent of cells filled");
        report.RequireAtLeast((int)crossed, 30, place, "percent of letters crossed");

        var questions = crosswords.ConvertAll(crossword => crossword.Questions.Count);
        report.Figure($"  {crosswords.Count} of size {size}: "
            + $"{questions.Min()} to {questions.Max()} questions (mean {questions.Average():0.0}), "
            + $"{filled:0.0}% filled, {crossed:0.0}% crossed");
    }

    private static void InspectUse(List<Crossword> crosswords, Library library, Report report)
    {
        // A word missing from the lexicon gives null, and the comparison is then false, so it
        // counts as having no second clue.
        bool HasSecondClue(string word) => library.Lexicon.GetValueOrDefault(word)?.Clues.Count > 1;

        // Among equally used answers those with two clues come first, so that a tie at the cut-off
        // does not demand more second clues than needed.
        var uses = crosswords.SelectMany(AnswersOf).CountBy(word => word)
            .OrderByDescending(use => use.Value).ThenByDescending(use => HasSecondClue(use.Key)).ToList();
        // Multiplying both sides avoids the rounding of an integer division. With a limit of 5%
        // and 1400 crosswords, 70 uses pass and 71 do not.
        foreach (var (word, count) in uses.Where(use => 100 * use.Value > Crossword.MostUsePercent * crosswords.Count))
            report.Breach("tts", $"\"{word}\" is in {count} crosswords, more than {Crossword.MostUsePercent}%");
        var (longWord, mostUses) = (Crossword.LongWord, Crossword.MostUsesOfLongWord);
        foreach (var (word, count) in uses.Where(use => use.Key.Length >= longWord && use.Value > mostUses))
            report.Breach("tts", $"\"{word}\" is in {count} crosswords; one of {longWord} or more letters may be in {mostUses}");

        foreach (var (word, count) in uses.Take(WordsWithSecondClue).Where(use => !HasSecondClue(use.Key)))
            report.Breach($"words/{word[0]}.txt", $"\"{word}\" is in {count} crosswords and needs a second clue");

        var pairs = crosswords.SelectMany(crossword => crossword.Questions)
            .CountBy(question => (question.Answer.Word, question.Clue))
            .OrderByDescending(pair => pair.Value).ToList();
        // Overuse of a clue is a breach only where the word has another clue that could take its
        // place.
        var worn = pairs.Where(pair => pair.Value > Crossword.MostUsesOfClue && HasSecondClue(pair.Key.Word));
        foreach (var ((word, clue), count) in worn)
            report.Breach("tts", $"\"{word}\" has the clue \"{clue}\" in {count} crosswords, and a second clue");

        // Counts from the most used answer down to the first that lacks a second clue, so a single
        // gap near the top makes this number small.
        report.Figure($"  {uses.Count} different answers, none in more than {uses.FirstOrDefault().Value} crosswords; "
            + $"the {uses.TakeWhile(use => HasSecondClue(use.Key)).Count()} most used have two clues");
        // If no answer has two clues, FirstOrDefault gives a pair with the value 0, which the
        // pattern turns away. Otherwise the sorting makes this the most repeated one.
        if (pairs.FirstOrDefault(pair => HasSecondClue(pair.Key.Word)) is ((var most, var mostClue), > 0 and var times))
            report.Figure($"  an answer with two clues has one in at most {times} crosswords (\"{most}\": \"{mostClue}\")");
        report.Figure("  most used answers by length:");
        foreach (var length in uses.GroupBy(use => use.Key.Length).OrderBy(group => group.Key))
        {
            // Grouping keeps the order of the sorted uses, so the first four of a length are its
            // most used.
            var top = string.Join(", ", length.Take(4).Select(use => $"{use.Key} {use.Value}"));
            var mean = length.Average(use => use.Value);
            report.Figure($"    {length.Key,2} letters: {length.Count(),4} answers, {mean,4:0.0} uses each; {top}");
        }
    }

    /// <summary>A clue must not give away another answer of its crossword, as "Warna darah" beside DARAH.</summary>
    private static void InspectNaming(List<(string Place, Crossword Crossword)> crosswords, Library library, Report report)
    {
        var named = Naming.Index(library.Lexicon.Values);
        var (clues, pairs) = (0, 0);
        foreach (var (place, crossword) in crosswords)
        {
            var answers = AnswersOf(crossword).ToHashSet();
            // Keeps only the named words that are answers in this same crossword; a clue may name
            // words that are not on its board.
            var namings = (
                from question in crossword.Questions
                from other in named.GetValueOrDefault((question.Answer.Word, question.Clue)) ?? []
                where answers.Contains(other)
                select (Namer: question.Answer.Word, Clue: question.Clue, Named: other)).ToList();
            foreach (var (namer, clue, other) in namings)
                report.Breach(place, $"the clue of \"{namer}\", \"{clue}\", names the answer \"{other}\"");
            clues += namings.Count;
            // A mutual pair is met once from each side, so the count is halved: A naming B and B
            // naming A are two namings but one pair.
            pairs += namings.Count(one => namings.Exists(back => (back.Namer, back.Named) == (one.Named, one.Namer))) / 2;
        }

        report.Figure($"  clues that name another answer of their crossword: {clues}, of which {pairs} pairs name each other");
    }

    private static void InspectClueOnly(List<(string Place, Crossword Crossword)> crosswords, Library library, Report report)
    {
        // A word missing from the lexicon counts as not needing a clue.
        bool NeedsClue(string word) => library.Lexicon.GetValueOrDefault(word)?.NeedsClue ?? false;

        var counts = crosswords.ConvertAll(
            item => (item.Place, item.Crossword.Size, Count: AnswersOf(item.Crossword).Count(NeedsClue)));
        foreach (var (place, _, count) in counts.Where(item => item.Count > Crossword.MostClueOnly))
            report.Breach(place, $"{count} clue-only answers, more than {Crossword.MostClueOnly}");

        // Tells how many crosswords have each number of clue-only answers, from the lowest number
        // up, beside the mean for each size.
        var spread = counts.CountBy(item => item.Count).OrderBy(item => item.Key).Select(item => $"{item.Value} have {item.Key}");
        var bySize = counts.GroupBy(item => item.Size).Select(size => $"{size.Average(item => item.Count):0.00} at {size.Key}");
        report.Figure($"  clue-only answers per crossword: {string.Join(", ", spread)}; means {string.Join(", ", bySize)}");
    }

    private static IEnumerable<string> AnswersOf(Crossword crossword) =>
        crossword.Questions.Select(question => question.Answer.Word);
}
