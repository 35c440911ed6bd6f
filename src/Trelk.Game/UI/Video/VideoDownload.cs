using Trelk.Engine.Storage;
using Trelk.Services.Video;
using Trelk.Services.Web;

namespace Trelk.Game.UI.Video;

/// <summary>Fetches a clip into a file of the data folder, for a <see cref="VideoPlayer"/> to play.</summary>
public sealed class VideoDownload(IWebRequests web, string address, string fileName)
{
    /// <summary>The written file, once the download has ended well.</summary>
    public string? Path { get; private set; }

    /// <summary>
    /// Writes nothing for an error answer or a body that is no mp4 (an error page served as a success, say); each
    /// failure is one logged error.
    /// </summary>
    /// <param name="canPlay">Asked once the answer has come; false writes nothing, the caller having said why.</param>
    public IEnumerator<Wait> Run(CancellationToken cancellation, Func<bool>? canPlay = null)
    {
        var fetch = new WebFetch(web, address, "video");
        yield return Wait.For(fetch.Run(cancellation));
        if (fetch.Body is not { } body || canPlay?.Invoke() == false)
        {
            yield break;
        }

        if (Mp4.LooksLikeOne(body))
        {
            Write(body);
        }
        else
        {
            Log.Error("Failed to download video: the answer is no mp4 video.");
        }
    }

    private void Write(byte[] body)
    {
        var path = GameHost.Current.DataFolder.PathOf(fileName);
        try
        {
            using (var file = NoFollow.Create(path))
            {
                file.Write(body);
            }

            Path = path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("Failed to download video: " + exception.Message);
        }
    }
}
