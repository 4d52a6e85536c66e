using System.Net;

namespace Letterfall.Game.Services.Web;

/// <summary>How a request ended. A failed one has an error text, and neither body nor headers.</summary>
public sealed record WebReply(byte[] Bytes, IReadOnlyDictionary<string, string> Headers, string? Error = null)
{
    /// <summary>Null when no server answered.</summary>
    public HttpStatusCode? Status { get; init; }

    /// <summary>The body as UTF-8, without the byte-order mark that some servers put first.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebReply Failed(string error) => new([], new Dictionary<string, string>(), error);
}
