namespace RagamKata.Games.Rows;

/// <summary>Turns its node for ever, by 45 degrees a second for each unit of speed.</summary>
public sealed class RotatorWordLine_(float speed = 5) : Component
{
    protected override bool MovesItsNode => true;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - 45 * speed * Clock.Delta) % 360;
}
