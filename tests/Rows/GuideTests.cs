using RagamKata.Games.Rows;

namespace RagamKata.Tests.Rows;

public sealed class GuideTests : RowsFixture
{
    public GuideTests() => Preferences.DeleteKey("WordLine_IsFirst");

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
    [InlineData(960)]
    [InlineData(1170)]
    public void ThePathToTheLampCrossesNeitherTheBalloonsTextNorTheClue(int height)
    {
        Pack("MATA|Jendela dunia\nTAMU|Orang yang datang\nMALU|Merah pipinya\nTUMA|x\nAMAT|x");
        App.Resize(540, height);
        Player.OpenMenu();
        App.Tap("G1");
        App.Tap("G1 - 1");
        Player.WaitForBoard();
        Player.FollowGuide(step =>
        {
            if (step != "power-up")
                return;

            var dots = App.Find<SlotJogadaGuiadaControllerWordLine_>().Node.Children.OfType<Box>().ToList();
            var texts = App.All<GuideBalloon>().SelectMany(balloon => balloon.FindAll<Label>()).Append(App.Find("clue"));
            Assert.NotEmpty(dots);
            foreach (var text in texts)
                Assert.DoesNotContain(dots, dot => Overlap(dot, text));
        });

        static bool Overlap(Node one, Node other)
        {
            var (a, b) = (Bounds(one), Bounds(other));
            return a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
        }

        static (Vector2 Min, Vector2 Max) Bounds(Node node) =>
            (node.ToWorld(-node.Extent / 2), node.ToWorld(node.Extent / 2));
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
        for (var tries = 0; tries < 2; tries++)
        {
            App.Tap("G1 - 1");
            Player.WaitForBoard();
            App.Tap("Mulai");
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
