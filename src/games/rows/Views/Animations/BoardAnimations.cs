/*
 * Plays the effects for a right or wrong row, for a right or wrong main column, and for a reveal.
 * The judged ones are lazy sequences of waits: nothing sounds or moves until the caller runs them,
 * and they end after a pause. Spread sets the order in which slots are reached, and each effect
 * passes it the action to perform. Slots are found by row index and slot index, so the row views
 * must stand in the same order as the puzzle's rows.
 */
namespace RagamKata.Games.Rows;

/// <summary>The waves that run over a judged word, and the other effects on slots. Its node is their layer.</summary>
public sealed class BoardAnimations(IReadOnlyList<CifraControllerWordLine_> rows, SoundManagerWordLine_ sound) : Component
{
    private const float WrongStep = 0.02f;
    private const float Hold = 1;

    private static readonly string[] CorrectAnswerSounds = [Clips.Correct, Clips.Correct2, Clips.Correct3];

    /// <summary>
    /// Taken once at construction, so the row views must already have their main slots. Entry i
    /// belongs to row i.
    /// </summary>
    private readonly List<SlotControllerWordLine_> mainColumn = [.. rows.Select(row => row.MainSlot)];
    private ObjectPool? revealPool;

    public IEnumerable<Wait> AnimarRespostaDaCifraCorretaEPropagar(
        int indiceCifra, int indiceSlot, IReadOnlyList<SlotParaPropagarWordLine_> slotsParaPropagar)
    {
        var slots = rows[indiceCifra].SlotsControllers;
        sound.RandomizeSfx(CorrectAnswerSounds);
        Burst(slots[indiceSlot]);
        yield return Wait.Seconds(1.2f);
        // Runs beside the glow and is not waited for. In a row of five judged at slot 1, glow and
        // pause take 1.3 seconds, while 20 pairs take 2, so the last may still start after this
        // sequence has ended.
        Node.Run(Propagate(slotsParaPropagar));
        yield return Wait.For(Spread(slots, indiceSlot, 0.15f, Glow));
        yield return Wait.Seconds(Hold);
    }

    /// <summary>Up to three slots, spread over the column, get a star burst in place of the glow.</summary>
    public IEnumerable<Wait> AnimarRespostaPrincipalCorreta(int indiceCifra)
    {
        sound.PlaySound(Clips.Extra);
        // Must come before the loop below, which changes the index.
        Burst(mainColumn[indiceCifra]);

        List<SlotControllerWordLine_> glowing = [.. mainColumn], starred = [];
        // Goes from the far end to the near one, so that a removal does not move the positions
        // still to come. An earlier slot taken out shifts the rest, and the start index drops with
        // it. With eight slots and start 5, slots 6, 4 and 2 get stars, slots 0, 1, 3, 5 and 7
        // remain, and the start becomes 3, which is still slot 5. The limit on the position
        // matters for short columns: with three slots or fewer, all get stars.
        for (var quarter = 3; quarter > 0 && glowing.Count > 0; quarter--)
        {
            var position = Math.Min(quarter * mainColumn.Count / 4, glowing.Count - 1);
            starred.Add(glowing[position]);
            glowing.RemoveAt(position);
            indiceCifra -= position < indiceCifra ? 1 : 0;
        }

        // Stars start at 0, 0.2 and 0.4 seconds in random order, so the last has begun when the
        // glow sets out at about 0.52.
        starred.Shuffle();
        foreach (var (i, slot) in starred.Index())
            Node.After(i * 0.2f, () => SlotEffects.StarBurst(Node, slot));

        yield return Wait.Seconds(0.5196f);
        yield return Wait.For(Spread(glowing, indiceCifra, 0.0866f, Glow));
        yield return Wait.Seconds(Hold);
    }

    public IEnumerable<Wait> AnimarRespostaDaCifraErrada(int indiceDaCifra, int indiceDoSlot) =>
        Refuse(rows[indiceDaCifra].SlotsControllers, indiceDoSlot);

