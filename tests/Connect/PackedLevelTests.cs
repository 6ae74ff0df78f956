/*
 * Plays each level of both games in one app, checking the board's layout before dragging its
 * words. Coins add up over the whole run, so the final balance shows that each win paid exactly
 * once.
 */
using RagamKata.Games.Connect;

namespace RagamKata.Tests.Connect;

public sealed class PackedLevelTests
{
    [Theory]
    [InlineData(Sample.Radi, 15)]
    [InlineData(Sample.Zoved, 10)]
    public void EveryLevelLoadsFitsItsBoardAndIsWonByDragging(string name, int reward)
    {
        using var app = HeadlessApp.Started();
        var game = Sample.GameOf(name);
        var player = new ConnectPlayer(app, game);
        for (var level = 0; level < game.Info.LevelCount; level++)
        {
            player.JumpTo(level);
            AssertFits(player.Main.Screen.Board, $"Level {level}");
            player.Solve();
            Assert.True(player.Main.IsGameComplete, $"Level {level} is not won");
        }

        Assert.Equal(100 + game.Info.LevelCount * reward, Sample.Coins);
    }

    private static void AssertFits(WordRegion region, string name)
    {
        var cells = region.Cells.Values.Select(cell => cell.Node).ToList();
        var side = cells[0].Width;
        // The farthest a cell's centre may lie from the middle: with 400 of room and cells of 40
        // it is 180, where the cell's edge meets the border at 200.
        var room = (Vector2.Min(region.Node.Extent, cells[0].Parent!.Extent) - new Vector2(side)) / 2;

        Assert.True(side >= 34, $"{name} has cells of {side}");
        Assert.True(cells.All(cell => Vector2.LessThanAll(Vector2.Abs(cell.Position), room)), $"{name} spills over");
        // Each cell counts itself at distance zero, so a count of one means no other centre is
        // nearer than a side.
        Assert.True(
            cells.All(cell => cells.Count(other => Vector2.Distance(cell.Position, other.Position) < side) == 1),
            $"{name} has overlapping cells");
    }
}
