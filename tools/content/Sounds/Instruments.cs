namespace RagamKata.Content;

/// <summary>The voices of all sounds. Pitches are steps of a major pentatonic scale: 0 is middle C, 5 the C above.</summary>
public static class Instruments
{
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    /// <summary>A bronze bar. Its twin, tuned slightly apart, gives the slow shimmer of a gamelan.</summary>
    public static double[] Bell(int step, double ring) =>
        Strike(
            Hertz(step),
            ring,
            attack: 0.004,
            [(1, 1, 1), (1 + 3.5 / Hertz(step), 0.35, 1), (2, 0.16, 0.6), (2.76, 0.14, 0.3), (5.4, 0.04, 0.12)]);

    /// <summary>A wooden bar under a padded mallet.</summary>
    public static double[] Wood(int step, double ring) =>
        Strike(Hertz(step), ring, 0.003, [(1, 1, 1), (3, 0.12, 0.4), (4, 0.2, 0.25)]);

    public static double[] Gong(int step, double ring) =>
        Strike(Hertz(step), ring, 0.03, [(1, 1, 1), (1 + 1.2 / Hertz(step), 0.4, 1), (2, 0.45, 0.7), (3, 0.15, 0.4)]);

    /// <summary>Two bamboo tubes an octave apart, shaken so that the rattle swells and dies away.</summary>
    public static double[] Angklung(int step, double seconds)
    {
        const double knockGap = 0.055;
        var track = new Track();
        for (var (knock, time) = (0, 0.0); time < seconds; knock++, time += knockGap)
        {
            var swell = Math.Sin(Math.PI * (time + knockGap) / (seconds + knockGap));
            track.Add(time, Wood(step + 5 * (knock % 2), 0.22), swell / (1 + knock % 2));
        }

        return track.Samples;
    }

    /// <summary>A drop of water: a pure tone that slides from one step to another.</summary>
    public static double[] Drop(int from, int to, double seconds)
    {
        var phase = 0.0;
        return Render(seconds, time =>
        {
            phase += Math.Tau * double.Lerp(Hertz(from), Hertz(to), time / seconds) / Wave.Rate;
            return Math.Sin(phase) * Envelope(time, 0.004, seconds);
        });
    }

    private static double Hertz(int step)
    {
        var octave = (int)Math.Floor(step / 5.0);
        return 261.63 * Math.Pow(2, octave + Semitones[step - 5 * octave] / 12.0);
    }

    /// <summary>Sums decaying partials, leaving out those too high for the sample rate.</summary>
    private static double[] Strike(double hertz, double ring, double attack, (double Ratio, double Gain, double Life)[] partials)
    {
        var audible = Array.FindAll(partials, partial => hertz * partial.Ratio < 0.45 * Wave.Rate);
        return Render(ring, time => audible.Sum(
            partial => partial.Gain * Math.Sin(Math.Tau * hertz * partial.Ratio * time)
                * Envelope(time, attack, ring * partial.Life)));
    }

    /// <summary>Rises smoothly, decays, and is exactly silent from <paramref name="end"/> on.</summary>
    private static double Envelope(double time, double attack, double end) =>
        time >= end
            ? 0
            : Math.Pow(Math.Sin(Math.PI / 2 * Math.Min(1, time / attack)), 2) * Math.Exp(-3.5 * time / end) * (1 - time / end);

    private static double[] Render(double seconds, Func<double, double> sample) =>
        [.. Enumerable.Range(0, (int)(seconds * Wave.Rate)).Select(i => sample((double)i / Wave.Rate))];
}
