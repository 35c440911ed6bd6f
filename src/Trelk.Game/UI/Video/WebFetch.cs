using Trelk.Services.Web;

namespace Trelk.Game.UI.Video;

/// <summary>Fetches one address and keeps the body of a good answer. An error answer is one logged error.</summary>
/// <param name="what">What is fetched, for the error: "video" logs "Failed to download video: ...".</param>
public sealed class WebFetch(IWebRequests web, string address, string what)
{
    /// <summary>The body of the answer, once it has come well; null after an error answer or a cancel.</summary>
    public byte[]? Body { get; private set; }

    public IEnumerator<Wait> Run(CancellationToken cancellation)
    {
        var download = web.Fetch(address, cancellation);
        yield return Wait.Until(() => download.IsCompleted);
        if (download.IsCanceled)
        {
            yield break; // only by its owner, which is going
        }

        var answer = download.Result;
        if (answer.IsSuccess)
        {
            Body = answer.Body ?? [];
        }
        else
        {
            Log.Error($"Failed to download {what}: {answer.Error}");
        }
    }
}
