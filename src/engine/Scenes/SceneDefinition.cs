namespace RagamKata.Engine;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">Makes the scene's nodes, back to front. It runs after the previous scene has ended.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build)
{
    /// <summary>The number by which the scene can also be loaded.</summary>
    public int? BuildIndex { get; init; }

    /// <summary>
    /// The design canvas. It is fitted into the window whole and never stretched; a tall window grows it in height, as
    /// <see cref="FitCanvas"/> grows a canvas.
    /// </summary>
    public Vector2 Canvas { get; init; } = Stage.StandardCanvas;
}

/// <summary>Every scene of the app.</summary>
/// <param name="Fallback">The scene to show when another cannot be built.</param>
public sealed record SceneTable(IReadOnlyList<SceneDefinition> Scenes, string? Fallback = null);
