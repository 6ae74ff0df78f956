/*
 * Shows a caption and a clue picked from the puzzle's selection, with an arrow on either side.
 * Show copies the texts once, so it has to be called again when the selection changes. The arrows
 * only invoke the callbacks given to the constructor.
 */
namespace RagamKata.Games.Rows;

/// <summary>The selected row's clue, between the buttons that step to the row before and after.</summary>
public sealed class CluePanel : Component
{
    /// <summary>
    /// Kept free on both sides of the texts: an arrow takes 96 plus its shift of 20, which leaves
    /// 16 to spare.
    /// </summary>
    private const float ArrowRoom = 132;

    private readonly Label caption = new("", Fonts.Small with { Size = 25 })
    {
        Place = Place.Top(32, 14, ArrowRoom),
        Color = Palette.AccentInk,
    };

    private readonly Label cifraHint = new("", Fonts.Strong)
    {
        Name = "clue",
        Place = Place.Inset(ArrowRoom, 56, ArrowRoom, 20),
        Color = Palette.Ink,
    };

    private readonly Node arrows = new("arrows");

    public CluePanel(Action previous, Action next)
    {
        arrows.Add(Arrow("previous row", Icons.Left, Anchor.Left, previous), Arrow("next row", Icons.Right, Anchor.Right, next));
        Node.Add(new Box { Color = Palette.Surface, Radius = Corner.Medium, Lip = 8 }, caption, cifraHint, arrows);
    }

    public bool ShowsArrows
    {
        set => arrows.Active = value;
    }

    /// <summary>
    /// The order of the cases matters. The last pattern also matches a null row, so the null case
    /// must come first, and the main column must precede the plain row to win over it. A first row
    /// of five slots gives "BARIS 1 · 5 HURUF".
    /// </summary>
    public void Show(PuzzleWordLine_ puzzle) => (caption.Text, cifraHint.Text) = puzzle switch
    {
        { CifraSelecionada: null } => ("PETUNJUK", "Ketuk baris untuk membacanya"),
        { RespostaPrincipalSelecionada: true } => ("KOLOM UTAMA", puzzle.DicaDaRespostaPrincipal),
        { CifraSelecionada: var row } => ($"BARIS {row.Indice + 1} · {row.Slots.Count} HURUF", row.Dica),
    };

    private static IconButton Arrow(string name, Drawing icon, Vector2 side, Action clicked)
    {
        // The sign of the shift moves each arrow inward from its own edge.
        var place = Place.At(side, 96, 96).Move(side == Anchor.Left ? 20 : -20, -4);
        var button = new IconButton(name, icon, clicked, 96) { Place = place, Tone = Tone.Quiet };
        button.Face.Shadow = 0;
        return button;
    }
}
