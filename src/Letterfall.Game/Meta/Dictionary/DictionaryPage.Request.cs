/*
 * Sends the page's words as one form post and turns whatever comes back into a single outcome on
 * the main thread. SearchingWords arms the flag, HttpPostRequest starts the call, and a timer and
 * a continuation then wait for it side by side. A readable reply goes to
 * HandleFinishedRequestAnswer, an unreadable one to UnknownWord, and a failure or time-out to
 * OnError. The shared fields hold the current call and its timer, and AbortRequest releases both.
 */
using System.Net;
using System.Text;
using Letterfall.Game.Services.Web;
using static System.Net.WebUtility;

namespace Letterfall.Game.Meta.Dictionary;

// The request to the word-definition service. The reply and the time-out arrive on worker threads and may race: the first
// to take the flag is the outcome, and it reaches the page only through ShowOutcome.
public sealed partial class DictionaryPage
{
    /// <summary>Seconds for the whole exchange, connecting included.</summary>
    private const int timeout = 30;
    /// <summary>
    /// Serves as the text shown and as the mark by which OnError recognises a time-out.
    /// </summary>
    private const string timeoutString = "timeoutError";
    private const string FormType = "application/x-www-form-urlencoded;charset=utf8";

    /// <summary>
    /// Taken when the page is constructed, so worker threads need not read it from Runtime.
    /// </summary>
    private readonly MainThread mainThread = Runtime.MainThread;
    /// <summary>
    /// True from AwaitOutcome until the first outcome takes it.
    /// </summary>
    private bool m_canHandleHttpClientCallback;
    private WebCall? httpWebRequest;
    private ITimer? registered_wait_handle_;
    private Task? wait_handle_;

    public void UnregisterTimeOut() => registered_wait_handle_?.Dispose();

    /// <summary>The client calls it on a worker thread, once the connection is ready for the body.</summary>
    private static Task GetRequestStreamCallback(Stream stream, byte[] postData) => stream.WriteAsync(postData).AsTask();

    private void SearchingWords()
    {
        ShowLoading();
        // The flag must be set before the request goes out, or a quick reply would find it false
        // and be dropped.
        AwaitOutcome();
        HttpPostRequest(
            NeedsNetwork ? ConfigData.DictionaryURL : BuiltInDictionary.Address,
            new WebForm { ["word"] = string.Join(',', m_passedDatas) });
    }

    private void HttpPostRequest(string url, WebForm? parameters)
    {
        if (parameters is not { Count: > 0 })
        {
            return;
        }

        // Encoding covers the separating comma too: the words cat and dog are sent as
        // word=cat%2Cdog.
        var postData = string.Join('&', parameters.Select(pair => $"{UrlEncode(pair.Key)}={UrlEncode(pair.Value)}"));
        var body = new FormBody(Encoding.UTF8.GetBytes(postData));
        // The client has no limit of its own, because the timer below covers the whole exchange.
        var client = WebCall.CreateClient(Timeout.InfiniteTimeSpan, NeedsNetwork ? null : Runtime.Service<BuiltInDictionary>());
        httpWebRequest = WebCall.Post(url, body, client);
        // The timer must exist before the continuation can run. Otherwise an early reply would
        // find nothing to dispose, and the timer would stay running.
        RegisterTimeOut(httpWebRequest.Reply);
        httpWebRequest.Reply.ContinueWith(reply => OnResponseCallback(reply.Result), TaskScheduler.Default);
    }

    private void RegisterTimeOut(Task handle)
    {
        wait_handle_ = handle;
        // Fires once. Completion is checked at that moment, so a reply that has just finished is
        // left to its own continuation.
        registered_wait_handle_ = Runtime.Host.Clock.CreateTimer(
            _ => OnTimeoutCallback(timedOut: !wait_handle_.IsCompleted),
            state: null,
            TimeSpan.FromSeconds(timeout),
            Timeout.InfiniteTimeSpan);
    }

    private void OnTimeoutCallback(bool timedOut)
    {
        UnregisterTimeOut();
        if (timedOut)
        {
            OnError(timeoutString);
        }
    }

    private void OnResponseCallback(WebReply result)
    {
        UnregisterTimeOut();
        // Any other status is a failure, shown by its name: 404 gives NotFound. Without a status,
        // the reply's error text is used.
        if (result.Status == HttpStatusCode.OK)
        {
            OnSuccess(result.Text);
        }
        else
        {
            OnError(result.Status?.ToString() ?? result.Error!);
        }
    }

    private void OnSuccess(string text)
    {
        // An empty list still counts as success, and each word is then shown as not included.
        if (ReadEntries(text) is { } entries)
        {
            ShowOutcome(() => HandleFinishedRequestAnswer(entries));
        }
        else
        {
            UnknownWord();
        }
    }

    private void UnknownWord() => ShowOutcome(() =>
    {
        Log.Warning("The dictionary's reply could not be read.");
        (m_unknownWord.Active, m_loadingObj.Active) = (true, false);
    });

    private void OnError(string text) => ShowOutcome(() =>
    {
        Log.Warning("The dictionary request failed: " + text);
        (m_errorObj.Active, m_loadingObj.Active) = (true, false);
        DescriptionOf(0).Text = Markup.Escape(text);
        // Only a time-out closes the page; after other failures it stays open with the message.
        if (text == timeoutString)
        {
            Close();
        }
    });

    private void AwaitOutcome() => Volatile.Write(ref m_canHandleHttpClientCallback, true);

    /// <summary>Any thread may call it. Only a request's first outcome is shown, and none once the page is closing.</summary>
    private void ShowOutcome(Action show)
    {
        // Reads and clears the flag in one step, so two threads arriving together cannot both see
        // true.
        if (!Interlocked.Exchange(ref m_canHandleHttpClientCallback, false))
        {
            return;
        }

        mainThread.Post(() =>
        {
            // Runs even if the page has closed meanwhile, so the call is released either way.
            AbortRequest();
            if (isOpen)
            {
                show();
            }
        });
    }

    private void AbortRequest()
    {
        UnregisterTimeOut();
        httpWebRequest?.Dispose();
        // Cleared so that the later call from OnDestroy does not dispose the same request again.
        httpWebRequest = null;
    }

    private sealed class FormBody : HttpContent
    {
        private readonly byte[] postData;

        public FormBody(byte[] postData)
        {
            this.postData = postData;

            // A parsed content type would be sent with a space after its semicolon.
            Headers.TryAddWithoutValidation("Content-Type", FormType);
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            GetRequestStreamCallback(stream, postData);

        /// <summary>
        /// The length in bytes is known beforehand, so it can be sent as Content-Length instead of
        /// the body going out in chunks.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = postData.Length;
            return true;
        }
    }
}
