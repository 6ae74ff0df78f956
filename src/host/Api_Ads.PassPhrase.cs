using Quembo;

namespace RagamKata.Host;

// The content pass phrase: kept in memory, and enciphered in the player record under a password cut from that record.
public static partial class Api_Ads
{
    private const int PhraseEntry = 6;
    private const int AuthoredTexts = 8;

    public static void setDataApp(string text)
    {
        RunState<PassPhrase>().Text = text;
        DataSaver.generateDataPlayer(
            record => record.Amounts[PhraseEntry] = ZolvarApi.EncryptString(text, StoragePassword(record)!));
    }

    /// <summary>The pass phrase of the enciphered levels; empty while none is known.</summary>
    public static string getDataApp()
    {
        var held = RunState<PassPhrase>();
        if (held.Text.Length == 0 && DataSaver.getDataPlayerAppInfo() is { } record && StoragePassword(record) is { } password)
            held.Text = ZolvarApi.DecryptString(record.Amounts[PhraseEntry], password) ?? "";
        return held.Text;
    }

    /// <summary>
    /// An authoring aid: enciphers a crossword package's first texts into the data folder, under the pass phrase of the
    /// levels. Until the host has sent one, it refuses.
    /// </summary>
    public static void writeData(string folder)
    {
        if (SafePath.Within(DataFolder.Root, folder) is null)
        {
            Log.Error($"\"{folder}\" is not a folder name.");
            return;
        }

        if (getDataApp() is not { Length: > 0 } passPhrase)
        {
            Log.Error($"The texts of {folder} are not enciphered: there is no pass phrase yet.");
            return;
        }

        for (var n = 0; n < AuthoredTexts; n++)
        {
            if (Resources.LoadText($"tts/{folder}/{n}") is { } text)
                DataFolder.Write($"Assets/TempRes/{folder}/{n}.txt", ZolvarApi.EncryptString(text.Trim(), passPhrase));
            else
                Log.Warning($"There is no text tts/{folder}/{n}.");
        }
    }

    private static string? StoragePassword(PlayerAppInfo record) =>
        record.Amounts is [_, _, { Length: >= 50 } first, _, _, _, _, _, { Length: >= 50 } second, _]
            ? first[7..17] + second[21..35]
            : null;

    private sealed class PassPhrase
    {
        public string Text = "";
    }
}
