namespace RagamKata.Games.Search;

// Picking up where the player left off, and leaving things so that the next scene can.
public sealed partial class WordSearchController
{
    private const float RestoreDelay = 5;

    private Routine? restoring;

    /// <summary>Whether the words that were found on a restored board have yet to be marked again on the grid.</summary>
    public bool IsRestoring => restoring is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info($"[WordSearchController] Save file location: {DataFolder.PathOf(SaveData.FileName)}");
        var save = SaveData.Load(Choices);
        SelectedMode = save?.SelectedMode ?? First(Choices.Modes, "Mode");
        SelectedDifficulty = save?.SelectedDifficulty ?? First(Choices.Difficulties, "Difficulty");
        round = save?.Round;
        CharacterGrid.Initialize();
        WordList.Initialize();
        if (round is not { State: BoardState.BoardActive, Board: { } board })
            return;

        SetActiveBoard(board);
        // The list follows the rules at once, so that it never asks for a word that has been found already.
        foreach (var word in FoundWords)
            WordList.SetWordFound(word, fromSave: true);
        if (FoundWords.ToList() is [_, ..] restored)
            restoring = Node.After(RestoreDelay, () => MarkAgain(board, restored));
    }

    protected override void OnStart()
    {
        audio.PlayBackgroundMusic();
        CheckIsLastPlayed();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnSceneEnding() => Save();

    private static T? First<T>(IReadOnlyList<T> list, string kind)
    {
        if (list.Count == 0)
            Log.Error($"[WordSearchController] There are no {kind} Infos set in the inspector.");
        return list.ElementAtOrDefault(0);
    }

    private void Save() => new SaveData(SelectedMode, SelectedDifficulty, round).Store(Choices);

    /// <summary>The hub leaves its record stored only when the player has asked to resume it.</summary>
    private void CheckIsLastPlayed()
    {
        if (ObjectLastPlayed.Load() is not { } record)
            return;

        ObjectLastPlayed.Clear();
        if (!HasRunningBoard && record.Level >= 0 && record.Level < Choices.Categories.Count)
            StartCategory(record.Level);
        if (HasRunningBoard || ActiveBoardState == BoardState.Generating)
            screens.Show(UIGameScreen.ScreenId);
    }

    private void MarkAgain(Board board, List<string> restored)
    {
        EndRestoring();
        foreach (var placement in board.WordPlacements.Where(placement => restored.Contains(placement.Word)))
            CharacterGrid.HighlightWord(placement.StartingPosition, placement.End, useSelectedColour: false);
    }

    private void EndRestoring()
    {
        restoring?.Stop();
        restoring = null;
    }
}
