namespace RagamKata.Games.Crossword;

/// <summary>A package: a folder of crosswords, and how far the player has come in it.</summary>
public sealed record ObjectItemPaket(string Title, int Count, string NameFolder, int Price)
{
    public int Completed => Indexes.Count(IsCompleted);

    public float Progress => (float)Completed / Count;

    public bool IsNew => Indexes.All(index => CloudVariables.GetSolvedQuestionTTS(NameFolder, index) <= 0);

    /// <summary>How many of its crosswords open the next package.</summary>
    public int Half => Count / 2;

    public bool IsBought => Preferences.GetInt(BoughtKey) != 0;

    private string BoughtKey => $"UnLockLevel_{Title}";

    private IEnumerable<int> Indexes => Enumerable.Range(0, Count);

    public void MarkBought() => Preferences.SetInt(BoughtKey, 1);

    public bool IsCompleted(int index) => CloudVariables.getIsCompletedTTS(NameFolder, index);

    /// <summary>The share of a crossword's questions that are solved.</summary>
    public float ProgressOf(int index) => CloudVariables.GetTotalQuestionTTS(NameFolder, index) is > 0 and var total
        ? (float)CloudVariables.GetSolvedQuestionTTS(NameFolder, index) / total
        : 0;

    public Selection Select(int index) => new(Title, index, NameFolder);

    /// <summary>The first unfinished crossword after an index, going round to the start; null when there is none.</summary>
    public Selection? NextUnfinished(int after) =>
        Indexes.Where(index => !IsCompleted(index)).OrderBy(index => index <= after).Select(Select).FirstOrDefault();

    /// <summary>The form in which the menu remembers its open package.</summary>
    public override string ToString() => $"{Title};{Count};{NameFolder}";
}
