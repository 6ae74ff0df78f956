namespace RagamKata.Games.Connect;

/// <summary>What RADI RERUDIR carries from one level to the next.</summary>
public static class GameState
{
    private const string PickBoxKey = "pick_box_armed";

    /// <summary>A pick waits for a tap on a cell. It has been paid for, so it outlasts the run too.</summary>
    public static bool EnablePickBox
    {
        get => CPlayerPrefs.GetBool(PickBoxKey);
        set => CPlayerPrefs.SetBool(PickBoxKey, value);
    }
}
