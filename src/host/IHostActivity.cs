namespace RagamKata.Host;

/// <summary>
/// Whatever hosts the app: it shows adverts and toasts and holds the content pass phrase. A call returns nothing; the
/// answers come later, through <see cref="JavaReceiverAds.Send"/>.
/// </summary>
public interface IHostActivity
{
    void Call(string method, string? argument);
}
