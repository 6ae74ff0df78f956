namespace RagamKata.Host;

/// <summary>What a caller does with the result of the video that it asked for.</summary>
public sealed record VideoReward
{
    /// <summary>Pays while the caller is still on screen: as a rule an animated credit, which stores at once.</summary>
    public required Action Pay { get; init; }

    /// <summary>
    /// Pays when the caller's screen has gone by the time the video closes: the video was watched all the same.
    /// </summary>
    public required Action PayDirectly { get; init; }

    /// <summary>Tells that the video closed without its reward, while the caller is still on screen.</summary>
    public Action? Failed { get; init; }
}

/// <summary>
/// Shows a rewarded video for one caller, and lets it hear the one result of that video. The gate is asked first, so a
/// caller that may not show a video changes nothing; once the result has come, no further result reaches the caller.
/// </summary>
public static class RewardedVideo
{
    /// <returns>False, having done nothing, when no video may be shown now.</returns>
    public static bool Show(Component caller, int type, VideoReward reward)
    {
        if (!Api_Ads.getRewardReady() || JavaReceiverAds.instance is not { } receiver)
            return false;

        Action<bool>? handler = null;
        handler = granted =>
        {
            if (receiver.OnRewardClosed != handler)
                return;

            receiver.OnRewardClosed = null;
            if (caller.IsDestroyed)
            {
                if (granted)
                    reward.PayDirectly();
            }
            else if (granted)
            {
                reward.Pay();
            }
            else
            {
                reward.Failed?.Invoke();
            }
        };
        receiver.OnRewardClosed = handler;
        Api_Ads.showRewardVideo(type);
        return true;
    }
}
