namespace RagamKata.Games.Rows;

/// <summary>One letter cell. An operation redraws the slot's view only when it is asked to update.</summary>
public sealed class SlotWordLine_
{
    private ISlotControllerWordLine_? view;

    public required string LetraCorreta { get; init; }

    /// <summary>The letter on show; empty in an empty slot.</summary>
    public string LetraPreenchida { get; set; } = "";

    /// <summary>Whether the slot belongs to the main column.</summary>
    public bool RespostaPrincipal { get; init; }

    /// <summary>Locked with its correct letter, until the puzzle is reset. A slot that is not locked is called free.</summary>
    public bool Validado { get; set; }

    public int Indice { get; init; }

    public CifraWordLine_ Cifra { get; internal set; } = null!;

    public bool Destacado { get; private set; }

    public bool Selecionado { get; private set; }

    /// <summary>True only during the redraw that <see cref="PowerUpHover"/> causes.</summary>
    public bool Powerup { get; private set; }

    public bool IsEmpty => LetraPreenchida.Length == 0;

    public void Init(ISlotControllerWordLine_ slotView)
    {
        view = slotView;
        Redraw(true);
    }

    public void Selecionar(bool update) => Mark(destacado: true, selecionado: true, update);

    public void Destacar(bool update) => Mark(destacado: true, selecionado: false, update);

    public void Normalizar(bool update) => Mark(destacado: false, selecionado: false, update);

    public void Preencher(string letra, bool update)
    {
        if (!Validado)
            LetraPreenchida = letra;
        Redraw(update);
    }

    public void Revelar(bool update)
    {
        (LetraPreenchida, Validado) = (LetraCorreta, true);
        Redraw(update);
    }

    public void PowerUpHover()
    {
        Powerup = !Validado;
        Redraw(Powerup);
        Powerup = false;
    }

    public void Resetar()
    {
        (LetraPreenchida, Validado) = ("", false);
        Normalizar(update: true);
    }

    private void Mark(bool destacado, bool selecionado, bool update)
    {
        (Destacado, Selecionado) = (destacado, selecionado);
        Redraw(update);
    }

    private void Redraw(bool update)
    {
        if (update)
            view?.UpdateUI();
    }
}
