namespace RagamKata.Shared;

/// <summary>A line whose points are set from outside, every frame if need be, without allocating.</summary>
public class UILine : Line
{
    /// <param name="thickness">Half the width of the line.</param>
    public UILine(float thickness) => Thickness = 2 * thickness;

    /// <summary>The points themselves; a change shows in the next picture.</summary>
    public PointList LinePoints => Points;

    /// <summary>Replaces the points, dropping each that repeats the one before it.</summary>
    public void SetPoints(IEnumerable<Vector2> newPoints)
    {
        Points.Clear();
        foreach (var point in newPoints)
        {
            if (Points.Count == 0 || Points[^1] != point)
                Points.Add(point);
        }
    }
}
