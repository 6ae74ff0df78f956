namespace RagamKata.Shared;

/// <summary>A 1080 x 1920 layer for the kit's widgets, in a scene whose own canvas has another size.</summary>
public sealed class StandardCanvas : Node
{
    public StandardCanvas() => (Place, Layout) = (Place.Center(Stage.StandardCanvas), new FitCanvas(Stage.StandardCanvas));
}
