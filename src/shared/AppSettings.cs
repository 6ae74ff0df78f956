namespace RagamKata.Shared;

/// <summary>What differs from one distribution of the app to another. An empty address means that there is none.</summary>
public sealed class AppSettings
{
    public const string ProductName = "Ragam Kata";

    public static AppSettings Current => AppRun.Current.Get<AppSettings>();

    /// <summary>Mixed into the password of every enciphered preference.</summary>
    public required int PreferenceKeySalt { get; init; }

    /// <summary>The salt from which the keys of enciphered preferences are derived.</summary>
    public required string PreferenceCipherSalt { get; init; }

    public string StoreAddress { get; set; } = "";

    public string PrivacyAddress { get; set; } = "";

    public string MoreGamesAddress { get; set; } = "";

    /// <summary>A page's id is appended to it.</summary>
    public string SocialPageAddress { get; set; } = "";

    public string RadiRerudirSettingsAddress { get; set; } = "";

    public string ZovedOdidSettingsAddress { get; set; } = "";
}
