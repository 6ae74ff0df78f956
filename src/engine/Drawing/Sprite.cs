namespace RagamKata.Engine;

/// <summary>
/// A drawing that moves without changing, as a bobbing mascot does: a picture that is <see cref="Node.PaintedOnce"/>, so
/// that while it moves it is copied at whole pixels from a picture of it, which is painted again when its size in pixels,
/// its slant, its drawing or its colour changes.
/// </summary>
public class Sprite : Picture
{
    public Sprite(Drawing drawing)
        : base(drawing) => PaintedOnce = true;
}
