namespace RagamKata.Hub;

/// <summary>Which games are open. Nothing locks a game again.</summary>
public static class GameLocks
{
    private const int Unlocked = 122;

    public static bool IsLocked(GameInfo game) => game.Lock is not null && Preferences.GetInt(KeyOf(game)) != Unlocked;

    public static void Unlock(GameInfo game) => Preferences.SetInt(KeyOf(game), Unlocked);

    private static string KeyOf(GameInfo game) => $"GameSetLocked_{game.CardId}";
}
