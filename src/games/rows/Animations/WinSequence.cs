/*
 * Plays the finish of a puzzle as one coroutine. It scrolls to the top, lays gold copies and
 * particles over the main slots, and schedules a colour sweep over the rows. Then it scrolls down,
 * fades the particles and removes all it added. It works on temporary child nodes, so the caller
 * must run it to the end for the clean-up to happen.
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
        // Waits for the scroll to finish, so the copies below are made with the board at the top.
        yield return scroll.AnimarScrollToTop();
        sound.PlaySound(Clips.Sparkle);

        Node sweep = new("sweep"), mainLetters = new("main letters"), particleHolder = new("ParticleHolder");
        // The order sets the layers: sweep lowest, gold letters over it, particles on top.
        Node.Add(sweep, mainLetters, particleHolder);
        foreach (var row in rows)
        {
            var copy = SlotEffects.GoldCopy(mainLetters, row.MainSlot);
            copy.PopIn(row.Cifra.Indice * SweepStep);
            particleHolder.Add(
                new Particles(Glitter) { Place = copy.Place, Rate = 4 }, new Particles(Stars) { Place = copy.Place, Rate = 2 });
            foreach (var slot in row.SlotsControllers)
            {
                // Slots on one diagonal light up together: row 2, slot 3 and row 3, slot 2 both
                // give 5 and start at 0.5 s. Declared inside the loop, so each delayed call keeps
                // its own value.
                var diagonal = row.Cifra.Indice + slot.Slot.Indice;
                sweep.After(diagonal * SweepStep, () => SlotEffects.PuzzleComplete(sweep, slot, diagonal));
            }
        }

        yield return Wait.Seconds(1);
        yield return scroll.ScrollToBottom(2, Ease.Linear);
        particleHolder.FadeTo(0, 0.5f);
        // Outlasts the half-second fade, so the particles are gone from sight before their nodes
        // are destroyed.
        yield return Wait.Seconds(1);
        Node.DestroyChildren();
    }
}
