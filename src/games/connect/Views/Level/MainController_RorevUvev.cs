namespace RagamKata.Games.Connect;

/// <summary>ZOVED ODID has no levels to unlock, and its coins fly from the win dialog.</summary>
public sealed class MainController_RorevUvev(LevelScreen screen) : MainController(screen)
{
    public override int Reward => 10;

    protected override string LevelLabel => $"LEVEL - {LevelNumber}";

    public override void LoadNextLevel() => CUtils.LoadScene(ZovedOdidGame.Card.EntryScene, useScreenFader: true);

    protected override void UpdateNextLevelUser() => Game.Prefs.CurrentLevel = Level + 1;

    protected override IEnumerable<Wait> BeforeWinDialog() => [];

    protected override Dialog TellOfTheEnd() => DialogController.instance.ShowOkDialog(EndTitle, EndMessage, SceneShell.GoToHub);
}
