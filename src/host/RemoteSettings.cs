using System.Text.Json;

namespace RagamKata.Host;

/// <summary>Fetches the remote settings of RADI RERUDIR.</summary>
public static class GTil
{
    public static void Init(Component component) =>
        component.Node.Run(RemoteSettings.Fetch(AppSettings.Current.RadiRerudirSettingsAddress, "/games/glimmo_analytic.txt"));
}

/// <summary>Fetches the remote settings of ZOVED ODID.</summary>
public static class GTil_RorevUvev
{
    public static void Init(Component component) =>
        component.Node.Run(RemoteSettings.Fetch(AppSettings.Current.ZovedOdidSettingsAddress, "/games/brovik_analytic.txt"));
}

/// <summary>Copies six values from a remote file into the preferences, where the host can read them. It fails silently.</summary>
internal static class RemoteSettings
{
    private static readonly string[] Keys = ["ba", "ia", "ra", "bi", "ii", "ri"];
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public static IEnumerable<Wait> Fetch(string endpoint, string path)
    {
        if (Links.WebAddress(endpoint.TrimEnd('/') + path) is not { } address)
            yield break;

        var request = new WebRequest(address, Timeout);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is not null || Json.Read<Dictionary<string, JsonElement>>(request.Text) is not { } settings)
            yield break;

        foreach (var key in Keys.Where(settings.ContainsKey))
            Preferences.SetString(key, settings[key].ToString());
    }
}
