using System.Globalization;
using System.Text.Json.Nodes;

namespace RagamKata.Games.Crossword;

/// <summary>Keeps the state of the five-day reward.</summary>
public static class RewardStore
{
    private const string DateKey = "lastReward";
    private const string CountKey = "rewardCount";

    /// <summary>A date that is missing or does not parse reads as yesterday, and one still to come as now.</summary>
    public static FiveDayReward State => new(
        DateTime.TryParse(Preferences.GetString(DateKey), CultureInfo.InvariantCulture, out var date)
            ? StoredTime.Met(date, Clock.Now, now => Preferences.SetString(DateKey, now.ToString("s")))
            : Clock.Now.AddDays(-1),
        Preferences.GetInt(CountKey));

    /// <summary>Fills in the keys that are missing, from the one JSON text in which older installs kept both.</summary>
    public static void SetUp()
    {
        var older = Json.Read<JsonNode>(Preferences.GetString(CloudVariables.SAVE_NAME));
        if (!Preferences.HasKey(DateKey))
            Preferences.SetString(DateKey, older.Member(DateKey).AsText());
        if (!Preferences.HasKey(CountKey) && double.TryParse(older.Member(CountKey).AsText(), out var count))
            Preferences.SetInt(CountKey, (int)count);
        Store(State);
    }

    public static void Store(FiveDayReward state)
    {
        Preferences.SetString(DateKey, state.LastReward.ToString("s"));
        Preferences.SetInt(CountKey, state.RewardCount);
    }
}
