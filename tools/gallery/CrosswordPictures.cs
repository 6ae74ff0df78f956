/*
 * Plays the crossword game from its first board to the larger ones and takes a picture at each
 * stop, with a failure screen at the end. One app and one player serve the whole run, so the order
 * counts: TakeFirstCrossword leaves a second crossword open and partly solved, TakeMenus goes back
 * from it through the lists, and TakeLargerBoards opens its boards straight through PlayScene.
 */
using RagamKata.Games.Crossword;

namespace RagamKata.Gallery;

internal static class CrosswordPictures
{
    /// <summary>A package of each of the larger board sizes.</summary>
    private static readonly int[] LargerBoards = [8, 12, 18, 27];

    public static void Take(Album album)
    {
        using var app = album.Start();
        var player = new CrosswordPlayer(app);
        TakeFirstCrossword();
        TakeMenus();
        TakeLargerBoards();

        PlayScene.Open(new Selection("Hilang", 0, "hilang"));
        app.ExpectError("cannot be opened");
        Settle("failure");

        void TakeFirstCrossword()
        {
            player.Open();
            Settle("board-8-fresh");

            var questions = player.Board.Questions;
            player.Solve(questions[0]);
            Settle("question-solved", 0.3f);
            // Types only the last letter of the answer, so KATA gives A, and an answer of two
            // letters or more is begun but not solved.
            player.Select(questions[^1]);
            player.Type(questions[^1].Answer[^1..]);
            Settle("typing");
            app.Tap("hints");
            Settle("hints");
            app.Tap("Buang huruf");
            player.UseHint("Buka huruf");
            Settle("hints-used");

            // The balance is cut only after two hints have been used, so that the same pop-up can
            // be shown again with too few coins.
            CurrencyController.SetBalance(4);
            app.Tap("hints");
            Settle("hints-without-coins");
            app.Back();
            player.Select(questions[0]);
            Settle("solved-clue");

            app.Tap("settings");
            app.Tap("MUSIK ON");
            Settle("settings");
            app.Back();
            // The reward has to be in the store before Hadiah is tapped. Its date is a day behind
            // the app's clock.
            RewardStore.Store(new FiveDayReward(Clock.Now.AddDays(-1), 2));
            app.Tap("Hadiah");
            Settle("five-day-reward", 2.5f);
            app.Back();

            player.WinLevel();
            Settle("complete", 0.4f);
            app.Tap("Lanjut");
            // Lanjut brings another board, so its questions are read anew from player.Board; the
            // list above belongs to the finished one. Solving two of them leaves a crossword in
            // progress for the menus.
            player.WaitForBoard();
            player.Solve(player.Board.Questions[0]);
            player.Solve(player.Board.Questions[1]);
        }

        void TakeMenus()
        {
            app.Back();
            Settle("crosswords");
            app.Back();
            Settle("packages");
            app.ScrollTo(app.All<PaketItemScript>()[20]);
            Settle("locked-packages");
            player.TapPackage(20);
            Settle("unlock-package");
        }

        void TakeLargerBoards()
        {
            foreach (var number in LargerBoards)
            {
                PlayScene.Open(PackageCatalog.Load().Packages[number].Select(49));
                app.Step();
                player.WaitForBoard();
                // Shortest clues first: a third are solved, 3 of 10 for example, and the longest
                // clue is selected, which asks the most of the space for clues.
                var byClue = player.Board.Questions.OrderBy(question => question.Clue.Length).ToList();
                byClue[..(byClue.Count / 3)].ForEach(player.Solve);
                player.Select(byClue[^1]);
                Settle($"board-{player.Board.Size}");
            }
        }

        void Settle(string picture, float seconds = 1.2f)
        {
            app.Wait(seconds);
            album.Take(app, picture);
        }
    }
}
