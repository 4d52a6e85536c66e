using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Letterfall.Tests.Support;

/// <summary>
/// A real HTTP server on a free port of this machine. It answers one request at a time, on a thread of its own.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly ConcurrentQueue<Request> requests = new();

    // Tests run on pool threads and block them, so the client would otherwise wait for the pool to grow.
    static LoopbackServer() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount);

    /// <param name="answer">Runs on the server's thread, and may block to hold the reply back.</param>
    public LoopbackServer(Func<Request, Reply> answer)
        : this()
    {
        listener.Listen();
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public LoopbackServer(string body, int status = 200)
        : this(_ => new Reply(body, status)) { }

    private LoopbackServer()
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Host = $"http://{listener.LocalEndPoint}";
    }

    /// <summary>The scheme and authority, as a setting takes them.</summary>
    public string Host { get; }

    public List<Request> Requests => [.. requests];

    /// <summary>Holds a port without listening on it, so that every connection is refused.</summary>
    public static LoopbackServer Refusing() => new();

    public void Dispose() => listener.Dispose();

    private void Serve(Func<Request, Reply> answer)
    {
        while (!listener.SafeHandle.IsClosed)
        {
            try
            {
                using var stream = new NetworkStream(listener.Accept(), ownsSocket: true);
                var request = Read(stream);
                requests.Enqueue(request);
                var (body, status) = answer(request);
                var head =
                    $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                stream.Write([.. Encoding.ASCII.GetBytes(head), .. body]);
            }
            catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException)
            {
                // The client gave up, or the test is over.
            }
        }
    }

    private static Request Read(Stream stream)
    {
        // Latin-1 has a character for each byte, so the content length counts characters too.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = reader.ReadLine()?.Split(' ') ?? throw new EndOfStreamException();
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            reader.ReadBlock(body);
        }

        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    /// <param name="Target">The path and query, as sent.</param>
    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
    {
        public string? Field(string name) => HttpUtility.ParseQueryString(Body)[name];
    }

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public Reply(string body, int status = 200)
            : this(Encoding.UTF8.GetBytes(body), status) { }
    }
}
