namespace RagamKata.Engine;

/// <summary>
/// Sizes a node and places its children, at the end of a frame in which something that it reads changed, in two
/// passes. First, from the leaves up, <see cref="Measure"/> sizes each node from what it holds; then, from the root down,
/// <see cref="Arrange"/> places each node's children in the room that the node has, and may size the node from that
/// room. So a parent arranges once, after its children have their sizes. A view that fits what it holds to its room
/// needs only <see cref="Arrange"/>. A layout runs every frame in which what it reads changed, so it must be cheap and
/// change no tree.
/// </summary>
public interface ILayout
{
    /// <summary>
    /// Sizes the node from what it holds: its text, its children, or a sibling before it. The children have been measured
    /// already, and the parent arranges after.
    /// </summary>
    void Measure(Node node) { }

    /// <summary>
    /// Places the children in the node's extent, or sizes the node from its parent's. A size set here, which the parent
    /// reads, makes the parent arrange once more: size a node from what it holds in <see cref="Measure"/>.
    /// </summary>
    void Arrange(Node node);
}
