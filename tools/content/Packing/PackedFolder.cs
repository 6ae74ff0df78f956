/*
 * Reads and replaces the files under one root folder, enciphering and deciphering text with the
 * pass phrase as each file's wrapping asks. Replace compares every wanted file with the stored one
 * through Holds, writes those that differ, and then deletes whatever was not asked for. A path may
 * occur only once in a call, since files are written in parallel.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quembo;

namespace RagamKata.Content;

/// <summary>The folder that ships with the game. Reads throw <see cref="FormatException"/> for a bad or missing file.</summary>
public sealed class PackedFolder(string root, string passPhrase)
{
    public byte[] ReadBytes(string path) =>
        File.Exists(FullPath(path)) ? File.ReadAllBytes(FullPath(path)) : throw new FormatException("the file is missing");

    public string ReadText(string path, Wrapping wrapping = Wrapping.None) => wrapping switch
    {
        Wrapping.Cipher => Decipher(ReadText(path)),
        Wrapping.CipherInRecord => Decipher(ReadJson<CipherRecord>(path).Data),
        _ => Encoding.UTF8.GetString(ReadBytes(path)),
    };

    /// <summary>
    /// Malformed JSON throws JsonException rather than FormatException, so Holds catches both; a
    /// literal null ends in the FormatException here.
    /// </summary>
    public T ReadJson<T>(string path) =>
        JsonSerializer.Deserialize<T>(ReadBytes(path), PackedFile.JsonOptions)
            ?? throw new FormatException("the record is empty");

    /// <summary>
    /// Makes the folder hold exactly these files. The cipher never gives the same text twice, so a file is compared by
    /// its plain content and left alone when that is unchanged.
    /// </summary>
    public (int Written, int Removed) Replace(IReadOnlyList<PackedFile> files)
    {
        Directory.CreateDirectory(root);
        var changed = files.AsParallel().Where(file => !Holds(file)).ToList();
        Parallel.ForEach(changed, Write);

        // Both sides are full paths, so equal files compare as equal text. A ".new" file left by
        // an interrupted run is not listed and goes too.
        var stale = Directory.GetFiles(Path.GetFullPath(root), "*", SearchOption.AllDirectories)
            .Except(files.Select(file => FullPath(file.Path)))
            .ToList();
        stale.ForEach(File.Delete);
        return (changed.Count, stale.Count);
    }

    /// <summary>
    /// A missing, malformed or undecipherable file counts as not held, so a changed pass phrase
    /// gets the enciphered files rewritten.
    /// </summary>
    private bool Holds(PackedFile file)
    {
        try
        {
            var stored = file.Wrapping == Wrapping.None
                ? ReadBytes(file.Path)
                : Encoding.UTF8.GetBytes(ReadText(file.Path, file.Wrapping));
            return stored.SequenceEqual(file.Content);
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            return false;
        }
    }

    private void Write(PackedFile file)
    {
        var wrapped = file.Wrapping switch
        {
            Wrapping.Cipher => PackedFile.Text(file.Path, Encipher(file)),
            Wrapping.CipherInRecord => PackedFile.Json(file.Path, new CipherRecord(Encipher(file))),
            _ => file,
        };

        var path = FullPath(file.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The content goes to a neighbour first and is then moved over the target, so an
        // interrupted write does not leave the target half written.
        File.WriteAllBytes(path + ".new", wrapped.Content);
        File.Move(path + ".new", path, overwrite: true);
    }

    /// <summary>
    /// The content must be valid UTF-8: other bytes would not survive the trip through a string.
    /// </summary>
    private string Encipher(PackedFile file) => ZolvarApi.EncryptString(Encoding.UTF8.GetString(file.Content), passPhrase);

    private string Decipher(string text) =>
        ZolvarApi.DecryptString(text, passPhrase) ?? throw new FormatException("does not decipher under the pass phrase");

    private string FullPath(string path) => Path.GetFullPath(Path.Combine(root, path));

    private sealed record CipherRecord([property: JsonPropertyName("data")] string Data);
}
