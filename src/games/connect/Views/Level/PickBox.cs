/*
 * Runs a hint whose armed state lives in GameState.EnablePickBox: a press charges and arms it, a
 * click on a hidden cell spends it, and starting restores the glow and rings from that flag.
 */
namespace RagamKata.Games.Connect;

/// <summary>The hint that opens a cell of the player's choice. It is paid for when it is armed.</summary>
public sealed class PickBox : Component
{
    private readonly WordRegion board;
    private readonly IconButton button;
    private readonly Picture glow = Art.TurningRays(Place.Center(210), Art.Shine);

    public PickBox(WordRegion board)
    {
        this.board = board;
        Node.Add(glow, button = LevelScreen.Tool("pick box", Icons.Target, PickBoxClick, Tone.Gold));
    }

    public void PickBoxClick()
    {
        Sound.instance.PlayButton();
        var cost = ConfigController.Config.pickBoxCost;
        // A press while already armed costs nothing and only repeats the message.
        if (!GameState.EnablePickBox)
        {
            if (!CoinCounter.CanAfford(cost))
                return;

            Arm(true);
            CurrencyController.DebitBalance(cost);
        }

        Toast.instance.ShowMessage("Tap on a box to open it");
    }

    public void OnCellClick(Cell cell)
    {
        // A click on a shown cell leaves the hint armed.
        if (!GameState.EnablePickBox || board.Board.IsShown(cell.Position))
            return;

        Arm(false);
        board.Open(cell.Position);
        // Open shows and stores the letter but leaves the win check to its caller.
        board.CheckGameComplete();
    }

    protected override void OnStart()
    {
        button.AddTag(Chip.Price(ConfigController.Config.pickBoxCost));
        // Handlers go only to cells that exist now, so the board must be loaded first.
        foreach (var cell in board.Cells.Values)
            cell.Clicked += () => OnCellClick(cell);
        Arm(GameState.EnablePickBox);
    }

    private void Arm(bool isArmed)
    {
        GameState.EnablePickBox = glow.Active = isArmed;
        foreach (var cell in board.Cells.Values)
            cell.IsPickable = isArmed && !board.Board.IsShown(cell.Position);
    }
}
