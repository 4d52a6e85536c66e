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

    private WebCall(HttpMethod method, string url, HttpContent? content, TimeSpan timeout)
    {
        client = CreateClient(timeout);
        Reply = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => Exchange(method, address, content))
            : Task.FromResult(WebReply.Failed($"\"{url}\" is not a web address."));
    }

    /// <summary>Never faults: whatever goes wrong is told in the reply.</summary>
    public Task<WebReply> Reply { get; }

    public static WebCall Get(string url, TimeSpan? timeout = null) => new(HttpMethod.Get, url, null, timeout ?? UsualTimeout);

    public static WebCall Post(string url, WebForm form) => new(HttpMethod.Post, url, new FormUrlEncodedContent(form), UsualTimeout);

    /// <summary>A client over the host's connections. Make it on the run's thread; any thread may then use it.</summary>
    public static HttpClient CreateClient(TimeSpan timeout) =>
        new(Runtime.Host.Http, disposeHandler: false) { Timeout = timeout, MaxResponseContentBufferSize = LargestReply };

    public void Dispose() => client.Dispose();

    private async Task<WebReply> Exchange(HttpMethod method, Uri address, HttpContent? content)
    {
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await client.SendAsync(request);
            if (!response.IsSuccessStatusCode)
            {
                return WebReply.Failed($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            }

            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            {
                headers[name] = string.Join(", ", values);
            }

            return new WebReply(await response.Content.ReadAsByteArrayAsync(), headers);
        }
        catch (Exception exception)
        {
            // The network, the time-out, a garbled body and being given up each throw a type of their own.
            return WebReply.Failed(exception.Message);
        }
    }
}
