namespace RagamKata.Games.Search;

/// <summary>A coloured bar with round ends, from one letter to another.</summary>
public sealed class Highlight() : UILine(4)
{
    public void Span(Vector2 from, Vector2 to, float thickness)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
        Thickness = thickness;
    }
}
