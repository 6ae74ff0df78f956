namespace RagamKata.Engine;

/// <summary>What changed about a node, as its one entry for changes reports it. A change may be several at once.</summary>
[Flags]
public enum Change
{
    None = 0,

    /// <summary>What it draws: the picture is drawn again there.</summary>
    Paint = 1,

    /// <summary>Where it lies in its parent: it is drawn again and arranged again, with all below it.</summary>
    Place = 2,

    /// <summary>Its size, or what its own measure reads: it is measured and arranged again, and so is its parent.</summary>
    Size = 4,

    /// <summary>Whether and where it stands among its parent's children: the parent lays it out and draws it again.</summary>
    Order = 8,

    /// <summary>It, a component or an activity of it came, went, or was switched on or off.</summary>
    Presence = 16,

    /// <summary>Whether it moves on its own: where the picture is cut into still runs changes.</summary>
    Motion = 32,

    /// <summary>How opaque it is: drawn again as for <see cref="Paint"/>, but its own picture painted once stays.</summary>
    Opacity = 64,
}
