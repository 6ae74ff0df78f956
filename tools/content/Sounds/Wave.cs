using System.Buffers.Binary;

namespace RagamKata.Content;

/// <summary>
/// RIFF PCM, 16 bits, mono, and the measures taken of it. Samples run from -1 to 1; levels are in dB of full scale.
/// </summary>
public static class Wave
{
    public const int Rate = 22050;
    private const int HeaderSize = 44;

    public static byte[] Write(double[] samples)
    {
        byte[] bytes = [.. Header(2 * samples.Length), .. new byte[2 * samples.Length]];
        foreach (var (i, sample) in samples.Index())
        {
            var value = (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(HeaderSize + 2 * i), value);
        }

        return bytes;
    }

    public static double[] Read(byte[] bytes) =>
        bytes.Length > HeaderSize + 1 && bytes.AsSpan().StartsWith(Header(bytes.Length - HeaderSize))
            ? [.. Enumerable.Range(0, (bytes.Length - HeaderSize) / 2)
                .Select(i => (double)BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(HeaderSize + 2 * i)) / short.MaxValue)]
            : throw new FormatException($"is not 16-bit mono PCM at {Rate} Hz");

    public static double Peak(double[] samples) => 20 * Math.Log10(samples.Max(Math.Abs));

    /// <summary>The level of the loudest twentieth of a second, which compares a tick fairly with a fanfare.</summary>
    public static double Loudness(double[] samples)
    {
        const int window = Rate / 20;
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / window);
    }

    private static byte[] Header(int dataSize)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format chunk
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(Rate);
        writer.Write(2 * Rate); // bytes per second
        writer.Write((short)2); // bytes per frame
        writer.Write((short)16); // bits per sample
        writer.Write("data"u8);
        writer.Write(dataSize);
        return stream.ToArray();
    }
}
