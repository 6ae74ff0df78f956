using Quembo;

namespace RagamKata.Games.Connect;

/// <summary>All levels of RADI RERUDIR, enciphered.</summary>
public sealed record DataJsonLevel(string data = "");

/// <summary>Reads the levels of RADI RERUDIR.</summary>
public static class Utils
{
    public const string ResourcePath = "LevelDataJson/data_2";

    public static GameLevel? Load(int level)
    {
        var found = Read(Resources.LoadJson(ResourcePath), Api_Ads.getDataApp()).ElementAtOrDefault(level);
        if (found is not null)
            Log.Info($"Line {found.answers}");
        return found;
    }

    /// <summary>The levels of the packaged record; none when it does not decipher.</summary>
    public static List<GameLevel?> Read(string? record, string passPhrase) =>
        Json.Read<DataJsonLevel>(record) is { } levels && ZolvarApi.DecryptString(levels.data, passPhrase) is { } text
            ? Parse(text)
            : [];

    /// <summary>Reads entries of the form "LETTERS;answer|answer", separated by "#". A malformed entry gives null.</summary>
    public static List<GameLevel?> Parse(string text) =>
    [
        .. text.Replace("\r", "").Replace("\n", "").Trim().Split('#').Select(entry =>
            entry.Split(';', StringSplitOptions.TrimEntries) is [var word, var answers, ..]
                ? new GameLevel(word, answers, validWords: answers)
                : null),
    ];
}

/// <summary>Reads the levels of ZOVED ODID, which are one plain record each.</summary>
public static class Utils_RorevUvev
{
    public static string ResourcePath(int level) => $"zoved_odid/{level}";

    public static GameLevel? Load(int level) => Read(Resources.LoadJson(ResourcePath(level)));

    public static GameLevel? Read(string? record) => Json.Read<GameLevel>(record);
}
