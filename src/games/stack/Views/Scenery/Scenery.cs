namespace RagamKata.Games.Stack;

/// <summary>A framed window onto a pack's moving background. Whatever is added to it stands in front.</summary>
public sealed class Scenery : Box
{
    /// <summary>Wide enough to hide the square corners at which the background is cut off.</summary>
    private const float FrameWidth = 15;

    private readonly Node stage =
        new("background") { MovesForEver = true, Place = Place.Inset(FrameWidth), ClipsChildren = true };
    private readonly Box frame = new() { Color = Color.Clear, Radius = Corner.Large, BorderWidth = FrameWidth };
    private SceneryLook? shown;

    public Scenery()
    {
        (Color, Radius) = (Color.Clear, Corner.Large);
        Add(stage, frame);
    }

    public void Show(int packNumber)
    {
        var look = SceneryLook.Of(packNumber);
        if (look == shown)
            return;
        (shown, Color, frame.BorderColor) = (look, look.Color, look.Color.Darker(0.28f));
        stage.DestroyChildren();
        stage.Add(look.Spawner());
    }
}
