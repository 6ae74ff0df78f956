/*
 * Checks the guided first puzzle, which teaches typing and then the power-up, against awkward
 * puzzles, low balances, changes of window height and players who leave halfway. Pack sets the
 * puzzle text before the level is opened, and RowsPlayer goes through the steps of the guide, or
 * the test plays them itself when it has to stop in the middle.
 */
using RagamKata.Games.Rows;

namespace RagamKata.Tests.Rows;

public sealed class GuideTests : RowsFixture
{
    /// <summary>
    /// The fixture's constructor runs first and marks the guide as done, so the mark is removed
    /// here.
    /// </summary>
    public GuideTests() => Preferences.DeleteKey("WordLine_IsFirst");

    /// <summary>
    /// The guide's reveal costs 5 coins or whatever is left: 40 becomes 35, while 3 and 5 become 0.
    /// </summary>
    [Theory]
    [InlineData("AB|x\nCD|x\nAXY|the first row gives this slot away\nZZ|x\nWW|x", 0, 0)]
    [InlineData("AB|x\nCD|there is no third row", 3, 0)]
    [InlineData("AB|x\nC|the reveal solves this row\nDE|x\nFG|x", 40, 35)]
    [InlineData("AB|x\nCD|x\nE|the reveal solves this row", 5, 0)]
    public void TheGuideGetsThroughAnyPuzzleWithAnyBalance(string puzzle, int before, int after)
    {
        Pack(puzzle);
        CurrencyController.SetBalance(before);
        Player.Open();
        Assert.Equal((false, 1, after), (PlayerWordLine_.GetIsFirstWordLine(), Player.Puzzle.PowerUpsGastos, Coins));

        Player.WinLevel();
        Assert.Equal(after + 15, Coins);
    }

    [Theory]
    [InlineData(960, 1260)]
    [InlineData(1170, 960)]
    [InlineData(1260, 1170)]
    public void ThePathToTheLampCrossesNeitherTheBalloonsTextNorTheControls(int height, int resizedTo)
    {
        Pack("MATA|Jendela dunia\nTAMU|Orang yang datang\nMALU|Merah pipinya\nTUMA|x\nAMAT|x");
        App.Resize(540, height);
        Player.OpenMenu();
        App.Tap("G1");
        App.Tap("G1 - 1");
        Player.WaitForBoard();
        // The path is checked before and after the resize, because the dots have to suit the new
        // height as well.
        Player.FollowGuide(step =>
        {
            if (step != "power-up")
                return;

            LeadsClearToTheSlot();
            App.Resize(540, resizedTo);
            App.Wait(0.1f);
            LeadsClearToTheSlot();
        });

        void LeadsClearToTheSlot()
        {
            var lesson = App.Find<SlotJogadaGuiadaControllerWordLine_>();
            var dots = lesson.Dots.ToList();
            var keys = App.All<KeyboardKeyControllerWordLine_>().Select(key => key.Node);
            var texts = App.All<GuideBalloon>().SelectMany(balloon => balloon.FindAll<Label>());
            Node[] clue = [App.Find("clue"), App.Find("previous row"), App.Find("next row")];
            // Assert.All passes on an empty list, so the keys must be shown to exist first.
            Assert.NotEmpty(keys);
            Assert.True(dots.Count >= 8, $"{dots.Count} dots");
            Assert.InRange(Vector2.Distance(dots[^1], lesson.Target.WorldCenter), 0, 3 * 44);
            Assert.All(texts.Concat(clue).Concat(keys), shown =>
                Assert.False(dots.Any(dot => Within(dot, shown)), $"A dot lies on {shown}."));
        }

        // A dot is 14 units across.
        static bool Within(Vector2 dot, Node text)
        {
            // The text's box is widened by 7, half a dot, on each side: a text from x = 100 to 200
            // is touched by a dot centred between 93 and 207, if the heights meet too.
            var (least, most) = (text.ToWorld(-text.Extent / 2), text.ToWorld(text.Extent / 2));
            return dot.X > least.X - 7 && dot.X < most.X + 7 && dot.Y > least.Y - 7 && dot.Y < most.Y + 7;
        }
    }

    [Fact]
    public void LeavingTheGuideEmptiesThePuzzleAndItStartsOver()
    {
        Player.OpenMenu();
        App.Tap("G1");
        App.Tap("G1 - 1");
        Player.WaitForBoard();
        App.Tap("Mulai");
        Player.Type("ABC");
        App.Tap("back");
        Assert.Equal(0, GroupStore.LevelsOf(GroupStore.Groups()[0])[0].Progress);

        App.Tap("G1 - 1");
        Player.WaitForBoard();
        Assert.True(App.Sees("Mulai"));
    }

    [Theory]
    [InlineData(40, 35)]
    [InlineData(3, 0)]
    public void AGuideCutShortAfterItsRevealDoesNotChargeItAgain(int before, int after)
    {
        CurrencyController.SetBalance(before);
        Player.OpenMenu();
        App.Tap("G1");
        // The first try pays for the reveal; the second, on the same level, must leave the coins
        // as they are.
        for (var tries = 0; tries < 2; tries++)
        {
            App.Tap("G1 - 1");
            Player.WaitForBoard();
            App.Tap("Mulai");
            // Solving the first row brings the guide to the reveal.
            Player.Type(Player.Puzzle.Cifras[0].RespostaNormalizada);
            App.Drag(App.Find("reveal"), App.Find<SlotJogadaGuiadaControllerWordLine_>().Target);
            App.WaitUntil(() => App.Sees("Siap!"));
            Assert.Equal(after, Coins);
            App.Tap("back");
            App.Wait(1);
        }

        Player.Open();
        Player.WinLevel();
        Assert.Equal(after + 15, Coins);
    }
}
