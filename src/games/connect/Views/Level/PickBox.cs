namespace RagamKata.Games.Connect;

/// <summary>What RADI RERUDIR keeps from one level to the next.</summary>
public sealed class GameState
{
    /// <summary>A pick has been paid for, and waits for a tap on a cell.</summary>
    public bool EnablePickBox { get; set; }
}

/// <summary>The hint that opens a cell of the player's choice. It is paid for when it is armed.</summary>
public sealed class PickBox : Component
{
    private readonly WordRegion board;
    private readonly IconButton button;
    private readonly Picture glow = Art.TurningRays(Place.Center(210), 0.8f);

    public PickBox(WordRegion board)
    {
        this.board = board;
        Node.Add(glow, button = LevelScreen.Tool("pick box", Icons.Target, PickBoxClick, Tone.Gold));
    }

    private static GameState State => RunState<GameState>();

    public void PickBoxClick()
    {
        Sound.instance.PlayButton();
        var cost = ConfigController.Config.pickBoxCost;
        if (!State.EnablePickBox && !(CoinCounter.CanAfford(cost) && CurrencyController.DebitBalance(cost)))
            return;

        Toast.instance.ShowMessage("Tap on a box to open it");
        Arm(true);
    }

    public void OnCellClick(Cell cell)
    {
        if (!State.EnablePickBox || board.Board.IsShown(cell.Position))
            return;

        Arm(false);
        board.Open(cell.Position);
        board.CheckGameComplete();
    }

    protected override void OnStart()
    {
        button.AddTag(Chip.Price(ConfigController.Config.pickBoxCost));
        foreach (var cell in board.Cells.Values)
            cell.Clicked += () => OnCellClick(cell);
        Arm(State.EnablePickBox);
    }

    private void Arm(bool isArmed)
    {
        State.EnablePickBox = glow.Active = isArmed;
        foreach (var cell in board.Cells.Values)
            cell.IsPickable = isArmed && !board.Board.IsShown(cell.Position);
    }
}
