/*
 * Tests the rules of the row puzzle without its screen: moves go straight to PuzzleWordLine_, and
 * a recording view notes the calls that come back. Deal builds a puzzle from its answers and
 * selects the first row; Diagonal does so with a Random that counts instead of drawing, so the
 * main column is known. The test of the packed puzzles needs the headless app to import them, then
 * plays each at random and finishes it.
 */
using RagamKata.Games.Rows;

namespace RagamKata.Tests.Rows;

public sealed class RulesTests
{
    private readonly RecordingView view = new();

    // A script is letters, "<" for the backspace, "+" and "-" for the next and previous row, and "tRS" and "pRS" for a tap and
    // a power-up on row R, slot S. In the boards, locked letters are upper case and the cursor's slot is in brackets.
    [Theory]
    [InlineData("AB", "ab[.] ... ...")]
    [InlineData("ABX", "[.].. ... ...")]
    [InlineData("ABC", "ABC [.].. ...")]
    [InlineData("AB<", "a[.]. ... ...")]
    [InlineData("AB<<<<", "[.].. ... ...")]
    [InlineData("-GHI", "[.].. ... GHI")]
    [InlineData("+DEF++", "... DEF [.]..")]
    [InlineData("ABCDEF+-", "ABC DEF [.]..")]
    [InlineData("t12", "... [.].. ...")]
    [InlineData("p01 <", "[.]B. ... ...")]
    [InlineData("Ap01 X", "[.]B. ... ...")]
    [InlineData("t00 A", "a.. .[.]. ...")]
    [InlineData("t00 t00 A", "a[.]. ... ...")]
    [InlineData("t00 AE<", "a.. .[.]. ...")]
    [InlineData("t00 AXI", "[.].. ... ...")]
    [InlineData("t00 AEI", "A[.]. .E. ..I")]
    [InlineData("t00 A t10", "a.. [.].. ...")]
    [InlineData("t00 AEI t11 t11 DF", "A.. DEF [.].I")]
    [InlineData("X+DE+GH p22", "[.].. d.. GHI")]
    public void MovesLeaveTheBoardAndTheCursorWhereTheyBelong(string script, string board)
    {
        var puzzle = Diagonal();
        script = script.Replace(" ", "");
        // Taps and power-ups read two digits and so advance i themselves, as the lambdas share it
        // with the loop. For t12, i goes from 0 to 2 and the loop goes on at 3.
        for (var i = 0; i < script.Length; i++)
        {
            Action move = script[i] switch
            {
                '+' => () => puzzle.SelecionarProximaCifra(true),
                '-' => puzzle.SelecionarCifraAnterior,
                '<' => () => puzzle.Preencher(""),
                't' => () => puzzle.SelecionarSlotComODedo(script[++i] - '0', script[++i] - '0'),
                'p' => () => puzzle.UsarPowerUp(puzzle.Cifras[script[++i] - '0'].Slots[script[++i] - '0']),
                var letter => () => puzzle.Preencher(letter.ToString()),
            };
            // The digits are read only when the move is called, row first and slot second, so it
            // must run before the loop moves on.
            move();
        }

        Assert.Equal(board, string.Join(' ', puzzle.Cifras.Select(row => string.Concat(row.Slots.Select(Draw)))));

        static string Draw(SlotWordLine_ slot) =>
            (slot.IsEmpty ? "." : slot.Validado ? slot.LetraPreenchida : slot.LetraPreenchida.ToLower()) is var mark
            && slot.Selecionado ? $"[{mark}]" : mark;
    }

    [Fact]
    public void TheWinIsToldBeforeItsLetterAndALockedSlotRefusesThePowerUp()
    {
        var puzzle = Diagonal();
        foreach (var letter in "ABCDEFGH")
            puzzle.Preencher(letter.ToString());
        view.Heard.Clear();

        Assert.False(puzzle.UsarPowerUp(puzzle.Cifras[0].Slots[0]));
        Assert.Equal(("A E _", false), (puzzle.DicaDaRespostaPrincipal, puzzle.RespostaPrincipalCorreta));
        Assert.True(puzzle.UsarPowerUp(puzzle.Cifras[2].Slots[2]));
        Assert.Equal(["win", "winning letter", "save", "power-up"], view.Heard);
        // The count of 1 shows that the refused power-up was not counted, and after a win no row
        // is selected.
        Assert.Equal((1, null, true), (puzzle.PowerUpsGastos, puzzle.CifraSelecionada, puzzle.RespostaPrincipalCorreta));

        puzzle.Resetar();
        Assert.Equal(("_ _ _", false), (puzzle.DicaDaRespostaPrincipal, puzzle.RespostaPrincipalCorreta));
    }

    [Fact]
    public void ASolvedRowRevealsOneOrTwoOfEachLetterButNeverFillsARow()
    {
        HashSet<int> counts = [];
        for (var seed = 0; seed < 60; seed++)
        {
            // Solving AB spreads its A to AAAAA and its B to the rows below. BB may take one B,
            // and B none, because one more would fill the row, so each keeps one empty slot.
            var puzzle = Deal(["AB", "AAAAA", "BB", "B"], new Random(seed));
            puzzle.Preencher("A");
            puzzle.Preencher("B");
            counts.Add(puzzle.Cifras[1].Slots.Count(slot => slot.Validado));
            Assert.Equal([1, 1], puzzle.Cifras.Skip(2).Select(row => row.QuantidadeDeSlotsVazios));
        }

        // Both counts must turn up among the 60 seeds; a set promises no order, so they are
        // sorted.
        Assert.Equal([1, 2], counts.Order());
    }

