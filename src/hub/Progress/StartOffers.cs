namespace RagamKata.Hub;

/// <summary>The two offers that the hub makes at most once a run: to rate the app, and to resume the last level.</summary>
public static class StartOffers
{
    private const string RateKey = AddOnManagerScript.RateOfferKey;
    private const string StartCountKey = "CountDialogRateUs";
    private const string ResumeKey = "ShowLastPlayedGame";
    private const int HasRated = -5;

    /// <summary>Counts this start and allows both offers.</summary>
    public static void Arm()
    {
        if (Preferences.GetInt(RateKey) != HasRated)
            Preferences.SetInt(RateKey, 1);
        Preferences.SetInt(StartCountKey, Preferences.GetInt(StartCountKey) + 1);
        Preferences.SetInt(ResumeKey, 1);
    }

    /// <summary>Uses up the offer, and tells whether to make it: on every third start, until the player has rated.</summary>
    public static bool TakeRateOffer() => Take(RateKey) && Preferences.GetInt(StartCountKey) % 3 == 0;

    public static ObjectLastPlayed? TakeResumeOffer() => Take(ResumeKey) ? ObjectLastPlayed.Load() : null;

    public static void MarkRated() => Preferences.SetInt(RateKey, HasRated);

    private static bool Take(string key)
    {
        if (Preferences.GetInt(key) != 1)
            return false;

        Preferences.SetInt(key, 0);
        return true;
    }
}
