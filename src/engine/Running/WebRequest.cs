namespace RagamKata.Engine;

/// <summary>
/// A GET of a small text file in the background. A routine waits for it with <c>Wait.Until(() => request.IsDone)</c>.
/// </summary>
public sealed class WebRequest
{
    public const int MaxBytes = 64 * 1024;

    private volatile bool isDone;

    public WebRequest(Uri address, TimeSpan timeout) => Device.StartThread(() => Fetch(address, timeout));

    public bool IsDone => isDone;

    public string Text { get; private set; } = "";

    /// <summary>Why the request failed, or null when it succeeded.</summary>
    public string? Error { get; private set; }

    private void Fetch(Uri address, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
            Text = client.GetStringAsync(address).GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }

        isDone = true;
    }
}
