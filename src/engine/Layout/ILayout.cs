namespace RagamKata.Engine;

/// <summary>Places a node's children, or sizes the node. It runs every frame, so it must be cheap and change no tree.</summary>
public interface ILayout
{
    void Arrange(Node node);
}
