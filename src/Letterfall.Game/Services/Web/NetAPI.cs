namespace Letterfall.Game.Services.Web;

/// <summary>Posts forms and downloads files without holding up a frame. The callbacks run on the main thread.</summary>
public sealed class NetAPI : SceneSingleton<NetAPI>
{
    /// <param name="InResponseAction">Gets the body and the headers of a good reply.</param>
    /// <param name="InErrorAction">Gets the error text when the network fails or the status is an error.</param>
    public void PostForm(
        string InUrl,
        WebForm InFormData,
        Action<string, IReadOnlyDictionary<string, string>>? InResponseAction = null,
        Action<string>? InErrorAction = null) => StartRoutine(PostWWWForm(InUrl, InFormData, InResponseAction, InErrorAction));

    /// <param name="callback">Gets whether it worked, and then the bytes.</param>
    public void DownLoad(string url, Action<bool, byte[]?> callback) => StartRoutine(DownLoadFile(url, callback));

    private static IEnumerator PostWWWForm(
        string url, WebForm form, Action<string, IReadOnlyDictionary<string, string>>? onResponse, Action<string>? onError)
    {
        using var call = WebCall.Post(url, form);
        yield return call.Reply;

        var reply = call.Reply.Result;
        if (reply.Error is null)
        {
            onResponse?.Invoke(reply.Text, reply.Headers);
        }
        else
        {
            onError?.Invoke(reply.Error);
        }
    }

    private static IEnumerator DownLoadFile(string url, Action<bool, byte[]?> callback)
    {
        using var call = WebCall.Get(url);
        yield return call.Reply;

        var reply = call.Reply.Result;
        callback(reply.Error is null, reply.Error is null ? reply.Bytes : null);
    }
}
