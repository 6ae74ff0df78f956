/*
 * Checks the tool that turns word lists into packed game content, from reading source lines to
 * judging finished levels. Tests write source files or pack levels in a temporary folder, run one
 * reader, maker or check, and look for messages in the shared Report, where a breach starts with
 * the file or level it concerns. Others call the rules for titles, clues, grids and bonus words
 * directly on a small hand-made lexicon. SmallSpelling stands in for the dictionary, so the
 * outcome depends on the few words listed here.
 */
using RagamKata.Content;

namespace RagamKata.Tests.Content;

public sealed class ContentToolTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own folder and report, as xUnit makes a new instance for each, so
    /// breaches and files do not carry over. Dispose removes the folder with all that was written
    /// to it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("ragamkata-content").FullName;
    private readonly Report report = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("words/b.txt", "buku", "expected \"word | clue")]
    [InlineData("words/b.txt", "Buku | Bacaan berjilid", "a-z only")]
    [InlineData("words/b.txt", "buku | Isi rak Buku", "contains its answer")]
    [InlineData("words/b.txt", "bukku | Bacaan berjilid", "not in the dictionary")]
    [InlineData("words/b.txt", "kasar | Tidak halus", "block list")]
    [InlineData("words/b.txt", "api | Sumber asap", "there already")]
    [InlineData("themes/alam.txt", "Panas | api buku", "fewer than 20")]
    [InlineData("themes/alam.txt", "Melukis | kuas pelukis api", "the title gives away \"pelukis\"")]
    [InlineData("packages.txt", "Nias | nias | 11 | 50 | 0", "the size must be")]
    [InlineData("common.txt", "api buku", "\"buku\" has no entry")]
    [InlineData("common.txt", "api bom", "\"bom\" is on the never-asked list")]
    [InlineData("words/b.txt", "sop | Kuah sayur", "not the standard form; write \"sup\"")]
    [InlineData("words/b.txt", "buku | Pembungkus sop", "the standard form is \"sup\"")]
    public void AMalformedSourceLineIsReportedWithItsPlace(string file, string line, string reason)
    {
        // The lists that the cases rely on come first: KASAR is known to the spelling but blocked,
        // BOM may not be asked, and SOP has the standard form SUP. API is the one valid entry.
        Write("blocked.txt", "kasar");
        Write("never-asked.txt", "bom");
        Write("variants.txt", "sop | sup");
        Write("words/a.txt", "api | Si jago merah");
        Write(file, $"# A comment and a blank line count as lines.\n\n{line}");

        var library = new SourceReader(folder, report).Read(new SmallSpelling());

        // Exactly one breach may name the line, even where several rules could object: SOP is
        // unknown to the spelling as well as not standard. Breaches elsewhere are not looked at.
        // The rejected line must add nothing to the lexicon.
        Assert.Contains(reason, Assert.Single(report.Breaches, breach => breach.StartsWith($"{file}:3: ")));
        Assert.Equal(["api"], library.Lexicon.Keys);
    }

    [Theory]
    [InlineData("Melihat", "lihat", true)]
    [InlineData("Apotek", "apoteker", true)]
    [InlineData("Bersih-bersih", "kebersihan", true)]
    [InlineData("Ulang Tahun", "lang", true)]
    [InlineData("Melukis", "pelukis", true)]
    [InlineData("Bus Kota", "busa", false)]
    [InlineData("Gunung Berapi", "apik", false)]
    [InlineData("Melukis", "kuas", false)]
    public void NoThemeWordHoldsIsHeldInOrSharesARootWithATitleWord(string title, string word, bool givenAway)
    {
        // A word without a known root counts as its own root. MELUKIS and PELUKIS do not hold each
        // other and meet only in the root LUKIS. BUS, in contrast, does not rule out BUSA,
        // although BUSA starts with it.
        Assert.Equal(givenAway, TitleRule.GivenAway(title, [word], form => new SmallSpelling().RootOf(form) ?? form).Any());
    }

    [Theory]
    [InlineData("kutu", 0, 0, false, null)]
    [InlineData("buku", 0, 0, false, "clashes")]
    [InlineData("kutu", 1, 0, true, "the run \"kk\" is no answer")]
    [InlineData("kutu", 4, 0, true, "not connected")]
    [InlineData("kata", 0, 0, false, "twice")]
    public void ASecondWordMustCrossTheFirstSoundly(string word, int row, int column, bool isAcross, string? fault)
    {
        // KATA fills row 0, columns 0 to 3. KUTU going down shares its K, but BUKU would put a B
        // there. KUTU across in row 1 forms the run KK in column 0, and in row 4 it touches
        // nothing.
        var faults = Placement.FaultsOf([new("kata", 0, 0, IsAcross: true), new(word, row, column, isAcross)]);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Theory]
    [InlineData("Warna darah", "darah", true)]
    [InlineData("Gunung berapi", "api", true)]
    [InlineData("Pipi yang kemerahan", "merah", true)]
    [InlineData("Memukul bola", "pukul", true)]
    [InlineData("Sisa yang tidak dimakan", "makanan", true)]
    [InlineData("Tidak ada rasanya", "ada", true)]
    [InlineData("Alas kaki", "kak", false)]
    [InlineData("Kalah jadi abu, menang jadi arang", "senang", false)]
    [InlineData("Warna langit", "darah", false)]
    public void AClueNamesAWordWholeOrWithItsAffixes(string clue, string word, bool names)
    {
        // MAKAN is in the lexicon so that DIMAKAN in a clue can be traced to it and from there to
        // MAKANAN. The index is looked up by asked word and clue together, because a word can have
        // several clues.
        Entry[] lexicon = [new("soal", [clue], 0), new(word, ["Kata lain"], 0), new("makan", ["Santap"], 0)];

        Assert.Equal(names, Naming.Index(lexicon)[("soal", clue)].Contains(word));
    }

    [Theory]
    [InlineData("bermalam", "Tidur di rumah orang semalam", true)]
    [InlineData("menyeberang", "Melintas ke seberang jalan", true)]
    [InlineData("pengadilan", "Tempat orang diadili", true)]
    [InlineData("pelaku", "Orang yang melakukan perbuatan", true)]
    [InlineData("bermalam", "Menginap", false)]
    [InlineData("pelaku", "Orang yang berbuat, misalnya dalam kejahatan", false)]
    public void AClueThatHoldsItsAnswersRootGivesItAway(string word, string clue, bool givesAway)
    {
        // Roots come from two places: MALAM is an entry of the lexicon, while ADIL and LAKU are
        // passed in separately. BERMALAM and SEMALAM share no full form, but both lead to MALAM.
        Entry[] lexicon = [new(word, [clue], 0), new("malam", ["Lawan siang"], 0)];

        Assert.Equal(givesAway, Naming.GivingAway(lexicon, new HashSet<string> { "adil", "laku" }).Any());
    }

    /// <summary>The roots are those that the dictionary gives; a word it lacks, as "mangkal", is not among them.</summary>
    [Theory]
    [InlineData("gulali", "Jajanan dari gula yang dipintal", true)]
    [InlineData("gigit", "Jepit dengan gigi", true)]
    [InlineData("persen", "Per seratus", true)]
    [InlineData("pangkalan", "Tempat mangkal ojek atau taksi", true)]
    [InlineData("komposisi", "Karya musik ciptaan komponis", true)]
    [InlineData("musisi", "Pemain alat musik", true)]
    [InlineData("wartawati", "Pewarta perempuan", true)]
    [InlineData("kesempatan", "Mencari ... dalam kesempitan", false)]
    [InlineData("bangkit", "Bangun dari keterpurukan", false)]
    [InlineData("sambar", "Tangkap cepat sambil terbang", false)]
    [InlineData("musisi", "Pemain biola atau gitar di panggung", false)]
    public void AClueThatSharesItsAnswersStartGivesItAway(string word, string clue, bool givesAway)
    {
        var roots = new Dictionary<string, string>
        {
            ["pangkalan"] = "pangkal",
            ["pewarta"] = "warta",
            ["kesempitan"] = "sempit",
            ["kesempatan"] = "sempat",
            ["keterpurukan"] = "puruk",
            ["dipintal"] = "pintal",
            ["ciptaan"] = "cipta",
        };
        // Words not listed above become their own root, and TryAdd leaves the listed ones alone.
        // MANGKAL is kept out, so PANGKALAN must be matched to it without a root from the
        // dictionary.
        foreach (var known in Letters.WordsOf($"{word} {clue}").Where(known => known != "mangkal"))
            roots.TryAdd(known, known);

        // The number of shared letters does not decide alone: MUSISI and MUSIK share four and are
        // caught, while BANGKIT and BANGUN share four as well and pass.
        Assert.Equal(givesAway, Naming.GivingAway([new Entry(word, [clue], 0)], new HashSet<string>(), roots).Any());
    }

    [Fact]
    public void AGridHoldsNoTwoRivalsAndNoMoreRationedWordsThanAllowed()
    {
        string[] words = ["kata", "kuli", "ikan", "kaki", "tali", "tiga", "anak", "kain", "lima", "naik", "gali", "kilat"];
        var pool = new WordPool(words.Select((word, i) => (word, i)));
        // The rivalry is entered under both words, so it holds whichever of the two is placed
        // first. The ration allows one word of its four in a grid.
        var rivals = new Dictionary<string, List<string>> { ["kata"] = ["kaki"], ["kaki"] = ["kata"] };
        var rivalry = new Rivalry(rivals, [new Ration(new HashSet<string> { "ikan", "tali", "anak", "lima" }, 1)]);

        // A single seed could keep the rules by luck, so forty grids are filled. The words placed
        // are given as the failure message.
        foreach (var seed in Enumerable.Range(0, 40))
        {
            var placed = new GridFiller(8, pool, rivalry, seed).Words.Select(word => word.Word).ToList();

            Assert.False(placed.Contains("kata") && placed.Contains("kaki"), string.Join(' ', placed));
            Assert.True(placed.Count(rivalry.Rations[0].Words.Contains) <= 1, string.Join(' ', placed));
        }
    }

    /// <summary>
    /// A ring of KARANGAN, KELUARGA, NASIONAL and ABNORMAL with five short words inside; the lexicon holds nothing else,
    /// so a crossword that is not kept cannot be made anew.
    /// </summary>
    [Theory]
    [InlineData("Kata sambung", true)]
    [InlineData("Kata sambung, seperti dalam keluarga dan kerabat", false)]
    public void APackedCrosswordIsKeptWhileItMeetsTheRules(string clueOfDan, bool kept)
    {
        // KARANGAN and ABNORMAL form the top and bottom rows, KELUARGA and NASIONAL the first and
        // last columns. The short words each cross a side of the ring; LIS also meets RUSA in the
        // S at row 2, column 2.
        Placement[] words =
        [
            new("karangan", 0, 0, true), new("abnormal", 7, 0, true), new("lis", 2, 0, true),
            new("keluarga", 0, 0, false), new("nasional", 0, 7, false), new("rusa", 0, 2, false),
            new("naga", 0, 4, false), new("dan", 5, 2, false), new("air", 5, 4, false),
        ];
        var library = new Library { Packages = [new CrosswordPackage("P", "p", 8, 40, 0)] };
        // DAN gets the clue of the test case and the others a harmless one. The second clue names
        // KELUARGA, an answer in the same grid, which is what breaks the rules.
        foreach (var word in words)
            library.Lexicon[word.Word] = new(word.Word, [word.Word == "dan" ? clueOfDan : $"Soal {word.Row}{word.Column}"], 0);
        var packed = new PackedFolder(folder, "phrase");
        var path = CrosswordFormat.PathOf("p", 0);
        // The packed crossword carries an outdated clue for each word, so that the end of the test
        // can tell fresh clues from kept ones.
        var before = new RagamKata.Content.Crossword(8, [.. words.Select(word => (word, "Lama"))]);
        packed.Replace([CrosswordFormat.Write(path, before)]);

        // Make is run up to its first crossword only. Each call runs it again against what the
        // folder holds at that time.
        PackedFile First() => CrosswordMaker.Make(library, packed).First();

        if (!kept)
        {
            // The old crossword may not stay, and nine words that fit only this way leave nothing
            // to build another from.
            Assert.Throws<ContentException>(First);
            return;
        }

        packed.Replace([First()]);
        var crossword = CrosswordFormat.Read(packed, path);
        var answers = crossword.Questions.Select(question => question.Answer);
        // Reading the file back must give the same words in the same places. Both sides are sorted
        // by word, since the order of the questions is not part of the promise.
        Assert.Equal(words.OrderBy(word => word.Word), answers.OrderBy(word => word.Word));
        // The placement of DAN is kept, but its clue now comes from the lexicon and no longer from
        // the packed file.
        Assert.Contains((words[7], clueOfDan), crossword.Questions);
    }

    [Fact]
    public void TheCheckNamesTheFileAndTheReason()
    {
        // AUK can be spelled from the wheel UKA and is in the dictionary, but the level lists it
        // neither as an answer nor as an extra. A player who traced it would be told it is wrong.
        var library = new Library { Dictionary = ["aku", "auk", "kau"] };
        foreach (var word in new[] { "aku", "kau" })
            library.Lexicon[word] = new Entry(word, ["Kata ganti"], 0);
        var packed = new PackedFolder(folder, "phrase");
        packed.Replace([WheelFormat.WriteRowLevel(new WheelLevel("uka", ["aku", "kau"], []), 0)]);

        WheelCheck.Run(packed, library, report);

        Assert.Contains("zoved_odid/0.json: \"auk\" is missing from the valid words", report.Breaches);
        // One level is packed, so the check must go on to the next number and report its file as
        // missing.
        Assert.Contains("zoved_odid/1.json: the file is missing", report.Breaches);
    }

    [Theory]
    [InlineData("cina", true)]
    [InlineData("mencina", true)]
    [InlineData("cinanya", true)]
    [InlineData("buritan", false)]
    [InlineData("seksi", false)]
    [InlineData("kaca", false)]
    public void EveryAcceptedWordIsHeldAgainstTheBlockList(string word, bool blocked)
    {
        // MENCINA and CINANYA are caught as CINA with a prefix or an ending. BURITAN begins with
        // BURIT but has an entry of its own in the lexicon, and it passes.
        var library = new Library { Blocked = ["burit", "cina", "seks"] };
        library.Lexicon["buritan"] = new Entry("buritan", ["Bagian belakang kapal"], 0);

        BlockCheck.Run([("level 1", [word])], library, report);

        Assert.Equal(blocked, report.Breaches.Any(breach => breach.StartsWith($"level 1: \"{word}\"")));
    }

    [Fact]
    public void ADictionaryWordIsLetThroughWhenTheDictionaryDerivesItFromTheRootOfTheBlockedWordItLooksMadeFrom()
    {
        // KESIALAN looks made from SIALAN, but its root is SIAL, which SIALAN comes from too, so
        // it is let through. BERAKAN has the root AKAN, which has nothing to do with BERAK, and
        // MENCINA has the blocked word itself as its root; both are left out.
        Write("blocked.txt", "sialan\nberak\ncina");

        var library = new SourceReader(folder, report).Read(new SmallSpelling());

        Assert.Equal(["berakan", "mencina"], library.LeftOut);
        Assert.Equal(["kesialan"], library.LetThrough);
        Assert.Contains("kesialan", library.Dictionary);
        // The later check has to agree with the reader: it accepts KESIALAN, which was let
        // through, and still reports BERAKAN.
        BlockCheck.Run([("level 1", ["kesialan", "berakan"])], library, report);
        // The filter keeps the breaches of this check and passes over those the reader added to
        // the same report.
        Assert.Equal(
            ["level 1: \"berakan\" is blocked, or made from a blocked word"],
            report.Breaches.Where(breach => breach.StartsWith("level")));
    }

    [Fact]
    public void TheFirstLevelsOfAWheelGameAskOnlyForCommonWords()
    {
        var library = new Library { Dictionary = ["aku", "kau"] };
        library.Lexicon["aku"] = new Entry("aku", ["Kata ganti"], 0);
        // Both words are in the lexicon and differ in rarity alone: 0 for AKU, the highest value
        // for KAU. The level is packed as number 0, where the demand for common words applies.
        library.Lexicon["kau"] = new Entry("kau", ["Kata ganti"], Entry.Rarest);
        var packed = new PackedFolder(folder, "phrase");
        packed.Replace([WheelFormat.WriteRowLevel(new WheelLevel("uka", ["aku", "kau"], []), 0)]);

        WheelCheck.Run(packed, library, report);

        Assert.Contains(report.Breaches, breach => breach.StartsWith("zoved_odid/0.json: \"kau\" is not on the common list"));
        Assert.DoesNotContain(report.Breaches, breach => breach.StartsWith("zoved_odid/0.json: \"aku\" is not"));
    }

    [Fact]
    public void AWheelGameWithoutCluesAsksForNoWordOfTheNeverAskedListButMayAcceptIt()
    {
        // A word made from one on the list, as MABUKNYA from MABUK, is of its kind too.
        var library = new Library
        {
            Dictionary = ["bir", "rib", "bira"],
            NeverAsked = ["bir"],
            Roots = new Dictionary<string, string> { ["bira"] = "bir" },
        };
        foreach (var word in new[] { "aku", "kau", "bir", "rib", "bira" })
            library.Lexicon[word] = new Entry(word, ["Sebuah kata"], 0);
        var packed = new PackedFolder(folder, "phrase");
        // The three levels differ in how they use the word: BIR as an answer, BIR as an extra
        // word, and BIRA, whose root is BIR, as an answer. Only the first and the third may be
        // reported.
        packed.Replace([
            WheelFormat.WriteRowLevel(new WheelLevel("bir", ["bir", "rib"], []), 0),
            WheelFormat.WriteRowLevel(new WheelLevel("rbi", ["rib"], ["bir"]), 1),
            WheelFormat.WriteRowLevel(new WheelLevel("arib", ["bira"], []), 2),
        ]);

        WheelCheck.Run(packed, library, report);

        Assert.Contains("zoved_odid/0.json: \"bir\" is on the never-asked list, and this game gives no clue", report.Breaches);
        Assert.Contains("zoved_odid/2.json: \"bira\" is on the never-asked list, and this game gives no clue", report.Breaches);
        Assert.DoesNotContain(report.Breaches, breach => breach.StartsWith("zoved_odid/1.json: \"bir\""));
        // IsAskedBare gives the same verdict for single words, the derived BIRA included.
        Assert.Equal([false, true, false], new[] { "bir", "rib", "bira" }.Select(library.IsAskedBare));
    }

    [Fact]
    public void AWordThatEveryClueCallsEverydaySpeechIsNeverAskedWithoutAClue()
    {
        // API has one clue without the mark of everyday speech, so it stays a word that can be
        // asked bare. BUKU has a single clue and that one bears the mark.
        Write("words/a.txt", "api | Si jago merah | Nyala, dalam obrolan");
        Write("words/b.txt", "buku | Kitab, dalam obrolan");
        Write("common.txt", "api\nbuku");

        var library = new SourceReader(folder, report).Read(new SmallSpelling());
        var packed = new PackedFolder(folder, "phrase");
        packed.Replace([
            WheelFormat.WriteRowLevel(new WheelLevel("ipa", ["api"], []), 0),
            WheelFormat.WriteRowLevel(new WheelLevel("ukub", ["buku"], []), 1),
        ]);
        WheelCheck.Run(packed, library, report);

        Assert.Contains("common.txt:2: \"buku\" is everyday speech, which only its clue says", report.Breaches);
        Assert.Contains(
            "zoved_odid/1.json: \"buku\" is everyday speech, which only its clue says, and this game gives no clue",
            report.Breaches);
        Assert.DoesNotContain(report.Breaches, breach => breach.Contains("\"api\" is everyday"));
        Assert.Equal([true, false], new[] { "api", "buku" }.Select(library.IsAskedBare));
    }

    [Fact]
    public void ACommonWordIsNoBonusWhileARarerOneIsRequired()
    {
        var library = new Library();
        foreach (var (word, rarity) in new[] { ("kamu", 10), ("kumat", 90), ("tamu", 20), ("aku", 5), ("umat", 95) })
            library.Lexicon[word] = new Entry(word, ["Sebuah kata"], rarity);

        // KAMU, at 10, is more common than the required KUMAT at 90, so it is reported with it.
        // TAMU at 20 is rarer than KAMU too, but the pair names KUMAT alone. UMAT at 95 is rarer
        // than all the required words, and KAUM has no entry to compare.
        var level = new WheelLevel("kumat", ["aku", "tamu", "kumat"], ["kamu", "umat", "kaum"]);

        Assert.Equal([("kamu", "kumat")], WheelRules.RarerRequired(level, library));
    }

    [Fact]
    public void OutsideThemesOfNamesAStackedLevelAsksForOneClueOnlyWordAndEachSeldom()
    {
        var library = new Library { Themes = [new WordGroup("Minuman", ["teh", "kopi", "susu", "nira", "tuak"])] };
        foreach (var word in new[] { "nira", "tuak" })
            library.Lexicon[word] = new Entry(word, ["Minuman dari pohon"], Entry.Rarest) { NeedsClue = true };
        // Five levels hold NIRA with TEH, and Prepend puts the level with both clue-only words in
        // front. That one becomes level 1, and NIRA is asked in 5 + 1 = 6 levels.
        var levels = Enumerable.Range(0, 5).Select(_ => new StackLevel(["teh", "nira"], "Minuman"));
        var packed = new PackedFolder(folder, "phrase");
        packed.Replace([StackFormat.WriteLevels(levels.Prepend(new StackLevel(["nira", "tuak"], "Minuman")))]);

        StackCheck.Run(packed, library, report);

        Assert.Contains($"{StackFormat.LevelsPath} level 1: asks for 2 clue-only words: nira, tuak", report.Breaches);
        Assert.Contains($"{StackFormat.LevelsPath}: \"nira\" is asked in 6 levels, more than 4", report.Breaches);
        // Level 2 has NIRA as its single clue-only word, which is within the limit for one level.
        Assert.DoesNotContain(report.Breaches, breach => breach.Contains("level 2: asks"));
    }

    [Theory]
    [InlineData(Wrapping.Cipher)]
    [InlineData(Wrapping.CipherInRecord)]
    public void OnlyFilesWhosePlainTextChangedAreRewritten(Wrapping wrapping)
    {
        PackedFile Text(string path, string text) => PackedFile.Text(path, text, wrapping);
        var packed = new PackedFolder(folder, "phrase");
        packed.Replace([Text("same", "satu"), Text("edited", "dua"), Text("dropped", "tiga")]);
        var before = packed.ReadBytes("same");

        // The new list is taken as the whole content of the folder. Leaving out "dropped" counts
        // as one removal and the changed "edited" as one rewrite, while "same" adds to neither
        // count.
        Assert.Equal((1, 1), packed.Replace([Text("same", "satu"), Text("edited", "empat")]));
        // The stored bytes are compared, not the text, because the text would read the same after
        // a needless rewrite.
        Assert.Equal(before, packed.ReadBytes("same"));
        Assert.Equal("empat", packed.ReadText("edited", wrapping));
    }

    /// <summary>
    /// Creates subfolders such as words as needed, and replaces the file if it exists.
    /// </summary>
    private void Write(string file, string text)
    {
        var path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private sealed class SmallSpelling : ISpelling
    {
        private static readonly Dictionary<string, string> Derived = new()
        {
            ["kesialan"] = "sial",
            ["berakan"] = "akan",
            ["mencina"] = "cina",
            ["pelukis"] = "lukis",
            ["melukis"] = "lukis",
        };

        /// <summary>
        /// Derived words are known as well, but their roots need not be: LUKIS is given as a root
        /// and is not itself a known word.
        /// </summary>
        public bool Knows(string word) => word is "api" or "buku" or "kasar" or "kuas" || Derived.ContainsKey(word);

        public string? RootOf(string word) => Derived.GetValueOrDefault(word);

        /// <summary>
        /// Ignores the length limit and the block list and offers all derived words, so that what
        /// is missing afterwards was left out by the reader.
        /// </summary>
        public IEnumerable<string> Words(int longest, IReadOnlySet<string> blocked) => Derived.Keys;
    }
}
