/*
 * Reads every packed sound back and notes in the report those whose peak, loudness, edges or loop
 * length are out of bounds. A sound that cannot be read is noted by Read and left out of the
 * closing figure.
 */
namespace RagamKata.Content;

public static class SoundCheck
{
    /// <summary>A jump from or to silence below this is not heard as a click.</summary>
    private const double Hush = 0.002;

    public static void Run(PackedFolder packed, Report report)
    {
        var peaks = new List<double>();
        foreach (var sound in SoundBank.All)
        {
            if (report.Read(sound.Path, () => Wave.Read(packed.ReadBytes(sound.Path))) is not { } samples)
                continue;

            var (peak, loudness) = (Wave.Peak(samples), Wave.Loudness(samples));
            peaks.Add(peak);
            report.Require(peak <= -3, sound.Path, $"peaks at {peak:0.0} dB, too close to clipping");
            report.Require(
                Math.Abs(loudness - sound.Loudness) <= 1,
                sound.Path,
                $"loudness is {loudness:0.0} dB, expected {sound.Loudness}");
            // A loop runs from its last sample straight into its first, so quiet ends also mean a
            // quiet seam.
            report.Require(
                Math.Abs(samples[0]) < Hush && Math.Abs(samples[^1]) < Hush, sound.Path, "clicks at its start, end or seam");
            // The division drops the fraction, so 45.9 seconds still passes as 45.
            if (sound.IsLoop)
                report.RequireRange(samples.Length / Wave.Rate, 30, 45, sound.Path, "seconds");
        }

        if (peaks.Count > 0)
            report.Figure($"Sounds: {peaks.Count}, peaking between {peaks.Min():0.0} and {peaks.Max():0.0} dB");
    }
}
