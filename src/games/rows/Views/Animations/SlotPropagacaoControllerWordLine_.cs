/*
 * Flies a gold copy of one slot's letter to another slot, then fades it and destroys its own node,
 * which ends the component too. The routine starts by itself on creation.
 */
namespace RagamKata.Games.Rows;

/// <summary>A letter of a solved row on its way to the slot that it reveals.</summary>
public sealed class SlotPropagacaoControllerWordLine_(
    SlotControllerWordLine_ slotOrigin, SlotControllerWordLine_ slotTarget, SoundManagerWordLine_ sound) : Component
{
    private const float JumpSeconds = 0.55f;
    private const float VanishSeconds = 0.25f;

    protected override void OnCreate() => Node.Run(AnimarPropagacao());

    private IEnumerable<Wait> AnimarPropagacao()
    {
        var letter = SlotEffects.GoldCopy(Node, slotOrigin);
        // Not yielded, so the shrink and tilt run alongside the move below, which lasts equally
        // long.
        letter.Tween(JumpSeconds, t => (letter.Scale, letter.Rotation) = (new Vector2(1 - 0.3f * t), 14 * t), Ease.Arch);
        yield return letter.MoveTo(slotTarget.Node.CenterIn(Node), JumpSeconds, Ease.InOut);
        // Refreshed only on landing, so this class does not reveal the letter while the copy is
        // still in flight.
        slotTarget.UpdateUI();
        sound.PlaySound(Clips.Pop);
        yield return letter.FadeTo(0, VanishSeconds);
        Node.Destroy();
    }
}
