namespace RagamKata.Games.Search;

/// <summary>One of the full screens between which the <see cref="UIScreenController"/> slides.</summary>
public abstract class UIScreen(string id) : Component
{
    public string Id => id;

    /// <summary>Nodes outside the screen that slide with it.</summary>
    public IReadOnlyList<Node> WorldObjects { get; init; } = [];

    /// <summary>Once, when the scene opens.</summary>
    public virtual void Initialize() { }

    public virtual void OnShowing(object? data) { }
}
