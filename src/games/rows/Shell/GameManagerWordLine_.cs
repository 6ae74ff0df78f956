namespace RagamKata.Games.Rows;

/// <summary>Boots the puzzle scene: sees to it that the store holds the chosen puzzle, and hands that to the screen.</summary>
public sealed class GameManagerWordLine_(PuzzleSceneControllerWordLine_ puzzleControl, PreloaderControllerWordLine_ preloader)
    : Component
{
    private const float MinimumDelay = 0.5f;

    public static void ExitScene() => Scenes.Load(MenuScene.Name);

    protected override void OnStart()
    {
        Device.TargetFrameRate = 60;
        preloader.Show();
        Node.Run(LoadMundoData());
    }

    private IEnumerable<Wait> LoadMundoData()
    {
        yield return Wait.Frame;

        // A resumed puzzle has not come through the menu, and its progress needs a level to go to.
        GroupStore.Build();
        if (Guid.TryParse(PlayerWordLine_.GetPuzzleKlikId(), out var id))
        {
            yield return Wait.For(DataPuzzleCreatorWordLine_.GenerateMundoNewx(preloader.SetProgress, preloader.SetTitleLoading));
            yield return Wait.For(DataPuzzleCreatorWordLine_.GenerateOnlyPuzzle(id));
        }

        preloader.FadeOut(MinimumDelay, () => Open(id));
    }

    private void Open(Guid id)
    {
        if (PuzzleServiceWordLine_.GetPuzzle(id) is { } puzzle)
        {
            if (!puzzle.IsSolved)
                ObjectLastPlayed.Record(RowsGame.Card, -1, puzzle.Resposta, id.ToString());
            puzzleControl.Init(puzzle);
        }
        else
        {
            Log.Error($"The puzzle \"{PlayerWordLine_.GetPuzzleKlikId()}\" is missing, damaged or does not decipher.");
            FailureNotice.Show(FailureNotice.LevelUnavailable, ExitScene);
        }
    }
}
