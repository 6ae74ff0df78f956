namespace RagamKata.Host;

/// <summary>Receives the host's messages. The first one outlives every scene; later ones remove themselves.</summary>
public sealed class JavaReceiverAds : Component
{
    public const string Granted = "sukses";

    public static JavaReceiverAds? instance => AppRun.Current.Find<JavaReceiverAds>();

    /// <summary>Hears whether a video's reward was granted. Whoever shows a video puts its own handler here first.</summary>
    public Action<bool>? OnRewardClosed { get; set; }

    /// <summary>For the host: delivers a message between two frames.</summary>
    public static void Send(string method, string argument = "") =>
        AppRun.Current.Post(() => instance?.Receive(method, argument));

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        AppRun.Current.Provide(this);
        Scenes.Kept.Add(Node);
    }

    private void Receive(string method, string argument)
    {
        switch (method)
        {
            case "receiveOnRewardLoaded":
                Api_Ads.receiveOnRewardLoaded();
                break;
            case "receiveOnRewardClosed":
                Log.Info(argument);
                OnRewardClosed?.Invoke(argument == Granted);
                break;
            case "receiveOnDataApp":
                Api_Ads.setDataApp(argument);
                break;
            case "EncryptData":
                Api_Ads.writeData(argument);
                break;
            case "ClearPref":
                Preferences.DeleteAll();
                break;
            case "receiveOnRewardSuccess" or "testAdsReward":
                break;
            default:
                Log.Warning($"The host sent an unknown message: {method}");
                break;
        }
    }
}
