/*
 * Carries out the host calls that the app makes by name and sends any reply through
 * JavaReceiverAds. A rewarded video goes from showRewardVideo to a StandInVideo, whose closing
 * calls OnVideoClosed to report the outcome and announce the next one. A name without a case is
 * only logged.
 */
namespace RagamKata.App;

/// <summary>
/// The host on a desktop. It has no adverts, so those calls show nothing, and the rewarded video is a stand-in.
/// </summary>
public sealed class DesktopHost(string contentPassPhrase) : IHostActivity
{
    private bool hasVideo;

    public void Call(string method, string? argument)
    {
        Log.Info($"[Host] {method}");
        switch (method)
        {
            case "requestDataApp":
                JavaReceiverAds.Send("receiveOnDataApp", contentPassPhrase);
                break;
            case "createRewardVideo":
            // The condition guards this label alone: with no video ready the check gets no reply,
            // as between showing one and its closing.
            case "checkVideoRewardReady" when hasVideo:
                LoadVideo();
                break;
            case "showRewardVideo":
                hasVideo = false;
                Scenes.Kept.Add(new StandInVideo(OnVideoClosed));
                break;
            case "showToast":
                HostToast.Show(argument ?? "");
                break;
            case "showRateUsDialog":
                Links.OpenStorePage();
                break;
            case "openPrivacyURL":
                Links.Open(AppSettings.Current.PrivacyAddress);
                break;
            case "showHouseAdsMoreGameDialog":
                Links.Open(AppSettings.Current.MoreGamesAddress);
                break;
        }
    }

    private void LoadVideo()
    {
        hasVideo = true;
        JavaReceiverAds.Send("receiveOnRewardLoaded");
    }

    private void OnVideoClosed(bool wasWatched)
    {
        if (wasWatched)
            JavaReceiverAds.Send("receiveOnRewardSuccess");
        // A watched video sends success first and then closed; one left early sends only closed,
        // with "batal".
        JavaReceiverAds.Send("receiveOnRewardClosed", wasWatched ? JavaReceiverAds.Granted : "batal");
        LoadVideo();
    }
}
