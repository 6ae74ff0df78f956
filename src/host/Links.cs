namespace RagamKata.Host;

/// <summary>Opens the pages whose addresses are settings. A button that leads to a page is shown only while it is set.</summary>
public static class Links
{
    /// <summary>Whether the address is one that can be opened: an http or https one.</summary>
    public static bool IsSet(string address) => WebAddress(address) is not null;

    /// <summary>
    /// Opens an http or https address, and tells whether it did; for anything else, an empty one included, it says that
    /// none is set.
    /// </summary>
    public static bool Open(string address)
    {
        if (WebAddress(address) is not { } page)
        {
            Api_Ads.showToast("Alamat halaman ini belum diatur.");
            return false;
        }

        Device.OpenAddress(page);
        return true;
    }

    public static bool HasStorePage => IsSet(AppSettings.Current.StoreAddress);

    public static bool OpenStorePage() => Open(AppSettings.Current.StoreAddress);

    internal static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
