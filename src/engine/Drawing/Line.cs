using System.Collections.ObjectModel;

namespace RagamKata.Engine;

/// <summary>A line with round ends and joints through points of the node's local space.</summary>
public class Line : Graphic
{
    public Line() => Points = new PointList(this);

    public PointList Points { get; }

    public float Thickness { get; set => Set(ref field, value, Change.Paint); } = 8;

    /// <summary>
    /// The points may lie anywhere, whatever the node's extent. Asked of every moving line in every frame, so by index:
    /// enumerating the collection would allocate each time.
    /// </summary>
    protected internal override Vector2 Reach(Vector2 extent)
    {
        var reach = Vector2.Zero;
        for (var i = 0; i < Points.Count; i++)
            reach = Vector2.Max(reach, Vector2.Abs(Points[i]));
        return reach + new Vector2(Thickness);
    }

    protected internal override void Draw(Painter painter, Vector2 extent) => painter.Polyline(Points, Thickness, Color);

    /// <summary>The points of a line, which redraws it whenever they change.</summary>
    public sealed class PointList(Line line) : Collection<Vector2>
    {
        public void AddRange(params IEnumerable<Vector2> points)
        {
            foreach (var point in points)
                Items.Add(point);
            line.Report(Change.Paint);
        }

        protected override void InsertItem(int index, Vector2 item)
        {
            base.InsertItem(index, item);
            line.Report(Change.Paint);
        }

        protected override void SetItem(int index, Vector2 item)
        {
            base.SetItem(index, item);
            line.Report(Change.Paint);
        }

        protected override void RemoveItem(int index)
        {
            base.RemoveItem(index);
            line.Report(Change.Paint);
        }

        protected override void ClearItems()
        {
            base.ClearItems();
            line.Report(Change.Paint);
        }
    }
}
