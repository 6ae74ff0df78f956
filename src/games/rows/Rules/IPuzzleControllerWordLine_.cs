namespace RagamKata.Games.Rows;

public enum EstadoDaRespostaWordLine_
{
    NaoPreenchida,
    Incorreta,
    Correta,
}

/// <summary>A letter of a solved row, and the slot elsewhere that it has revealed.</summary>
public readonly record struct SlotParaPropagarWordLine_(SlotWordLine_ SlotOrigem, SlotWordLine_ SlotTarget);

/// <summary>What came of one typed letter.</summary>
/// <param name="EstadoDaRespostaPrincipal">Not filled, unless the slot belongs to the main column.</param>
/// <param name="SlotsParaPropagar">Already locked, but their views have not been told.</param>
public sealed record Preenchimento(
    int IndiceCifra,
    int IndiceSlot,
    EstadoDaRespostaWordLine_ EstadoDaCifra,
    EstadoDaRespostaWordLine_ EstadoDaRespostaPrincipal,
    IReadOnlyList<SlotParaPropagarWordLine_> SlotsParaPropagar,
    bool Vitoria);

/// <summary>The view of a puzzle, as the rules see it.</summary>
public interface IPuzzleControllerWordLine_
{
    /// <summary>A letter has been typed and checked, and the selection has moved on.</summary>
    void AplicarPreenchimento(Preenchimento preenchimento);

    void AplicarBackspace();

    void PowerUpUsado(int indiceCifra, int indiceSlot);

    /// <summary>Every row is correct. This comes before the winning letter's <see cref="AplicarPreenchimento"/>.</summary>
    void Vitoria();

    /// <summary>The puzzle has changed and is to be stored.</summary>
    void Save();
}

public interface ICifraControllerWordLine_
{
    void UpdateUI();
}

public interface ISlotControllerWordLine_
{
    void UpdateUI();
}