    [Fact]
    public void EveryPackedPuzzleIsImportedAndCanBeWonAfterRandomInput()
    {
        using var app = HeadlessApp.Started();
        GroupStore.Build();
        Finish(DataPuzzleCreatorWordLine_.GenerateMundoNewx(_ => { }, _ => { }));
        var levels = GroupStore.Groups().SelectMany(GroupStore.LevelsOf).ToList();
        Assert.Equal(RowsGame.LevelCount, levels.Count);

        // A fixed seed makes a failing run repeat.
        var random = new Random(7);
        foreach (var level in levels)
        {
            Finish(DataPuzzleCreatorWordLine_.GenerateOnlyPuzzle(level.PuzzleId));
            var puzzle = PuzzleServiceWordLine_.GetPuzzle(level.PuzzleId)!;
            puzzle.Init(view, new TestePropagacaoWordLine_(random));
            // One view hears all the puzzles, so the wins of earlier levels are dropped before
            // this one is played.
            view.Heard.Clear();
            PlayAtRandom(puzzle, random);

            puzzle.UpdateSettings(true, true, true);
            // Types the right letter at the cursor, or goes to the first open row when the cursor
            // is missing, on a locked slot or in a solved row. Random play may have won already,
            // and then the loop does nothing.
            for (var keys = 0; !puzzle.IsSolved; keys++)
            {
                // The bound turns a cursor that makes no progress into a failure instead of an
                // endless loop.
                Assert.True(keys < 1000, $"{level.Title} cannot be won.");
                if (puzzle.CifraSelecionada is not { Correto: false, SlotSelecionado: { Validado: false } cursor })
                    puzzle.SelecionarPrimeiraCifraVazia(true);
                else
                    puzzle.Preencher(cursor.LetraCorreta);
            }

            Assert.Single(view.Heard, "win");
            // The check after the loop reads the levels from the store, so the win has to be
            // saved.
            PuzzleServiceWordLine_.Save(puzzle);
        }

        Assert.All(GroupStore.Groups().SelectMany(GroupStore.LevelsOf), level => Assert.True(level.IsComplete));

        void Finish(IEnumerable<Wait> job)
        {
            var routine = Scenes.Root.Run(job);
            // The job goes on only while the app is stepped, so the app runs until the routine has
            // ended.
            app.WaitUntil(() => !routine.IsRunning);
        }
    }

    private static void PlayAtRandom(PuzzleWordLine_ puzzle, Random random)
    {
        var slots = puzzle.Slots.ToList();
        puzzle.UpdateSettings(skip: random.Next(4) > 0, erase: true, selectFirst: random.Next(4) > 0);
        for (var moves = random.Next(600); moves > 0; moves--)
        {
            // Half of the picks fall on any slot and half on the main slot of the selected row;
            // with no row selected the first slot stands in.
            var slot = random.Next(2) == 0 ? random.Pick(slots) : puzzle.CifraSelecionada?.SlotPrincipal ?? slots[0];
            // Out of 40: 14 right letters for the cursor, 6 letters of the picked slot that may be
            // wrong there, 4 backspaces, 11 taps, 4 row changes and 1 power-up.
            Action move = random.Next(40) switch
            {
                < 14 => () => puzzle.Preencher(puzzle.CifraSelecionada?.SlotSelecionado?.LetraCorreta ?? "A"),
                < 20 => () => puzzle.Preencher(slot.LetraCorreta),
                < 24 => () => puzzle.Preencher(""),
                < 35 => () => puzzle.SelecionarSlotComODedo(slot.Cifra.Indice, slot.Indice),
                < 37 => () => puzzle.SelecionarProximaCifra(true),
                < 39 => puzzle.SelecionarCifraAnterior,
                _ => () => puzzle.UsarPowerUp(slot),
            };
            move();
            Assert.True(slots.Count(other => other.Selecionado) <= 1);
            // The count of empty slots and the search for the first one must agree: in a full row
            // the search gives a negative index.
            Assert.DoesNotContain(puzzle.Cifras, row => row.QuantidadeDeSlotsVazios == 0 && row.PrimeiroSlotVazio() >= 0);
        }
    }

    /// <summary>No letter comes twice, so nothing propagates; the main column reads A, E, I.</summary>
    private PuzzleWordLine_ Diagonal() => Deal(["ABC", "DEF", "GHI"], new Counting());

    private PuzzleWordLine_ Deal(string[] answers, Random random)
    {
        var puzzle = new PuzzleWordLine_(answers.Select((answer, i) => CifraWordLine_.Create(i, answer, "", random)));
        puzzle.Init(view, new TestePropagacaoWordLine_(random));
        puzzle.SelecionarPrimeiraCifraVazia(true);
        return puzzle;
    }

    private sealed class Counting : Random
    {
        private int next;

        /// <summary>
        /// Calls with 3 give 0, 1, 2 and then 0 again, which puts the main slots of three rows of
        /// three letters on a diagonal.
        /// </summary>
        public override int Next(int maxValue) => next++ % maxValue;
    }

    private sealed class RecordingView : IPuzzleControllerWordLine_
    {
        public List<string> Heard { get; } = [];

        public void AplicarPreenchimento(Preenchimento preenchimento) =>
            Heard.Add(preenchimento.Vitoria ? "winning letter" : "letter");

        public void AplicarBackspace() => Heard.Add("backspace");

        public void PowerUpUsado(int indiceCifra, int indiceSlot) => Heard.Add("power-up");

        public void Vitoria() => Heard.Add("win");

        public void Save() => Heard.Add("save");
    }
}
