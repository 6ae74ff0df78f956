using RagamKata.App;
using RagamKata.Games.Search;

namespace RagamKata.Tests.App;

public sealed class SaveNoticeTests
{
    /// <summary>While saves fail, each game's level makes room for the notice, and not a word of it lies under it.</summary>
    [Theory]
    [MemberData(nameof(GameTitles.All), MemberType = typeof(GameTitles))]
    public void TheNoticeOfAFailingSaveHidesNothingOfALevel(string title)
    {
        using var app = HeadlessApp.Started();
        IGamePlayer.Of(RagamKataApp.Games.Single(game => game.Info.Title == title).Info, app).Open();
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        DataSaver.saveData(new PlayerAppInfo(), "sample");
        app.Wait(1);

        var notice = app.Run.Scenes.Kept.FindAll<SaveNotice>().Single();
        var (top, bottom) = (notice.ToWorld(-notice.Extent / 2).Y, notice.ToWorld(notice.Extent / 2).Y);
        var hidden = app.Run.Stage.Root.FindAll<Label>()
            .Where(label => label.IsActiveInTree && label.Text.Length > 0)
            .Where(label => label.ToWorld(-label.Extent / 2).Y < bottom && label.ToWorld(label.Extent / 2).Y > top)
            .Select(label => label.Text);
        Assert.Empty(hidden);
    }

    /// <summary>
    /// A drag under way when the notice comes marks the word it began on, as the scene keeps still while the finger is
    /// down, and then makes room a little at a time.
    /// </summary>
    [Fact]
    public void ANoticeThatComesDuringADragMovesNothingUnderTheFinger()
    {
        using var app = new HeadlessApp();
        app.Resize(540, 1170);
        app.Start();
        var player = new SearchPlayer(app);
        app.OpenGame(SearchGame.Card);
        player.Start("Hewan", "Berwaktu", "Mudah");

        // The word whose far end lies highest, where a scene that shrinks below the notice would move most.
        var placement = player.Board.WordPlacements.MinBy(word => player.CellAt(word.End).WorldCenter.Y)!;
        var word = placement.Word;
        var first = player.CellAt(placement.StartingPosition);
        var (from, to) = (first.WorldCenter, player.CellAt(placement.End).WorldCenter);

        app.Press(from);
        app.MoveTo(Vector2.Lerp(from, to, 0.5f));
        app.Disk.IsFull = true;
        app.ExpectError("cannot be written");
        DataSaver.saveData(new PlayerAppInfo(), "sample");
        app.Wait(1);
        Assert.Single(app.All<SaveNotice>());
        app.MoveTo(to);
        app.Release(to);
        Assert.DoesNotContain(word, player.Missing);

        var path = new List<float> { first.WorldCenter.Y };
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            path.Add(first.WorldCenter.Y);
        }

        var moves = path.Zip(path.Skip(1), (before, after) => after - before).ToList();
        Assert.True(path[^1] - path[0] > 8, $"The board moved {path[^1] - path[0]} down.");
        Assert.All(moves, move => Assert.InRange(move, 0, (path[^1] - path[0]) / 5));
    }
}
