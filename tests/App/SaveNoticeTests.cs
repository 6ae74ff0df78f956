using RagamKata.App;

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
}
