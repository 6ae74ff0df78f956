namespace RagamKata.Host;

/// <summary>Opens the pages whose addresses are settings.</summary>
public static class Links
{
    /// <summary>Opens an http or https address; for anything else, an empty one included, it says that none is set.</summary>
    public static void Open(string address)
    {
        if (WebAddress(address) is { } page)
            Device.OpenAddress(page);
        else
            Api_Ads.showToast("Alamat halaman ini belum diatur.");
    }

    public static void OpenStorePage() => Open(AppSettings.Current.StoreAddress);

    internal static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
