namespace RagamKata.Games.Crossword;

/// <summary>The plain text of the crossword that was opened last.</summary>
public sealed record TempTtsData(string data);

/// <summary>
/// Deciphers a packaged crossword into the temporary record, and reads it from there. A crossword that cannot be played
/// throws <see cref="FormatException"/>.
/// </summary>
public static class XmlController
{
    private const string RecordName = "dataTempTxt";

    public static void createBackUpData(string folder, int crosswordId)
    {
        var plain = Packaged(folder, crosswordId).Text;
        DataSaver.saveData(new TempTtsData(plain), RecordName);

        // A failed write leaves the previous crossword in the record.
        if (Stored().Text != plain)
            throw new FormatException("the temporary record cannot be written");
    }

    /// <summary>The layout of a packaged crossword; null when it cannot be read.</summary>
    public static string? LayoutOf(string folder, int crosswordId)
    {
        try
        {
            return Packaged(folder, crosswordId).Layout;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public static int LoadCrosswordSize() => Stored().Size;

    public static string LoadLayout() => Stored().Layout;

    /// <summary>Also notes their number, for the menu.</summary>
    public static List<Question> LoadQuestions(Selection crossword)
    {
        var questions = Stored().ReadQuestions();
        CloudVariables.SetTotalQuestionTTS(crossword.Folder, crossword.Index, questions.Count);
        return questions;
    }

    private static CrosswordLevelText Packaged(string folder, int crosswordId) => CrosswordLevelText.Decipher(
        Resources.LoadText($"tts/{folder}/{crosswordId}") ?? throw new FormatException("the text is missing"),
        Api_Ads.getDataApp());

    private static CrosswordLevelText Stored() => new(DataSaver.loadData<TempTtsData>(RecordName)?.data ?? "");
}
