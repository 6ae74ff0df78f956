namespace RagamKata.Hub;

public static class HubScene
{
    public static SceneDefinition Of(IReadOnlyList<IGame> games) => new(SceneShell.HubScene, () => [new SceneShell(null)]) { BuildIndex = 1 };
}
