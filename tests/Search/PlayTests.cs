/*
 * Plays the search game from the menu to the end of a board, through taps and drags in the test
 * app, and checks the marks, the clock, the rewards and what outlasts a restart. The constructor
 * opens the game and clears the recorded host calls, so adverts are counted from zero.
 * SearchPlayer starts boards and finds words, while Tally, Bars and AskedWord read the current
 * state anew at each use. Boards arrive from background jobs and screens slide in, so the tests
 * wait before they look or touch.
 */
using RagamKata.Games.Search;

namespace RagamKata.Tests.Search;

public sealed class PlayTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();
    private readonly SearchPlayer player;

    public PlayTests()
    {
        player = new SearchPlayer(app);
        app.OpenGame(SearchGame.Card);
        app.HostCalls.Clear();
    }

    /// <summary>
    /// Before any board is finished this reads (100, 0, 0, 0, 0). A win makes it (115, 1, 1, 1, 1),
    /// so a reward given twice shows up in at least one of the numbers.
    /// </summary>
    private (int Coins, float Rank, int Own, int Special, int Adverts) Tally => (
        CurrencyController.GetBalance(),
        RankingUserController.GetProgressUser(),
        AchievmentPrefs.GetProgressAchievment("RIVO RAVA"),
        AchievmentPrefs.GetProgressAchievment("Special Gift"),
        app.HostCalls.Count(call => call == "showInterstitialsAD"));

    private int Bars => app.All<Highlight>().Count;

    /// <summary>
    /// Assert.Single makes this fail unless exactly one word is on show. The lower case matches the
    /// spelling of the words on the board.
    /// </summary>
    private string AskedWord => Assert.Single(app.All<SequentialItem>()).Text.ToLowerInvariant();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Santai")]
    [InlineData("Berwaktu")]
    [InlineData("Berurutan")]
    public void ABoardIsWonByDragsAndCountsOnce(string mode)
    {
        player.Start("Kota", mode, "Sulit");
        // A direction with both parts non-zero is a diagonal. Boards are drawn until one has such
        // a word, so that winning includes a slanted drag, and after 20 restarts the test fails
        // instead of going on.
        for (var boards = 0; !player.Board.WordPlacements.Exists(word => word.Direction is { Row: not 0, Col: not 0 }); boards++)
        {
            Assert.True(boards < 20, "No board has a diagonal word.");
            player.BackToMain();
            // No mode or difficulty is given here, so the choices made at the first start have to
            // remain selected.
            player.Start("Kota");
        }

        Assert.Equal("Kategori Kota", ObjectLastPlayed.Load()!.LevelText);
        Assert.Equal(mode == "Berwaktu", app.Sees("3:00"));

        player.WinLevel();
        Assert.Equal((115, 1, 1, 1, 1), Tally);
        Assert.Equal(15, Bars);
        Assert.True(app.Sees("Found: 15/15") && app.Machine.HasPlayed(Clips.Win));
        Assert.Null(ObjectLastPlayed.Load());

        app.Tap("Menu");
        app.Wait(2);
        Assert.False(app.Sees("Words Found") || app.Sees("Complete!"));
        Assert.True(app.Sees("115"));
        // Showing the finished board's screen once more must not pay or count the win again.
        app.Find<UIScreenController>().Show("game");
        app.Wait(1);
        Assert.Equal((115, 1, 1, 1, 1), Tally);

        app.Tap("Main Lagi");
        player.WaitForBoard();
        Assert.True(app.Sees("Found: 0/15") && app.Sees("Kota") && !app.Sees("Complete!"));
        Assert.Equal(0, Bars);
    }

    [Fact]
    public void OnlyANewWordLeavesAMark()
    {
        player.Start("Hewan");
        var (first, second) = (player.Missing[0], player.PlacementOf(player.Missing[1]));
        player.Find(first);
        player.Find(first, backwards: true);
        // Stepping back by one from the last cell ends the drag a letter short, so it spells no
        // whole word. This and the single tap below must leave the count at one bar.
        app.Drag(player.CellAt(second.StartingPosition), player.CellAt(second.End.Step(second.Direction, -1)));
        app.Tap(player.CellAt(second.End));
        Assert.Equal(1, Bars);
        Assert.Equal(first.ToUpperInvariant(), Assert.Single(app.All<WordListItem>(), item => item.IsFound).Text);

        // Off the board, the bar stays where it last was.
        app.Press(player.CellAt(second.StartingPosition).WorldCenter);
        // The word is complete before the finger leaves the board, so the release outside still
        // counts it.
        app.MoveTo(player.CellAt(second.End).WorldCenter);
        app.Release(new Vector2(0, -900));
        Assert.True(app.Sees(second.Word) && app.Sees("Found: 2/6"));
        // The found word is shown on its own for a moment and must be gone after 1.1 s.
        app.Wait(1.1f);
        Assert.False(app.Sees(second.Word));
    }

    [Fact]
    public void ASequentialBoardTakesOnlyTheWordOnShow()
    {
        player.Start("Laut", "Berurutan");
        // The list is taken before anything is found, so its order can be compared with the words
        // asked for one after another.
        var words = player.Missing;
        player.Find(words[1]);
        Assert.Equal((0, words[0]), (Bars, AskedWord));

        player.FindNext(2);
        app.Wait(1.1f);
        Assert.Equal((2, words[2]), (Bars, AskedWord));
        // X is back at 0 once the next word has finished sliding in.
        Assert.Equal(0, app.Find<SequentialItem>().X);
    }

    [Fact]
    public void TheClockRunsOnTheBoardOnlyAndItsEndCountsButDoesNotPay()
    {
        player.Start("Alam", "Berwaktu");
        player.FindNext(1);
        Assert.True(app.Sees("1:05"));
        player.BackToMain();
        // Ten seconds on the main screen must leave the clock at 1:05.
        app.Wait(10);
        Assert.True(app.Sees("Time Left: 1:05") && app.Sees("Words Found: 1/6"));

        app.Tap("continue");
        // Of the 65 seconds 2 are left after this. The 3 seconds with the finger down then end the
        // game in mid-drag, and the release on the word's last cell comes too late to mark it.
        app.Wait(63);
        var held = player.PlacementOf(player.Missing[0]);
        app.Press(player.CellAt(held.StartingPosition).WorldCenter);
        app.Wait(3);
        app.Release(player.CellAt(held.End).WorldCenter);

        Assert.True(app.Sees("Times Up!") && app.Sees("0:00") && app.Machine.HasPlayed(Clips.Fail));
        // The lost round counts for rank, achievements and the advert, but the coins stay at 100.
        Assert.Equal((100, 1, 1, 1, 1), Tally);
        Assert.Equal(1, Bars);
    }

    [Theory]
    [InlineData("Berwaktu", "kill")]
    [InlineData("Berurutan", "pause")]
    [InlineData("Santai", "close")]
    public void ABoardOutlastsTheAppAndIsMarkedAgainOnce(string mode, string ending)
    {
        player.Start("Musik", mode, "Sedang");
        var (words, letters) = (player.Missing, player.Board.BoardCharacters);
        player.FindNext(2);
        // Taken before the app ends, this lets the check after the restart allow for at most one
        // second lost in saving.
        var timeLeft = player.Game.TimeLeftInSeconds;
        if (ending == "pause")
            app.Pause();
        if (ending == "close")
            app.Close();
        else
            app.Kill();

        app.Start();
        app.AcceptResumeOffer();
        player.WaitForSlide();
        Assert.Equal(letters, player.Board.BoardCharacters);
        Assert.True(app.Sees("Found: 2/10") && app.Sees("Musik") && !app.Sees("RIVO RAVA"));
        Assert.InRange(player.Game.TimeLeftInSeconds, timeLeft - 1, timeLeft);
        if (mode == "Berurutan")
            Assert.Equal(words[2], AskedWord);
        else
            Assert.Equal(2, app.All<WordListItem>().Count(item => item.IsFound));
        // The restored words are known as found at once, but their bars are drawn later.
        Assert.Equal(0, Bars);

        player.FindNext(1);
        app.Wait(5);
        // Two restored bars and one new one make three. A restored word that was marked twice
        // would give more.
        Assert.Equal(3, Bars);
        if (mode == "Berurutan")
            Assert.Equal(words[3], AskedWord);
        else
            Assert.Equal(3, app.All<WordListItem>().Count(item => item.IsFound));

        // The pause comes while the board is still unfinished, and the kill follows right after
        // the win. The win itself must therefore do away with the saved board, or it could be
        // resumed and paid again.
        app.Pause();
        player.WinLevel();
        app.Kill();
        app.Start().OpenGame(SearchGame.Card);
        app.Wait(1);
        Assert.False(player.Game.HasRunningBoard);
        Assert.Equal(115, Tally.Coins);
        Assert.Equal([mode, "Sedang"], app.All<OptionButton>().Where(button => button.IsSelected).Select(b => b.Label.Text));
    }

    [Fact]
    public void AChosenModeAndDifficultyOutlastAKill()
    {
        player.WaitForSlide();
        app.Tap("Berurutan");
        app.Tap("Sulit");
        // No board has been started and no pause came first, so the choices must have been stored
        // when they were tapped.
        app.Kill();

        app.Start().OpenGame(SearchGame.Card);
        app.Wait(1);
        Assert.Equal(
            ["Berurutan", "Sulit"],
            app.All<OptionButton>().Where(button => button.IsSelected).Select(b => b.Label.Text));
    }

    [Fact]
    public void RestoredWordsAreNotMarkedOnTheNextBoard()
    {
        player.Start("Hewan");
        player.FindNext(2);
        // Opening the game again brings back the board with its two found words, whose bars come
        // with a delay. Another board is started before they are due.
        app.OpenGame(SearchGame.Card);

        player.Start("Kota");
        // Six seconds is longer than the five that the resume test allows for restored bars, so
        // late ones would show here.
        app.Wait(6);

        Assert.Equal(0, Bars);
    }

    [Fact]
    public void ResumingWithoutASavedBoardStartsTheRecordedCategory()
    {
        // Held jobs keep the board from being made before the restart, so there is a recorded
        // category to resume but no board.
        app.Machine.HoldsJobs = true;
        player.TapCategory("Negara");
        app.Restart();

        app.AcceptResumeOffer();
        player.WaitForBoard();

        Assert.True(app.Sees("Negara"));
        player.WinLevel();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnlyTheLatestRequestSetsTheBoard(int firstToFinish)
    {
        app.Machine.HoldsJobs = true;
        player.TapCategory("Hewan");
        app.Wait(0.5f);
        var frame = app.Find<ImageSpriteSheet>().Frame;
        app.Wait(0.2f);
        Assert.NotEqual(frame, app.Find<ImageSpriteSheet>().Frame);
        Assert.True(app.Sees("Loading Board"));
        player.BackToMain();
        app.Tap("Sedang");
        player.TapCategory("Kota");

        // Job 0 belongs to Hewan, which was left, and job 1 to Kota, the latest request. A board
        // may run after this step only if job 1 was the one to finish.
        app.Machine.FinishJob(firstToFinish);
        app.Step();
        Assert.Equal(firstToFinish == 1, player.Game.HasRunningBoard);
        app.Machine.FinishJob();
        app.Wait(0.5f);

        // The 100 cells belong to the second request, the one made after Sedang was tapped.
        // Whichever job ends first, the abandoned one must neither replace nor add to them.
        Assert.Equal(100, app.All<CharacterGridItem>().Count);
        Assert.Empty(app.All<ImageSpriteSheet>());
    }

    [Theory]
    [InlineData("", "search/laut")]
    [InlineData("abc", "search/hilang")]
    public void ABoardThatCannotBeMadeOrHasNoWordsSaysSoAndLeavesAWayBack(string randomCharacters, string wordsFile)
    {
        var choices = SearchScene.Values.Choices with { Categories = [new("Laut", Icons.Star, wordsFile)] };
        // The scene is built anew with one category, either with no letters to fill the board or
        // with another words file. Both must end the loading picture and leave the way back
        // working.
        app.Stage([.. SearchScene.Build(SearchScene.Values with { RandomCharacters = randomCharacters, Choices = choices })]);
        app.ExpectError("[WordSearch");

        player.TapCategory("Laut");
        player.WaitForSlide();
        Assert.Empty(app.All<ImageSpriteSheet>());
        app.Tap("Kembali");
        app.Wait(1);

        Assert.True(app.CanReach(app.Find("Laut")) && !app.Sees("Words Found"));
    }

    [Fact]
    public void GoingBackInTheMiddleOfADragDropsTheWord()
    {
        player.Start("Hewan");
        // Five of the six words are found, so the drag below would win the board if its release
        // still counted after going back.
        player.FindNext(5);
        var last = player.PlacementOf(player.Missing[0]);
        app.Press(player.CellAt(last.StartingPosition).WorldCenter);
        app.MoveTo(player.CellAt(last.End).WorldCenter);
        app.Back();
        app.Release(player.CellAt(last.End).WorldCenter);
        app.Wait(1);
        Assert.Equal((100, 0, 0, 0, 0), Tally);

        app.Tap("continue");
        player.WaitForSlide();
        // The board returns with its five bars, and the dropped word can still be found and wins
        // once.
        Assert.Equal(5, Bars);
        player.WinLevel();
        Assert.Equal((115, 1, 1, 1, 1), Tally);
    }

    [Fact]
    public void TwoQuickBackPressesGoBackOneScreenAndAThirdLeaves()
    {
        player.Start("Hewan");
        app.Back();
        // The second press comes while the screen is still sliding. It must be ignored, as
        // otherwise it would leave the game from the main screen.
        app.Back();
        app.Wait(1);
        Assert.True(app.CanReach(app.Find("continue")));
        Assert.Empty(app.All<CharacterGridItem>());

        app.Tap("back");
        Assert.Equal(SceneShell.HubScene, app.Scene);
    }
}
