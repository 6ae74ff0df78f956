namespace RagamKata.Games.Crossword;

/// <summary>The root of a screen, whose input can be held off while an animation runs.</summary>
public abstract class Manager : Component
{
    protected bool IsCanvasEnabled => Node.Interactive;

    public void DisableCanvas() => Node.Interactive = false;

    public void EnableCanvas() => Node.Interactive = true;
}
