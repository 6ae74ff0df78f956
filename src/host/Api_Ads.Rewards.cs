namespace RagamKata.Host;

// The rewarded video: one may be shown when the host has one loaded and a minute has passed since the last.
public static partial class Api_Ads
{
    private const string LastVideoKey = "waktu_reward_count";

    // The time is stored in the runtime's binary form of a local date: a kind flag above the UTC ticks.
    private const long LocalKind = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static bool chekReawrdOK() =>
        !long.TryParse(Preferences.GetString(LastVideoKey), out var stored)
        || Clock.UtcNow.Ticks - StoredTime.Met(stored & TicksMask, Clock.UtcNow.Ticks, Store) >= TimeSpan.TicksPerMinute;

    public static bool getRewardReady() => RunState<Video>().IsReady && chekReawrdOK();

    public static int getTypeReward() => RunState<Video>().Type;

    /// <summary>
    /// Does nothing within a minute of the last video. The result goes to <see cref="JavaReceiverAds.OnRewardClosed"/>.
    /// </summary>
    public static void showRewardVideo(int type)
    {
        if (!chekReawrdOK())
            return;

        (RunState<Video>().IsReady, RunState<Video>().Type) = (false, type);
        Store(Clock.UtcNow.Ticks);
        Call("showRewardVideo");
    }

    private static void Store(long ticks) => Preferences.SetString(LastVideoKey, (LocalKind | ticks).ToString());

    public static void receiveOnRewardLoaded() => RunState<Video>().IsReady = true;

    public static class TypeReward
    {
        public const int REWARD1 = 0;
        public const int REWARD2 = 1;
        public const int REWARD3 = 2;
        public const int REWARD4 = 3;
    }

    private sealed class Video
    {
        public bool IsReady;
        public int Type;
    }
}
