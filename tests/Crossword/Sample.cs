using Quembo;
using RagamKata.Games.Crossword;

namespace RagamKata.Tests.Crossword;

/// <summary>
/// A small crossword, and an app whose every crossword is that one:
/// <code>
/// K A T A . . . .
/// A . A . . . . .
/// K U L I . . . .
/// I . I K A N . .
/// </code>
/// </summary>
internal sealed class Sample : IDisposable
{
    public const string Text =
        "TTS=8x8###D|1|KATA|Satuan bahasa###D|17|KULI|Buruh angkut###D|27|IKAN|Hewan berinsang"
        + "###M|1|KAKI|Untuk berjalan###M|3|TALI|Untuk mengikat";

    /// <summary>What a stored progress notes of the crossword, as in <c>"layouts":{"0":Layout}</c>.</summary>
    public static readonly string Layout = new CrosswordLevelText(Text).Layout;

    /// <summary>Packages "P1" to "P22". Only the first has texts; one short clip stands for all sounds.</summary>
    public Sample()
    {
        var packages = Enumerable.Range(1, 22).Select(n => new { Title = $"P{n}", Count = 3, NameFolder = $"p{n}", Price = 60 });
        App.ContentPath = App.FileAt("content");
        Directory.CreateDirectory(PathOf("p1"));
        File.WriteAllText(PathOf("packages.json"), Json.Write(packages));
        Write(0, Text);
        File.Copy(PathOf("p1/0.txt"), PathOf("p1/1.txt"));
        File.Copy(PathOf("p1/0.txt"), PathOf("p1/2.txt"));
        Directory.CreateDirectory(Path.Combine(App.ContentPath, "sounds"));
        foreach (var clip in Clips.Music.Append(Clips.Correct))
            File.Copy(Path.Combine(Repository.PackedContent, "sounds/key.wav"), Path.Combine(App.ContentPath, $"{clip}.wav"));
        Player = new CrosswordPlayer(App.Start());
    }

    public HeadlessApp App { get; } = new();

    public CrosswordPlayer Player { get; }

    public Question this[string answer] => Player.Board.Questions.Single(question => question.Answer == answer);

    public string PathOf(string name) => Path.Combine(App.ContentPath, "tts", name);

    public void Write(int index, string text) =>
        File.WriteAllText(PathOf($"p1/{index}.txt"), ZolvarApi.EncryptString(text, App.PassPhrase));

    public void Dispose() => App.Dispose();
}
