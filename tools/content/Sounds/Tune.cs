using static RagamKata.Content.Instruments;

namespace RagamKata.Content;

/// <summary>
/// A music loop in layers, as a gamelan plays: a slow melody, a quick figure around it, and a gong to each bar.
/// </summary>
/// <param name="Melody">Bars of four beats, separated by blanks. A digit is a step of the scale, "." a rest.</param>
/// <param name="Bass">One digit per bar: the step on which the gong and the figure stand.</param>
/// <param name="Figure">One bar in half beats, as steps above the bass.</param>
public sealed record Tune(
    double Beat, string Melody, string Bass, string Figure, Func<int, double[]> Lead, Func<int, double[]> Backing)
{
    public double[] Render()
    {
        var track = new Track();
        var bars = Melody.Split(' ');
        foreach (var (bar, notes) in bars.Index())
        {
            var (start, root) = (4 * Beat * bar, Bass[bar] - '0');
            track.Add(start, Gong(root - 5, 6 * Beat), 0.5);
            foreach (var (beat, step) in Steps(notes))
                track.Add(start + beat * Beat, Lead(step), beat % 2 == 0 ? 0.7 : 0.55);
            foreach (var (half, step) in Steps(Figure))
                track.Add(start + half * Beat / 2, Backing(root + step - (root > 2 ? 5 : 0)), half % 2 == 0 ? 0.3 : 0.22);
        }

        return track.InRoom().Loop(4 * Beat * bars.Length);
    }

    private static IEnumerable<(int Place, int Step)> Steps(string notes) =>
        notes.Index().Where(note => note.Item != '.').Select(note => (note.Index, note.Item - '0'));
}
