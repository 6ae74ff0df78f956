/*
 * Lists the app's sounds and turns them into packed WAV files. Each entry holds a function that
 * mixes Instruments voices on a Track, or plays a Tune for music, and nothing is rendered until
 * that function is called. Make renders each sound and scales it to the entry's loudness, so gains
 * inside a recipe set only the balance between its notes. SoundCheck walks the same list to check
 * the packed result.
 */
using static RagamKata.Content.Instruments;

namespace RagamKata.Content;

/// <param name="Loudness">The level it is brought to, as <see cref="Wave.Loudness"/> measures it.</param>
public sealed record Sound(string Name, double Loudness, Func<double[]> Render, bool IsLoop = false)
{
    /// <summary>
    /// The name alone decides the path, so two sounds may not share one.
    /// </summary>
    public string Path => $"sounds/{Name}.wav";
}

/// <summary>Every sound of the app.</summary>
public static class SoundBank
{
    // Ticks are heard many times a minute, so they sit under the other effects; the music sits under both.
    private const double Effect = -15;
    /// <summary>
    /// Levels are in decibels: 4 below the effects is about 0.63 of their amplitude, and the
    /// music's 10 below is about 0.32.
    /// </summary>
    private const double Tick = -19;
    private const double Music = -25;

    public static IReadOnlyList<Sound> All { get; } =
    [
        new("click", Tick, () => Wood(6, 0.12)),
        new("key", Tick, () => Wood(3, 0.09)),
        new("pop", Tick, () => Drop(2, 12, 0.11)),
        new("select", Tick, () => Wood(5, 0.18)),
        new("deselect", Tick, () => Drop(4, 0, 0.12)),
        new("coin", Tick, () => new Track().Run(0, 0.045, [13, 15], step => Bell(step, 0.22)).Samples),
        new("correct", Effect, () => Chime(0.08, 5, 7, 8)),
        new("correct-2", Effect, () => Chime(0.08, 7, 8, 10)),
        new("correct-3", Effect, () => Chime(0.07, 7, 8, 10, 12)),
        new("already", Effect, () => new Track().Run(0, 0.12, [4, 4], step => Wood(step, 0.25)).Samples),
        new("invalid", Effect, () => new Track().Run(0, 0.13, [0, -1], step => Wood(step, 0.32)).Samples),
        new("extra", Effect, () => new Track().Add(0, Angklung(5, 0.25), 0.8).Add(0.22, Bell(12, 0.7)).InRoom().Samples),
        new("hint", Effect, () => Chime(0.14, 8, 11)),
        new("sparkle", Tick, () => Chime(0.05, 12, 15, 13, 16, 14, 17)),
        new("coins", Effect, () =>
            new Track().Run(0, 0.065, [10, 13, 11, 14, 12, 15, 13, 15], step => Bell(step, 0.35)).InRoom().Samples),
        new("win", Effect, Fanfare),
        new("fail", Effect, () =>
            new Track().Run(0, 0.24, [4, 2, 1], step => Bell(step, 0.8)).Add(0.72, Gong(-1, 1.4)).InRoom().Samples),
        Loop("music-1", new Tune(
            0.8, "7.87 5.4. 6.76 3... 7.89 8.7. 6765 6... 9.87 8.5. 6.46 5...", "041304134010", "0.353.5.",
            step => Bell(step, 2.4), step => Wood(step, 0.6))),
        Loop("music-2", new Tune(
            0.9, "4.5. 7.6. 5.3. 4... 7.9. 8.6. 5.67 6.3. 5.3. 4...", "4104430134", "5.3..5.3",
            step => Angklung(step, 1.1), step => Bell(step, 1.4))),
        Loop("music-3", new Tune(
            0.7, "5678 7.5. 4564 3... 5678 9.8. 7876 7... 9897 8.6. 5465 3.6. 7.6. 5...", "00430410434130", "0..3..5.",
            step => Wood(step, 1.1), step => Bell(step, 1.8))),
    ];

    /// <summary>
    /// Sounds can render in parallel because each recipe builds its own Track; AsOrdered keeps the
    /// files in the order of the list.
    /// </summary>
    public static IEnumerable<PackedFile> Make() => All.AsParallel().AsOrdered().Select(sound =>
    {
        var samples = sound.Render();
        // Turns a difference in decibels into a factor: a sound measured at -21 that should be at
        // -15 gets 10^(6/20), about 2. Peaks are not limited here; SoundCheck tests them.
        var gain = Math.Pow(10, (sound.Loudness - Wave.Loudness(samples)) / 20);
        return new PackedFile(sound.Path, Wave.Write(Array.ConvertAll(samples, sample => gain * sample)));
    });

    /// <summary>
    /// The loop mark makes SoundCheck test the length as well.
    /// </summary>
    private static Sound Loop(string name, Tune tune) => new(name, Music, tune.Render, IsLoop: true);

    /// <summary>
    /// Notes ring for 0.7 seconds and so overlap. With a gap of 0.08 and three steps the last
    /// starts at 0.16 and ends at 0.86, and the room's latest reflection carries the sound to about
    /// 1.14.
    /// </summary>
    private static double[] Chime(double gap, params int[] steps) =>
        new Track().Run(0, gap, steps, step => Bell(step, 0.7)).InRoom().Samples;

    /// <summary>
    /// Six quick bells start between 0 and 0.55, then all the rest enters from 0.72 on, with gaps
    /// so small that it sounds as one chord. InRoom comes last because it reflects only what is
    /// already on the track.
    /// </summary>
    private static double[] Fanfare() => new Track()
        .Run(0, 0.11, [3, 5, 7, 8, 7, 8], step => Bell(step, 0.6))
        .Run(0.72, 0.02, [5, 7, 10], step => Bell(step, 1.7), 0.7)
        .Run(0.72, 0.03, [3, 5], step => Angklung(step, 0.8), 0.35)
        .Add(0.72, Gong(-5, 1.9), 0.7)
        .InRoom().Samples;
}
