/*
 * Runs two things side by side from the start: the StartUp coroutine, with its timed ad calls, and
 * the bar, which OnUpdate fills. The full bar alone triggers the load and does not wait for
 * StartUp, which needs about 1.2 seconds.
 */
namespace RagamKata.Hub;

/// <summary>Runs the start-up sequence while a bar fills, and then loads its target scene.</summary>
/// <param name="speed">Hundredths of the bar a second.</param>
public sealed class G_StartLoading(ProgressBar loadingBar, float speed) : Component
{
    private float currentAmount;

    public string TujuanScene { get; init; } = "Home";

    public Node? CanvasMenu { get; init; }

    public Node? CanvasLoading { get; init; }

    protected override void OnStart()
    {
        CanvasMenu?.Active = false;
        CanvasLoading?.Active = true;
        Node.Run(StartUp());
    }

    protected override void OnUpdate()
    {
        // Without this return, each frame after the bar is full would ask for the scene again.
        if (currentAmount >= 100)
            return;

        currentAmount += speed * Clock.Delta;
        loadingBar.Value = currentAmount / 100;
        if (currentAmount >= 100)
        {
            Api_Ads.showHouseAdsInterstitial();
            Scenes.Load(TujuanScene);
        }
    }

    private static IEnumerable<Wait> StartUp()
    {
        Api_Ads.BannerShowadBottom(Api_Ads.TypeBanner.TYPE_BANNER);
        Api_Ads.BannerHidead();
        Api_Ads.createHouseAdsInterstitial();
        StartOffers.Arm();

        yield return Wait.Seconds(0.2f);
        Api_Ads.requestDataApp();

        yield return Wait.Seconds(1);
        Api_Ads.createRewardVideo();
    }
}
