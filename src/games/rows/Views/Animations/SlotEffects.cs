/*
 * Lays brief overlays on a slot: gold copies of its tile, outlined rings and bursts of particles.
 * They all go through Lay, which sizes the overlay to the tile and takes the slot's centre in the
 * layer's coordinates once, so a slot that moves within the layer later leaves its overlay behind.
 * Flash, Scatter and the rings destroy what they add when their time is up. GoldCopy sets no end,
 * so its caller must destroy the tile or the layer that holds it.
 */
namespace RagamKata.Games.Rows;

/// <summary>Short-lived overlays on a slot. Each is added to a layer, and removes itself.</summary>
public static class SlotEffects
{
    public static readonly ParticleStyle Rising = Effects.Sparks with { Heading = (-110, -70), Speed = (160, 520) };

    private static readonly ParticleStyle Stars = Effects.Sparks with { Shape = Icons.Star, Colors = Palette.Festive };
    private static readonly ParticleStyle WhiteSparks = Effects.Sparks with { Colors = [Color.White] };

    /// <summary>A gold tile with the slot's correct letter, lying on the slot.</summary>
    public static Tile GoldCopy(Node layer, SlotControllerWordLine_ slot)
    {
        var copy = new Tile(slot.Slot.LetraCorreta) { Color = Palette.Gold };
        Lay(copy, layer, slot);
        return copy;
    }

    /// <summary>The letter that completed a word: it swells, and sends out rings and sparks.</summary>
    public static void Burst(Node layer, SlotControllerWordLine_ slot)
    {
        for (var i = 0; i < 3; i++)
        {
            var ring = new Box { Color = Color.Clear, BorderColor = Palette.Gold, BorderWidth = 6, Radius = Corner.Medium };
            Lay(ring, layer, slot);
            // Each ring grows from 0.9 to 2.2 times its size while it fades out. The delays are 0,
            // 0.28 and 0.56 seconds, so the last ring is gone after about 1.26.
            ring.Tween(0.7f, t => (ring.Scale, ring.Alpha) = (new Vector2(0.9f + 1.3f * t), 1 - t), Ease.Out)
                .Delayed(i * 0.28f).Then(ring.Destroy);
        }

        Flash(layer, slot, 1.5f, 0.2f);
        Scatter(layer, slot, Effects.Sparks, 16);
    }

    public static void Glow(Node layer, SlotControllerWordLine_ slot) => Flash(layer, slot, 0.7f, 0.12f);

    /// <summary>
    /// Slots with equal diagonals get equal colours, and the remainder wraps the index round the
    /// palette: with 5 colours, diagonal 7 takes colour 2.
    /// </summary>
    public static void PuzzleComplete(Node layer, SlotControllerWordLine_ slot, int diagonal) =>
        Flash(layer, slot, 0.5f, 0.1f).Color = Palette.Festive[diagonal % Palette.Festive.Count];

    public static void StarBurst(Node layer, SlotControllerWordLine_ slot)
    {
        Flash(layer, slot, 0.9f, 0.2f);
        Scatter(layer, slot, Stars, 10);
        Scatter(layer, slot, WhiteSparks, 8);
    }

    private static Tile Flash(Node layer, SlotControllerWordLine_ slot, float seconds, float swell)
    {
        var copy = GoldCopy(layer, slot);
        // Alpha stays at 1 until t reaches 2/3, then drops in a straight line: 0.3 at t = 0.9, 0
        // at the end.
        copy.Tween(seconds, t => (copy.Alpha, copy.Scale) = (MathF.Min(1, 3 * (1 - t)), new Vector2(1 + swell * Ease.Arch(t))))
            .Then(copy.Destroy);
        return copy;
    }

    private static void Scatter(Node layer, SlotControllerWordLine_ slot, ParticleStyle style, int count)
    {
        var source = new Node("sparks");
        Lay(source, layer, slot);
        source.Burst(style, count);
        // Waits for the longest life that a particle can have, as destroying the source sooner
        // could cut some short.
        source.After(style.Life.Max, source.Destroy);
    }

    private static void Lay(Node overlay, Node layer, SlotControllerWordLine_ slot)
    {
        overlay.Place = Place.Center(slot.TileSize) with { Position = slot.Node.CenterIn(layer) };
        layer.Add(overlay);
    }
}
