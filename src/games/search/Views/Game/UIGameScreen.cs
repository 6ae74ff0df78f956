/*
 * Puts the word list and letter grid, both owned by the game controller, into two boxes and lays a
 * loading animation, a result popup or a failure notice over them. Initialize subscribes to board
 * changes and screen switches, after which Refresh derives what is visible from the state of the
 * game alone. The node's layout calls back into Arrange, which places the two boxes for the actual
 * height.
 */
namespace RagamKata.Games.Search;

/// <summary>
/// The word list over the letter grid, and whatever the state of the board puts on top of them. The grid's cells are
/// held by the width of the window, so what a taller one adds is shared evenly by the bands above the list, between it
/// and the grid, and below the grid.
/// </summary>
public sealed class UIGameScreen : UIScreen, ILayout
{
    public const string ScreenId = "game";

    private const float BoardSide = 1080 - 2 * Space.Medium;
    private const float BoardLip = 12;
    private const float BoardGap = 20;
    private const float BottomGap = 36;
    /// <summary>
    /// The list gets what is left of a height of 1920 after the top bar, the board with its lip,
    /// and the gaps.
    /// </summary>
    private const float CardHeight = 1920 - TopBar.Bottom - (BoardSide + BoardLip + BoardGap + BottomGap);

    private readonly WordSearchController game;
    private readonly UIScreenController screens;
    private readonly AudioManager audio;
    private readonly ResultPopup completePopup;
    private readonly Node loadingObject = new ImageSpriteSheet(LoadingFrames.Sheet, LoadingFrames.Count, framesASecond: 20)
    {
        Place = Place.Center(420),
    };

    private readonly Label instruction = new("", Fonts.Caption) { Place = Place.Top(44, 24), Color = Palette.InkSoft };
    private readonly Box card;
    private readonly Box board;
    /// <summary>
    /// The notice shown last, kept so that the next Refresh can remove it.
    /// </summary>
    private FailureNotice? failure;

    public UIGameScreen(WordSearchController game, UIScreenController screens, AudioManager audio) : base(ScreenId)
    {
        (this.game, this.screens, this.audio) = (game, screens, audio);
        Dialogs.Add(completePopup = new ResultPopup(OnNewGameButtonClicked, OnMainMenuButtonClicked));
        game.WordList.Place = Place.Inset(0, 88, 0, 40);
        card = new Box
        {
            Place = Place.Top(CardHeight, TopBar.Bottom, Space.Medium),
            Color = Palette.Surface,
            Radius = Corner.Large,
            Lip = BoardLip,
            Children = [instruction, game.WordList],
        };
        board = new Box
        {
            Place = Place.Bottom(BoardSide + BoardLip, BottomGap, Space.Medium),
            Color = Palette.Tile,
            Radius = Corner.Large,
            BorderWidth = Space.Small,
            BorderColor = Palette.Accent,
            Lip = BoardLip,
            Children = [game.CharacterGrid, loadingObject],
        };
        Node.Add(card, board);
        // The last inset adds the lip, so the grid stays on the face of the box and off its lower
        // edge.
        game.CharacterGrid.Place = Place.Inset(Space.Small, Space.Small, Space.Small, Space.Small + BoardLip);
        Node.Layout = this;
    }

    /// <summary>The layer of this screen's dialogs, which belongs over the top bar.</summary>
    public Node Dialogs { get; } = new("dialogs");

    public override void Initialize()
    {
        // Refresh listens to screen switches as well, because popup and notice depend on the
        // current screen. The sound listens to the board only, so returning to a finished board
        // does not play it again.
        game.OnBoardStateChanged += Refresh;
        game.OnBoardStateChanged += PlayEndSound;
        screens.OnSwitchingScreens += (_, _, _) => Refresh();
    }

    public void Arrange(Node node)
    {
        var topGap = TopBar.Bottom - TopBar.StatusBottom;
        // The middle band is not read below. The card hangs from the top and the board from the
        // bottom, both with fixed heights, so the gap between them takes up the rest.
        var bands = SpareRoom.Share([topGap, BoardGap, BottomGap], node.Height - Stage.StandardCanvas.Y);
        card.Place = Place.Top(CardHeight, TopBar.StatusBottom + bands[0], Space.Medium);
        board.Place = Place.Bottom(BoardSide + BoardLip, bands[2], Space.Medium);
    }

    /// <summary>
    /// Needs a category from an earlier start. It starts that one again, with whatever mode and
    /// difficulty the game then applies.
    /// </summary>
    public void OnNewGameButtonClicked() => game.StartCategory(game.ActiveCategory!);

    public void OnMainMenuButtonClicked() => screens.ShowMain();

    /// <summary>
    /// The order matters: generating and restoring come before the mode, so the hint to swipe
    /// appears only once neither is going on.
    /// </summary>
    protected override void OnLateUpdate() =>
        instruction.Text = game.ActiveBoardState == BoardState.Generating ? "Menyiapkan papan…"
            : game.IsRestoring ? "Sebentar, kata temuanmu sedang ditandai lagi…"
            : game.IsSequentialMode ? "Geser di papan untuk menandai kata ini"
            : "Geser di papan untuk menandai kata-kata ini";

    private void Refresh()
    {
        var state = game.ActiveBoardState;
        var isCurrent = screens.CurrentScreenId == ScreenId;
        loadingObject.Active = state == BoardState.Generating;
        // The or belongs to the pattern, so isCurrent holds for both endings: a board that ends
        // while the player is elsewhere opens no popup here until a later Refresh.
        if (isCurrent && state is BoardState.Completed or BoardState.TimesUp)
            completePopup.Show(game);
        else
            completePopup.SetDisplay(false);

        // The old notice goes before a new one is considered, so notices do not pile up over
        // repeated refreshes.
        failure?.Node.Destroy();
        // Two cases count as failure: no board state at all, and a board whose word list is empty.
        // A missing board alone does not match the pattern.
        if (isCurrent && (state == BoardState.None || game.ActiveBoard is { UsedWords: [] }))
            Dialogs.Add(failure = new FailureNotice("Papan tidak dapat dibuat. Coba pilih kategori lain, ya.", screens.ShowMain));
    }

    /// <summary>
    /// Does not ask for the current screen, so the sound is also heard when a board ends while
    /// another screen is showing.
    /// </summary>
    private void PlayEndSound()
    {
        if (game.ActiveBoardState == BoardState.Completed)
            audio.PlayLevelClear();
        else if (game.ActiveBoardState == BoardState.TimesUp)
            audio.PlayLevelFail();
    }
}
