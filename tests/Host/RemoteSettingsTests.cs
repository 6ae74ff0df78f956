/*
 * Runs the fetching of remote settings against a small HTTP server on the loopback address, on a
 * port the system picks. A background thread runs Answer for one request while the app steps, and
 * the test then looks at the request line and the stored preferences.
 */
using System.Net;
using WebRequest = RagamKata.Engine.WebRequest;
using System.Net.Sockets;
using System.Text;

namespace RagamKata.Tests.Host;

public sealed class RemoteSettingsTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Started();
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Written by the answering thread before it sends its reply, so it is set once the app has an
    /// answer.
    /// </summary>
    private string? requestLine;

    public RemoteSettingsTests() => server.Start();

    private string Endpoint => $"http://{server.LocalEndpoint}";

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// The last case is sound JSON followed by spaces, ten bytes over the limit, so only its length
    /// can be why it is refused.
    /// </summary>
    [Theory]
    [InlineData(200, """{"ba":"x","ri":"y","coins":"9"}""", 0, "x,old,y")]
    [InlineData(404, """{"ba":"x"}""", 0, ",old,")]
    [InlineData(200, "<html>", 0, ",old,")]
    [InlineData(200, """{"ba":"x"}""", WebRequest.MaxBytes, ",old,")]
    public void OnlyTheKnownKeysOfASoundAnswerAreStored(int status, string body, int padding, string stored)
    {
        Preferences.SetString("ia", "old");
        app.Settings.ZovedOdidSettingsAddress = Endpoint;
        new Thread(() => Answer(status, body + new string(' ', padding))) { IsBackground = true }.Start();
        GTil_RorevUvev.Init(MenuManager.Instance!);
        app.Step();

        Assert.Equal("GET /games/brovik_analytic.txt HTTP/1.1", requestLine);
        Assert.Equal(stored, string.Join(',', new[] { "ba", "ia", "ri" }.Select(key => Preferences.GetString(key))));
        Assert.False(Preferences.HasKey("coins"));
    }

    [Fact]
    public void WithoutAnEndpointNoRequestIsMadeAndASilentServerIsGivenUpOn()
    {
        GTil.Init(MenuManager.Instance!);
        Assert.Equal(0, app.Machine.WaitingJobs);

        // The listener is started but nobody accepts or answers, so only the timeout of 50
        // milliseconds can end this request.
        var request = new WebRequest(new Uri(Endpoint), TimeSpan.FromMilliseconds(50));
        app.Step();
        Assert.True(request is { IsDone: true, Error: not null });
    }

    private void Answer(int status, string body)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        requestLine = reader.ReadLine();
        while (reader.ReadLine() is { Length: > 0 }) { }

        // This overload returns a socket error instead of throwing, so a client that hangs up
        // during a long body does not end the test process from this thread.
        client.Client.Send(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"),
            SocketFlags.None,
            out _);
    }
}