    public IEnumerable<Wait> AnimarRespostaPrincipalErrada(int indiceDaCifra) => Refuse(mainColumn, indiceDaCifra);

    /// <summary>Sparks that rise from a slot on which the power-up was dropped.</summary>
    public void Reveal(SlotControllerWordLine_ slot)
    {
        revealPool ??= new ObjectPool(() => new Node("reveal") { Children = [new Particles(SlotEffects.Rising)] }, 1, Node);
        var effect = revealPool.GetObject(Node);
        effect.Place = Place.Center(slot.Node.Width * 1.1f, 0) with { Position = slot.Node.CenterIn(Node) };
        effect.Y += slot.Node.Height * 0.3f;
        ((Particles)effect.Children[0]).Burst(18);
        // The sparks leave in one burst, so after the longest life none is left and the node can
        // be used again.
        effect.After(SlotEffects.Rising.Life.Max, () => ObjectPool.ReturnObjectToPool(effect));
    }

    /// <summary>What a reveal has cost floats up from its slot.</summary>
    public Tween ShowPrice(SlotControllerWordLine_ slot, int coins)
    {
        var tag = Chip.Price(-coins, 60);
        tag.Position = slot.Node.CenterIn(Node);
        Node.Add(tag);
        // The tag removes itself at the end of its second, and the returned tween includes that
        // step.
        return tag.Tween(1, t => (tag.Shift, tag.Alpha) = (new Vector2(0, -110 * Ease.Out(t)), 1 - Ease.In(t))).Then(tag.Destroy);
    }

    /// <summary>Visits the start's neighbours on both sides, then theirs, and so on to the ends.</summary>
    private static IEnumerable<Wait> Spread(
        IReadOnlyList<SlotControllerWordLine_> slots, int start, float seconds, Action<SlotControllerWordLine_> visit)
    {
        // The start itself is left to the caller. With five slots and start 1 the order is 2 and
        // 0, then 3, then 4 alone; the bounds checks skip the side that has run out. The first
        // pair comes without a wait.
        for (var distance = 1; distance <= Math.Max(start, slots.Count - 1 - start); distance++)
        {
            if (distance > 1)
                yield return Wait.Seconds(seconds);
            if (start + distance < slots.Count)
                visit(slots[start + distance]);
            if (start - distance >= 0)
                visit(slots[start - distance]);
        }
    }

    private IEnumerable<Wait> Refuse(IReadOnlyList<SlotControllerWordLine_> slots, int start)
    {
        sound.PlaySound(Clips.Invalid);
        yield return Wait.For(Wave(slot => slot.StartAnimarErrado()));
        yield return Wait.Seconds(Hold);
        // The second wave takes the same path at the same pace, so each slot looks wrong for
        // equally long: 1.06 seconds for five slots from slot 1. It must run, or the slots would
        // stay in that state.
        yield return Wait.For(Wave(slot => slot.StopAnimarErrado()));

        IEnumerable<Wait> Wave(Action<SlotControllerWordLine_> visit)
        {
            visit(slots[start]);
            yield return Wait.Seconds(WrongStep);
            yield return Wait.For(Spread(slots, start, WrongStep, visit));
        }
    }

    private IEnumerable<Wait> Propagate(IReadOnlyList<SlotParaPropagarWordLine_> pairs)
    {
        foreach (var (source, target) in pairs)
        {
            Node.Add(new SlotPropagacaoControllerWordLine_(ViewOf(source), ViewOf(target), sound));
            yield return Wait.Seconds(0.1f);
        }
    }

    private SlotControllerWordLine_ ViewOf(SlotWordLine_ slot) => rows[slot.Cifra.Indice].SlotsControllers[slot.Indice];

    private void Burst(SlotControllerWordLine_ slot)
    {
        slot.EsconderSelecao();
        SlotEffects.Burst(Node, slot);
    }

    private void Glow(SlotControllerWordLine_ slot) => SlotEffects.Glow(Node, slot);
}
