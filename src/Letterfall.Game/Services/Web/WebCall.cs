namespace Letterfall.Game.Services.Web;

/// <summary>
/// One HTTP request, carried out on another thread. A routine yields <see cref="Reply"/> and then reads it. Disposing of the
/// call gives up what is left of it.
/// </summary>
public sealed class WebCall : IDisposable
{
    private const int LargestReply = 16 * 1024 * 1024;
    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(30);

    private readonly HttpClient client;

    private WebCall(HttpMethod method, string url, HttpContent? content, HttpClient client)
    {
        this.client = client;
        Reply = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(method, address, content))
            : Task.FromResult(WebReply.Failed($"\"{url}\" is not a web address."));
    }

    /// <summary>Never faults: whatever goes wrong is told in the reply.</summary>
    public Task<WebReply> Reply { get; }

    public static WebCall Get(string url, TimeSpan? timeout = null) =>
        new(HttpMethod.Get, url, null, CreateClient(timeout ?? UsualTimeout));

    public static WebCall Post(string url, WebForm form) =>
        Post(url, new FormUrlEncodedContent(form), CreateClient(UsualTimeout));

    /// <summary>Posts through a client of the caller's choosing, which the call takes over.</summary>
    public static WebCall Post(string url, HttpContent content, HttpClient client) => new(HttpMethod.Post, url, content, client);

    /// <summary>A client over the host's connections. Make it on the run's thread; any thread may then use it.</summary>
    /// <param name="handler">Answers in place of the network.</param>
    public static HttpClient CreateClient(TimeSpan timeout, HttpMessageHandler? handler = null) =>
        new(handler ?? Runtime.Host.Http, disposeHandler: false)
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = LargestReply,
        };

    public void Dispose() => client.Dispose();

    private async Task<WebReply> Exchange(HttpMethod method, Uri address, HttpContent? content)
    {
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await client.SendAsync(request);
            if (!response.IsSuccessStatusCode)
            {
                var error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
                return WebReply.Failed(error) with { Status = response.StatusCode };
            }

            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            {
                headers[name] = string.Join(", ", values);
            }

            return new WebReply(await response.Content.ReadAsByteArrayAsync(), headers) { Status = response.StatusCode };
        }
        catch (Exception exception)
        {
            // The network, the time-out, a garbled body and being given up each throw a type of their own.
            return WebReply.Failed(exception.Message);
        }
    }
}
