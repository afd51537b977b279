using Glimmerhaven.Engine.Web;
using HttpClient = Glimmerhaven.Engine.Web.HttpClient;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>
/// The library's one download component, kept across scenes. Every subscriber hears of every finished request and
/// picks its own by the label it gave.
/// </summary>
public sealed class OmbrixDataDownloader : Component
{
    public event Action<DownloadedData>? OnDataDownloadCompleted;

    /// <summary>Starts a request, which ends a frame or more later; any number may run at once.</summary>
    public void Download(string dataId, string url) => StartRoutine(GetData(dataId, url));

    public IEnumerator<Wait> GetData(string dataId, string url)
    {
        Logger.Info("Downloading from: " + url);
        HttpRequest request = HttpClient.Current.Get(url);
        yield return request.Done;

        if (request.Succeeded)
            OnDataDownloadCompleted?.Invoke(new DownloadedData(dataId, request.Body, true));
        else
        {
            Logger.Error("error occurred while downloading: " + request.Error);
            OnDataDownloadCompleted?.Invoke(new DownloadedData(dataId, null, false));
        }
    }
}
