namespace RagamKata.Hub;

/// <summary>The first node of every scene: the save file, the sound, the theme and the themed background.</summary>
public sealed class SceneShell : Node
{
    public const string HubScene = "NewMenu";

    /// <param name="game">The game whose accent the scene takes; null in the hub.</param>
    /// <param name="music">False for a scene that is silent or has a music player of its own.</param>
    public SceneShell(GameInfo? game, bool music = true)
    {
        Palette.GameAccent = game?.Accent;
        Layout = new FitCanvas(Stage.StandardCanvas);
        Add(
            new SaveManager(),
            new SoundManager(music ? [.. SoundInfo.Effects, SoundInfo.BackgroundMusic] : SoundInfo.Effects)
            {
                MusikBacks = Clips.Music,
            },
            new ThemeManager(ThemeId.All, ThemeCatalog.Themes),
            new Backdrop(),
            new Node("background")
            {
                MovesForEver = true,
                Layout = new CoverWindow(),
                Components = [new ThemePrefabBehaviour(ThemeId.Background)],
            });
    }

    public static void GoToHub() => Scenes.Load(HubScene);
}
