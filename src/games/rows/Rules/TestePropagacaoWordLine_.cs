namespace RagamKata.Games.Rows;

/// <summary>How generously a solved row gives its letters away to the other rows.</summary>
public sealed class TestePropagacaoWordLine_(Random random)
{
    /// <summary>So many main slots are always left for the player to fill.</summary>
    public const int MinimoDeSlotsDisponiveis = 1;

    private static readonly int[][] PROPORCOES = [[0, 1, 1, 2], [1, 1, 1, 2], [1, 1, 2, 2], [1, 1, 2, 3]];

    public int Indice { get; private set; } = 2;

    /// <summary>How many slots one letter reveals is drawn from these.</summary>
    public IReadOnlyList<int> ValoresDePropagacao => PROPORCOES[Indice];

    public void Atualizar(int indice) => Indice = indice;

    /// <summary>Reveals slots that carry a solved row's letters, but never the last empty slot of a row.</summary>
    internal List<SlotParaPropagarWordLine_> Propagar(CifraWordLine_ solved, PuzzleWordLine_ puzzle)
    {
        List<SlotParaPropagarWordLine_> pairs = [];
        foreach (var source in solved.Slots.DistinctBy(slot => slot.LetraCorreta))
        {
            var count = random.Pick(ValoresDePropagacao);
            var sparesMain = puzzle.SlotsDaRespostaPrincipal.Count(slot => slot.IsEmpty) <= MinimoDeSlotsDisponiveis;
            var candidates = puzzle.SlotsPorLetra[source.LetraCorreta]
                .Where(slot => !slot.Validado && !(sparesMain && slot is { IsEmpty: true, RespostaPrincipal: true }))
                .ToList();
            candidates.Shuffle(random);

            // Asked slot by slot, because one reveal can make the next the last of its row.
            foreach (var target in candidates.Where(slot => !slot.Cifra.CompletaCasoPreencherSlot(slot.Indice)).Take(count))
            {
                target.Revelar(update: false);
                pairs.Add(new SlotParaPropagarWordLine_(source, target));
            }
        }

        pairs.Shuffle(random);
        return pairs;
    }
}
