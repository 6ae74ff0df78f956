namespace RagamKata.Content;

/// <summary>A mix of notes, as long as its last one.</summary>
public sealed class Track
{
    private double[] samples = [];

    public double[] Samples => samples;

    public Track Add(double time, double[] note, double gain = 1)
    {
        var start = (int)(time * Wave.Rate);
        if (start + note.Length > samples.Length)
            Array.Resize(ref samples, start + note.Length);

        for (var i = 0; i < note.Length; i++)
            samples[start + i] += gain * note[i];
        return this;
    }

    /// <summary>Plays the steps one after another, <paramref name="gap"/> seconds apart.</summary>
    public Track Run(double time, double gap, int[] steps, Func<int, double[]> voice, double gain = 1)
    {
        foreach (var (i, step) in steps.Index())
            Add(time + i * gap, voice(step), gain);
        return this;
    }

    /// <summary>Adds the faint reflections of a room.</summary>
    public Track InRoom()
    {
        double[] dry = [.. samples];
        return Add(0.043, dry, 0.16).Add(0.097, dry, 0.11).Add(0.173, dry, 0.07).Add(0.281, dry, 0.04);
    }

    /// <summary>
    /// Folds what rings on past the end back onto the start, so the seam cannot be heard, and starts at the quietest
    /// moment just before the first beat, so that starting cannot be heard either.
    /// </summary>
    public double[] Loop(double seconds)
    {
        var loop = new double[(int)(seconds * Wave.Rate)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];

        var start = Enumerable.Range(loop.Length - Wave.Rate / 20, Wave.Rate / 20)
            .MinBy(i => Math.Abs(loop[i - 1]) + Math.Abs(loop[i]));
        return [.. loop[start..], .. loop[..start]];
    }
}
