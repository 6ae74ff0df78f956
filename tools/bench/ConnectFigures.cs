/*
 * Measures two letter-wheel games at their last level, then the map of levels, all on one app. For
 * each game the level's opening is timed first, then a stroke that wanders over the wheel of a
 * nearly solved board.
 */
using RagamKata.Games.Connect;

namespace RagamKata.Bench;

internal static class ConnectFigures
{
    public static void Measure(Figures figures)
    {
        using var app = HeadlessApp.Started();
        MeasureLastLevel(new ZovedOdidGame());
        MeasureLastLevel(new RadiRerudirGame());

        figures.Time("open the map of 721 levels", 20, _ =>
        {
            Scenes.Load(RadiRerudirGame.MapScene);
            app.Step();
        });
        var map = app.Find<ScrollView>();
        figures.Frames("scrolling the map", app, frame => map.Offset = frame * 60 % map.MaxOffset);

        void MeasureLastLevel(WheelGame game)
        {
            var player = new ConnectPlayer(app, game);
            player.JumpTo(game.Info.LevelCount - 1);
            figures.Time($"{game.Info.Title}: open a level", 20, _ => app.Load(game.Info.EntryScene));

            var lines = player.Board.Lines.OrderByDescending(line => line.word.Length).ToList();
            // Leaving out the longest word keeps the level unfinished, with a long path left to
            // trace.
            lines[1..].ForEach(line => player.Trace(line.word));
            app.Wait(2);

            // There and back again, so that the stroke never ends.
            var path = player.PathOf(lines[0].word);
            path.AddRange(Enumerable.Reverse(path).ToList());
            app.Press(path[0]);
            // The pointer takes a new point every six frames; four letters make a path of eight
            // points, which repeats after 48 frames.
            figures.Frames(
                $"{game.Info.Title}: tracing",
                app,
                frame => app.Run.Input.Move(app.Run.Stage.ToPixel(path[frame / 6 % path.Count])));
        }
    }
}
