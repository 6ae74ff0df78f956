/*
 * Checks two things about the look of the stack game on a headless app: that the words of a level
 * fit their card at a legible size, and that a pack's background stays in motion with a bounded
 * number of items.
 */
using RagamKata.Games.Stack;

namespace RagamKata.Tests.Stack;

public sealed class ViewTests
{
    [Fact]
    public void TheWordsOfEveryPackedLevelFitTheirCardAtAReadableSize()
    {
        using var app = HeadlessApp.Started();
        var player = new StackPlayer(app);
        player.Open();
        var list = player.Screen.WordList;
        Assert.All(player.Manager.PackInfos.SelectMany(pack => pack.LevelDatas), level =>
        {
            list.Setup(level, new LevelSaveData());
            foreach (var box in level.Words.SelectMany(list.GetLetterTiles).Select(tile => tile.Node))
            {
                // Positions count from the card's centre, so a tile uses up twice its offset plus
                // its side: extent 300, offset 100 and side 60 leave 40 spare.
                var side = box.Scale.X * LetterTile.Side;
                var spare = list.Node.Extent - 2 * Vector2.Abs(box.Position) - new Vector2(side);
                Assert.True(side >= 44 && MathF.Min(spare.X, spare.Y) > -0.01f, $"Level {level.LevelNumber} at {side}");
            }
        });
    }

    [Theory]
    [InlineData(1, typeof(CloudImage))]
    [InlineData(2, typeof(BubbleImage))]
    [InlineData(3, typeof(CircleImage))]
    [InlineData(4, typeof(DotImage))]
    public void EachPacksBackgroundKeepsMovingWithAFewPooledItems(int pack, Type item)
    {
        using var app = HeadlessApp.Started();
        var scenery = new Scenery { Place = Place.Center(1000) };
        app.Stage(scenery);
        scenery.Show(pack);
        // After 120 seconds a spawner that piled up items would pass 40, and one that had stopped
        // would fall below 5.
        app.Wait(120);
        Assert.NotEmpty(app.All<SpawnObject>());
        Assert.All(app.All<SpawnObject>(), shown => Assert.IsType(item, shown));
        Assert.InRange(scenery.FindAll<SpawnObject>().Count(), 5, 40);
        Assert.All(app.All<UILine>(), line =>
            Assert.True(Vector2.Distance(line.Points[0], line.Points[1]) < ConnectionSpawner.DotLineThreshold1));
    }
}
