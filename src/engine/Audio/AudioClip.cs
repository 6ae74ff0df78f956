/*
 * Walks a WAV file's chunks to build a clip: an accepted format chunk gives the sample rate, and
 * until one is found data chunks are skipped.
 */
using System.Buffers.Binary;

namespace RagamKata.Engine;

/// <summary>A sound, as 16-bit mono samples.</summary>
public sealed record AudioClip(string Name, int SampleRate, ReadOnlyMemory<byte> Samples)
{
    /// <summary>
    /// Two bytes a sample, so 88,200 bytes at 44,100 Hz last one second.
    /// </summary>
    public float Seconds => Samples.Length / 2f / SampleRate;

    /// <summary>Reads a WAV file; null when it is not 16-bit mono PCM.</summary>
    public static AudioClip? FromWave(string name, byte[] file)
    {
        if (file.Length < 12 || !file.AsSpan(8).StartsWith("WAVE"u8))
            return null;

        var rate = 0;
        for (var at = 12; at + 8 <= file.Length;)
        {
            var chunk = file.AsSpan(at);
            var length = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            if (length < 0 || length > chunk.Length - 8)
                return null;

            if (chunk.StartsWith("fmt "u8) && chunk.Slice(8, length) is [1, 0, 1, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[12..]);
            // The samples are a view of the file's array, not a copy, so writing to it later
            // changes the clip.
            if (chunk.StartsWith("data"u8) && rate > 0)
                return new AudioClip(name, rate, file.AsMemory(at + 8, length));

            // A body of odd length is followed by a padding byte: 5 bytes advance by 8 + 5 + 1 =
            // 14.
            at += 8 + length + length % 2;
        }

        return null;
    }
}
