/*
 * Plays the celebration as one routine, which the caller has to run: scroll to the top, start the
 * sweep and the glitter, scroll slowly to the bottom, fade, clean up. Everything it shows hangs
 * under three holder nodes, so the cleanup need not track single effects.
 */
namespace RagamKata.Games.Rows;

/// <summary>The board's celebration: the main column turns gold and sparkles while colour sweeps over every row.</summary>
public sealed class WinSequence(IReadOnlyList<CifraControllerWordLine_> rows, BoardScroll scroll, SoundManagerWordLine_ sound)
    : Component
{
    private const float SweepStep = 0.1f;

    private static readonly ParticleStyle Glitter = Effects.Sparks with { Speed = (40, 200), Life = (0.6f, 1) };
    private static readonly ParticleStyle Stars = Glitter with { Shape = Icons.Star, Colors = Palette.Festive, Size = (20, 36) };

    public IEnumerable<Wait> AnimarPuzzleComplete()
    {
        yield return scroll.AnimarScrollToTop();
        sound.PlaySound(Clips.Sparkle);

        Node sweep = new("sweep"), mainLetters = new("main letters"), particleHolder = new("ParticleHolder");
        Node.Add(sweep, mainLetters, particleHolder);
        foreach (var row in rows)
        {
            SlotEffects.GoldCopy(mainLetters, row.MainSlot).PopIn(row.Cifra.Indice * SweepStep);
            foreach (var slot in row.SlotsControllers)
            {
                var diagonal = row.Cifra.Indice + slot.Slot.Indice;
                // The delay grows with row plus column, so colour crosses the board diagonally:
                // row 2, slot 3 lights up after 0.5 seconds, together with row 3, slot 2.
                sweep.After(diagonal * SweepStep, () => SlotEffects.PuzzleComplete(sweep, slot, diagonal));
            }
        }

        // Rates scale with the number of slots in a strip, so long and short strips glitter
        // equally densely.
        foreach (var (place, slots) in Strips())
        {
            particleHolder.Add(
                new Particles(Glitter) { Place = place, Rate = 4 * slots },
                new Particles(Stars) { Place = place, Rate = 2 * slots });
        }

        yield return Wait.Seconds(1);
        yield return scroll.ScrollToBottom(2, Ease.Linear);
        particleHolder.FadeTo(0, 0.5f);
        yield return Wait.Seconds(1);
        // The gold copies in the main column have no end of their own and go only here.
        Node.DestroyChildren();
    }

    /// <summary>The runs of main slots that stand right under one another.</summary>
    private IEnumerable<(Place Place, int Slots)> Strips()
    {
        // A run closes when the next centre is 1 or more away in X from the run's first, or when
        // the rows end. Centres with X 0, 0, 90 give a strip of two slots, then one of one.
        var centers = rows.Select(row => row.MainSlot.Node.CenterIn(Node)).ToList();
        for (int first = 0, last = 0; last < centers.Count; last++)
        {
            if (last + 1 < centers.Count && MathF.Abs(centers[last + 1].X - centers[first].X) < 1)
                continue;

            // One tile plus the distance between the end centres: tiles 100 high, centred at Y 0,
            // 100 and 200, make a strip 300 high, centred at 100.
            var size = rows[first].MainSlot.TileSize + centers[last] - centers[first];
            yield return (Place.Center(size) with { Position = (centers[first] + centers[last]) / 2 }, last - first + 1);
            first = last + 1;
        }
    }
}
