/*
 * Draws a board's letters and turns a drag across them into a word for the game to judge.
 * Initialize must run before Setup, which lays out the letters from a pool. A press starts the
 * selection, a drag moves its end, and the release passes both ends to the game; if a word comes
 * back, its bar stays and the word floats up. Geometry converts between cells and points for all
 * of these steps.
 */
namespace RagamKata.Games.Search;

/// <summary>The board's letters, the bar that the player drags across them, and the bars of the found words.</summary>
public sealed class CharacterGrid(WordSearchController game, GridStyle style) : Component, IPointerHandler, IDragHandler
{
    private const float FloatDistance = 75;
    private const float FloatDuration = 1000;

    private readonly Node highlights = new("highlights");
    private readonly Node gridContainer = new("grid_container");
    private readonly Node gridOverlayContainer = new("grid_overlay_container");
    private readonly Highlight selectingHighlight = new() { Name = "selection", Active = false };
    private ObjectPool characterPool = null!;
    /// <summary>
    /// Kept from board to board, because Refit takes the scale of the gaps from the previous
    /// layout. The default has scale 0, so the first board gets no gaps.
    /// </summary>
    private GridGeometry geometry;
    /// <summary>
    /// The pressed cell and the snapped end; null while nothing is being selected.
    /// </summary>
    private (Position Start, Position End)? selection;

    public void Initialize()
    {
        // The bars lie under the letters, which keep their full contrast that way.
        Node.Add(highlights, selectingHighlight, gridContainer, gridOverlayContainer);
        characterPool = new ObjectPool(() => new CharacterGridItem(), 25, ObjectPool.CreatePoolContainer(Node, "character_pool"));
    }

    public void Setup(Board board)
    {
        Clear();
        geometry = geometry.Refit(board, Node.Extent, style);
        foreach (var cell in board.Cells)
            characterPool.GetObject<CharacterGridItem>(gridContainer).Setup(cell, board[cell], geometry, style);
        gridContainer.FadeIn();
    }

    public void Clear()
    {
        EndSelection();
        characterPool.ReturnAllObjectsToPool();
        highlights.DestroyChildren();
        // Stops a fade-in that may still be running, which would otherwise raise the alpha again
        // after it is set to 0.
        gridContainer.StopActivities();
        gridContainer.Alpha = 0;
    }

    public void HighlightWord(Position start, Position end, bool useSelectedColour)
    {
        // A word the player has just marked keeps the colour seen under the finger; any other
        // takes the next colour of the style.
        var bar = new Highlight { Color = useSelectedColour ? selectingHighlight.Color : style.Highlight.Next() };
        Span(bar, start, end);
        highlights.Add(bar);
    }

    public void OnPointerDown(Finger finger)
    {
        if (!game.HasRunningBoard || CellUnder(finger) is not { } cell)
            return;

        selection = (cell, cell);
        (selectingHighlight.Color, selectingHighlight.Active) = (style.Highlight.Next(), true);
        // Gives the bar its points at once. Without this it would appear where the last selection
        // lay until the finger moved.
        OnDrag(finger);
    }

    public void OnDrag(Finger finger)
    {
        // Off the board nothing changes, so the bar keeps its last end and a release there still
        // counts.
        if (!game.HasRunningBoard || selection is not var (start, _) || CellUnder(finger) is not { } cell)
            return;

        // Snaps from the fixed start, not from the last end, so the line may swing freely while
        // the finger moves.
        selection = (start, start.Snap(cell, geometry.Columns));
        Span(selectingHighlight, start, selection.Value.End);
    }

    public void OnPointerUp(Finger finger)
    {
        // The pattern does not match null, so a release without a selection never reaches the
        // game. A plain tap does, with the same cell as start and end.
        if (selection is var (start, end) && game.OnWordSelected(start, end) is { } word)
        {
            HighlightWord(start, end, useSelectedColour: true);
            FloatWord(word, (geometry.CenterOf(start) + geometry.CenterOf(end)) / 2);
        }

        EndSelection();
    }

    protected override void OnDisable() => EndSelection();

    private Position? CellUnder(Finger finger) => geometry.CellAt(Node.ToLocal(finger.Position));

    private void EndSelection() => (selection, selectingHighlight.Active) = (null, false);

    /// <summary>
    /// The extra size shrinks with the cells: cells of 80 at scale 0.8 with an extra of 10 give a
    /// thickness of 88.
    /// </summary>
    private void Span(Highlight bar, Position start, Position end) =>
        bar.Span(geometry.CenterOf(start), geometry.CenterOf(end), geometry.CellSize + style.HighlightExtraSize * geometry.Scale);

    /// <summary>The word rises in its bar's colour, on a dark pill that sets it off from the letters.</summary>
    private void FloatWord(string word, Vector2 middle)
    {
        var tone = new Tone(Palette.TileInk, selectingHighlight.Color.WithAlpha(1));
        var text = new Chip(word, tone, height: geometry.CellSize * 0.4f + 56) { Name = "found_word_floating_text" };
        var sparks = new Node("sparks") { Position = middle };
        gridOverlayContainer.Add(sparks, text);
        sparks.Burst(Effects.Sparks, 12);
        sparks.After(Effects.Sparks.Life.Max, sparks.Destroy);
        // The width is read next to keep the word within the grid, so the chip must be laid out
        // first.
        text.LayOut();
        // In a grid 1000 wide, a chip of 300 may move 350 either way, so a middle at 450 becomes
        // 350. A chip wider than the grid gets 0 and is centred; a negative reach would make Clamp
        // throw.
        var reach = MathF.Max(0, Node.Width - text.Width) / 2;
        text.X = Math.Clamp(middle.X, -reach, reach);
        Tween.PositionY(text, Ease.Linear, middle.Y, middle.Y - FloatDistance, FloatDuration);
        Tween.CanvasGroupAlpha(text, Ease.Linear, 1, 0, FloatDuration).SetFinishCallback(node => node.Destroy());
    }
}
