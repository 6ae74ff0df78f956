namespace RagamKata.Tests.App;

public class MonkeyTests
{
    /// <summary>Enough to visit every scene once. tools/monkey plays for as long as it is told.</summary>
    [Fact]
    public void RandomInputBreaksNothing()
    {
        using var app = HeadlessApp.Started();
        new RandomPlayer(app, seed: 1).Play(4000);
    }
}
