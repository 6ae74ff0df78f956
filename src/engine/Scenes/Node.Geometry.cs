namespace RagamKata.Engine;

// A node's local space has its origin in the middle of its rectangle and y pointing down, so the Position of a child
// placed with Place.Center is simply a point of that space.
public partial class Node
{
    /// <summary>The anchors, pivot, position and size at once. A new node fills its parent.</summary>
    public Place Place
    {
        get => new(AnchorMin, AnchorMax, Pivot, Position, Size);
        set => (AnchorMin, AnchorMax, Pivot, Position, Size) = value;
    }

    public Vector2 AnchorMin { get; set => Set(ref field, value, Change.Size); }

    public Vector2 AnchorMax { get; set => Set(ref field, value, Change.Size); } = Vector2.One;

    /// <summary>The point of the rectangle, in fractions of it, that <see cref="Position"/> places.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value, Change.Size); } = Anchor.Center;

    /// <summary>The offset from the anchors.</summary>
    public Vector2 Position { get; set => Set(ref field, value, Change.Place); }

    /// <summary>What is added to the span between the anchors: the plain size, where they coincide.</summary>
    public Vector2 Size { get; set => Set(ref field, value, Change.Size); }

    /// <summary>An offset that layouts leave alone, for shakes and entrances.</summary>
    public Vector2 Shift { get; set => Set(ref field, value, Change.Place); }

    public Vector2 Scale { get; set => Set(ref field, value, Change.Place); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Set(ref field, value, Change.Place); }

    /// <summary>The point, in fractions of the rectangle, about which the node scales and turns.</summary>
    public Vector2 Origin { get; set => Set(ref field, value, Change.Place); } = Anchor.Center;

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set => Set(ref field, value, Change.Opacity); } = 1;

    /// <summary>Children are neither drawn nor hit outside this node's rectangle.</summary>
    public bool ClipsChildren { get; set => Set(ref field, value, Change.Paint); }

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>The pointer stops here even though no component of the node handles it.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Sizes the node and places its children, at the end of a frame in which something that it reads changed.</summary>
    public ILayout? Layout { get; set => Set(ref field, value, Change.Size); }

    /// <summary>This node's share of the room left over in its parent's <see cref="Row"/> or <see cref="Column"/>.</summary>
    public float Flex { get; set => Set(ref field, value, Change.Size); }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The width and height that anchors and size come to.</summary>
    public Vector2 Extent => ExtentIn(AnchorMin == AnchorMax ? Vector2.Zero : ParentExtent);

    public float Width => Extent.X;

    public float Height => Extent.Y;

    public Matrix3x2 WorldTransform => TransformIn(ParentExtent) * (Parent?.WorldTransform ?? Matrix3x2.Identity);

    /// <summary>The middle of the node in world space. Setting it moves the node there.</summary>
    public Vector2 WorldCenter
    {
        get => ToWorld(Vector2.Zero);
        set => Position += (Parent?.ToLocal(value) ?? value) - TransformIn(ParentExtent).Translation;
    }

    /// <summary>The scale by which a pressable node answers the pointer. It changes the picture, not what is hit.</summary>
    internal float Swell { get; set => Set(ref field, value, Change.Paint); } = 1;

    private Vector2 ParentExtent => Parent?.Extent ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldTransform);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>The middle of this node in another node's local space.</summary>
    public Vector2 CenterIn(Node space) => space.ToLocal(WorldCenter);

    internal Vector2 ExtentIn(Vector2 parentExtent) => parentExtent * (AnchorMax - AnchorMin) + Size;

    internal Matrix3x2 TransformIn(Vector2 parentExtent)
    {
        var extent = ExtentIn(parentExtent);
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Anchor.Center;
        var center = anchor * parentExtent + Position + Shift + (Anchor.Center - Pivot) * extent;
        if (Scale == Vector2.One && Rotation == 0)
            return Matrix3x2.CreateTranslation(center);

        var origin = (Origin - Anchor.Center) * extent;
        return Matrix3x2.CreateScale(Scale, origin)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), origin)
            * Matrix3x2.CreateTranslation(center);
    }
}
