namespace RagamKata.Headless;

/// <summary>A test player who can win one of the games.</summary>
public interface IGamePlayer
{
    /// <summary>From anywhere to a level that is ready for input.</summary>
    void Open();

    /// <summary>Plays the open level until it is won and paid.</summary>
    void WinLevel();

    static IGamePlayer Of(GameInfo game, HeadlessApp app) => game.Title switch
    {
        AchievmentPrefs.RIVORAVA => new SearchPlayer(app),
        AchievmentPrefs.RADIRERUDIR => ConnectPlayer.RadiRerudir(app),
        AchievmentPrefs.VEVIVODORIZOVU => new CrosswordPlayer(app),
        AchievmentPrefs.DUDUDAZOVO => new StackPlayer(app),
        AchievmentPrefs.ROREVUVEV => ConnectPlayer.ZovedOdid(app),
        AchievmentPrefs.VEDOZADEVADA => new RowsPlayer(app),
        _ => throw new ArgumentException($"Nobody can play {game.Title}.", nameof(game)),
    };
}
