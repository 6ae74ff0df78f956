using System.Text.Json;

namespace RagamKata.App;

/// <summary>What settings.json holds. The pass phrase goes to the host alone; the app has to ask for it.</summary>
public sealed class DesktopSettings(AppSettings app, string contentPassPhrase)
{
    public AppSettings App => app;

    public string ContentPassPhrase => contentPassPhrase;

    /// <exception cref="JsonException">The file is not a settings file.</exception>
    public static DesktopSettings Load(string path)
    {
        var text = File.ReadAllText(path);
        var options = new JsonSerializerOptions(JsonSerializerOptions.Web) { RespectNullableAnnotations = true };
        return new DesktopSettings(
            JsonSerializer.Deserialize<AppSettings>(text, options) ?? throw new JsonException("There are no settings."),
            Environment.GetEnvironmentVariable("RAGAMKATA_PASSPHRASE") is { Length: > 0 } chosen
                ? chosen
                : JsonSerializer.Deserialize<Secret>(text, options)?.ContentPassPhrase ?? "");
    }

    private sealed record Secret(string? ContentPassPhrase);
}
