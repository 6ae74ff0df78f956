/*
 * Turns rows into text for the puzzle table and back, and checks that text on the way in. Writing
 * maps each row and slot to a private record. Reading parses both levels of JSON, has Agree
 * compare every slot with its row's answer, and only then builds the playable objects. One bad row
 * rejects the whole puzzle, so callers get a complete list or null.
 */
namespace RagamKata.Games.Rows;

/// <summary>A puzzle's rows as JSON text. The slots of each row are a JSON text of their own inside it.</summary>
public static class RowList
{
    public static string Write(IEnumerable<CifraWordLine_> rows) => JsonHelper.ToJson<ObjectCifra>([.. rows.Select(ToRecord)]);

    /// <summary>Null unless the text holds rows that agree with their answers, and so can be played to the end.</summary>
    public static List<CifraWordLine_>? Read(string? json)
    {
        List<CifraWordLine_> rows = [];
        foreach (var record in JsonHelper.FromJson<ObjectCifra?>(json) ?? [])
        {
            var slots = JsonHelper.FromJson<ObjectSlot>(record?.Slots);
            // Each record's index must equal its place: after rows 0 and 1 the next must say 2.
            // Views are looked up by that index, so a gap or a swap would lead to the wrong row.
            if (record is null || slots is null || record.Indice != rows.Count || !Agree(record, slots))
                return null;

            rows.Add(ToRow(record, slots));
        }

        // A text without any rows counts as unreadable too, so callers need not handle an empty
        // puzzle.
        return rows.Count > 0 ? rows : null;
    }

    /// <summary>
    /// The property patterns also turn away nulls, which JSON can put into members declared as not
    /// null. For the answer KATA with main index 1 there must be four slots, slot 1 must hold A,
    /// and it alone is marked as main. A wrong letter may be stored, but not in a validated slot,
    /// and an empty slot cannot be validated either.
    /// </summary>
    private static bool Agree(ObjectCifra row, ObjectSlot?[] slots) =>
        row is { RespostaNormalizada: { } answer, IndiceDaRespostaPrincipal: >= 0 and var main }
        && row is { Dica: not null, Resposta: not null }
        && slots.Length == answer.Length
        && main < slots.Length
        && slots.Index().All(entry =>
            entry is (var i, { LetraPreenchida.Length: <= 1 } slot)
            && (slot.Indice, slot.LetraCorreta, slot.RespostaPrincipal) == (i, answer[i].ToString(), i == main)
            && (!slot.Validado || slot.LetraPreenchida == slot.LetraCorreta));

    private static ObjectCifra ToRecord(CifraWordLine_ row) => new(
        row.Id, row.Dica, row.Resposta, row.RespostaNormalizada, row.IndiceDaRespostaPrincipal, row.Indice,
        JsonHelper.ToJson<ObjectSlot>([.. row.Slots.Select(ToRecord)]));

    private static ObjectSlot ToRecord(SlotWordLine_ slot) =>
        new(slot.LetraCorreta, slot.LetraPreenchida, slot.RespostaPrincipal, slot.Indice, slot.Validado);

    private static CifraWordLine_ ToRow(ObjectCifra record, ObjectSlot[] slots) => new(slots.Select(ToSlot))
    {
        Id = record.Id,
        Dica = record.Dica,
        Resposta = record.Resposta,
        RespostaNormalizada = record.RespostaNormalizada,
        IndiceDaRespostaPrincipal = record.IndiceDaRespostaPrincipal,
        Indice = record.Indice,
    };

    private static SlotWordLine_ ToSlot(ObjectSlot record) => new()
    {
        LetraCorreta = record.LetraCorreta,
        LetraPreenchida = record.LetraPreenchida,
        RespostaPrincipal = record.RespostaPrincipal,
        Indice = record.Indice,
        Validado = record.Validado,
    };

    /// <summary>
    /// Stored puzzles are read back through these two records, so a change to their shape must
    /// still accept the text that players already have.
    /// </summary>
    private sealed record ObjectCifra(
        Guid Id,
        string Dica,
        string Resposta,
        string RespostaNormalizada,
        int IndiceDaRespostaPrincipal,
        int Indice,
        string Slots);

    private sealed record ObjectSlot(
        string LetraCorreta, string LetraPreenchida, bool RespostaPrincipal, int Indice, bool Validado);
}
