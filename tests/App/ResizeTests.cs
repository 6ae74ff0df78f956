using RagamKata.App;
using RagamKata.Games.Rows;

namespace RagamKata.Tests.App;

/// <summary>A screen that the window is resized under is laid out as if it had been opened at the new size.</summary>
public sealed class ResizeTests
{
    private const int Width = 540;

    /// <summary>The steps of VEDO ZADEVADA's guided first puzzle, each as reached from the puzzle's first frame.</summary>
    private static readonly Dictionary<string, Action<RowsPlayer>> GuideSteps = new()
    {
        ["guide: typing"] = player => player.Type("M"),
        ["guide: power-up"] = player => player.Type(player.Puzzle.Cifras[0].RespostaNormalizada),
    };

    /// <summary>Each scene as a fresh install finds it, and each game's first level, both ways.</summary>
    public static TheoryData<string, int, int> Screens()
    {
        var cases = new TheoryData<string, int, int>();
        // A puzzle of VEDO ZADEVADA is opened from its menu, with its game's title.
        var scenes = RagamKataApp.AllScenes.Select(scene => scene.Name)
            .Where(name => name is not (LoadingScene.Name or PuzzleScene.Name));
        foreach (var screen in (string[])[.. scenes, .. RagamKataApp.Games.Select(game => game.Info.Title)])
        {
            cases.Add(screen, 1170, 960);
            cases.Add(screen, 960, 1170);
        }

        foreach (var step in GuideSteps.Keys)
        {
            cases.Add(step, 1170, 960);
            cases.Add(step, 960, 1170);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AResizedScreenIsLaidOutAsOneOpenedAtItsNewSize(string screen, int openedAt, int resizedTo)
    {
        using var resized = Open(screen, openedAt);
        resized.Resize(Width, resizedTo);
        resized.Wait(1);
        using var opened = Open(screen, resizedTo);
        opened.Wait(1);

        var (expected, actual) = (Layout(opened), Layout(resized));
        var first = expected.Zip(actual).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.Equal(expected.ElementAtOrDefault(first), actual.ElementAtOrDefault(first));
    }

    private static HeadlessApp Open(string screen, int height)
    {
        var app = new HeadlessApp();
        app.Resize(Width, height);
        app.Start();
        if (GuideSteps.TryGetValue(screen, out var step))
        {
            var player = new RowsPlayer(app);
            player.OpenMenu();
            app.Tap(app.All<PaketItemGroupScriptWordLine>()[0].Node);
            app.Tap(app.All<ItemWordLineScript>()[0].Node);
            player.WaitForBoard();
            app.Tap("Mulai");
            step(player);
            app.Wait(3);
        }
        else if (RagamKataApp.Games.FirstOrDefault(game => game.Info.Title == screen) is { } game)
            IGamePlayer.Of(game.Info, app).Open();
        else if (screen != app.Scene)
        {
            app.Load(screen);
            app.WaitForScene(screen);
        }

        app.Wait(1);
        return app;
    }

    /// <summary>Where each node on show lies in the window, to the pixel, leaving out what moves on its own.</summary>
    private static List<string> Layout(HeadlessApp app)
    {
        var lines = new List<string>();
        Walk(app.Run.Stage.Window);
        return lines;

        void Walk(Node node)
        {
            if (!node.Active || node.Alpha == 0 || node.MovesForEver)
                return;

            var half = node.Extent / 2;
            var (from, to) = (app.Run.Stage.ToPixel(node.ToWorld(-half)), app.Run.Stage.ToPixel(node.ToWorld(half)));
            lines.Add($"{node} {MathF.Round(from.X)},{MathF.Round(from.Y)} {MathF.Round(to.X)},{MathF.Round(to.Y)}");
            foreach (var child in node.Children)
                Walk(child);
        }
    }
}
