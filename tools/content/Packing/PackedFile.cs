using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace RagamKata.Content;

/// <summary>How a file's content is wrapped on disk.</summary>
public enum Wrapping
{
    None,
    Cipher,

    /// <summary>Enciphered, as the member "data" of a JSON record.</summary>
    CipherInRecord,
}

/// <summary>One file of the packed folder, before it is wrapped. The path is relative and uses "/".</summary>
public sealed record PackedFile(string Path, byte[] Content, Wrapping Wrapping = Wrapping.None)
{
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static PackedFile Text(string path, string text, Wrapping wrapping = Wrapping.None) =>
        new(path, Encoding.UTF8.GetBytes(text), wrapping);

    /// <summary>No line break follows the last line: the games would read it as one more, empty, entry.</summary>
    public static PackedFile Lines(string path, IEnumerable<string> lines, Wrapping wrapping = Wrapping.None) =>
        Text(path, string.Join('\n', lines), wrapping);

    public static PackedFile Json<T>(string path, T value) => Text(path, JsonSerializer.Serialize(value, JsonOptions) + "\n");
}
