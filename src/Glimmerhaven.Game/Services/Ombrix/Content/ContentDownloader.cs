using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Content;

/// <summary>Downloads content files through the shared downloader, hearing of every request it finishes.</summary>
public sealed class ContentDownloader
{
    private readonly List<ContentEntry> _downloadingContent = [];

    public ContentDownloader() => Ombrix.DataDownloader.OnDataDownloadCompleted += OnDataDownloadCompleted;

    /// <summary>Raised for every finished request, with the asset it brought and whether it succeeded.</summary>
    public event Action<ContentAsset, bool>? OnAssetDownloadCompleted;

    /// <summary>Requests an entry's file; a video, which is not downloaded, is reported at once without bytes.</summary>
    public void DownloadAsset(ContentEntry entry)
    {
        if (entry.Type == ContentType.Video)
        {
            OnAssetDownloadCompleted?.Invoke(ContentAsset.From(entry, null), true);
            return;
        }
        _downloadingContent.Add(entry);
        Ombrix.DataDownloader.Download(entry.Name, Ombrix.GetUrlFromFilePath(entry.FilePath));
    }

    private void OnDataDownloadCompleted(DownloadedData data)
    {
        if (data.Success)
        {
            Logger.Info("Downloaded " + (data.Data?.Length ?? 0) + " bytes");
            int index = _downloadingContent.FindIndex(entry => entry.Name == data.DataId);
            ContentEntry entry = index < 0 ? ContentEntry.Empty : _downloadingContent[index];
            OnAssetDownloadCompleted?.Invoke(ContentAsset.From(entry, data.Data), true);
        }
        else
        {
            Logger.Error("Failed while downloading file");
            OnAssetDownloadCompleted?.Invoke(ContentAsset.Empty, false);
        }
    }
}
