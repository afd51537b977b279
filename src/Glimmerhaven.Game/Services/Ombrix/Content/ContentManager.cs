/*
 * Process drives the work: it prunes the store, sorts the configured entries into downloads and
 * detail updates, and hands the downloads to the ContentDownloader. Each report comes back to
 * OnAssetDownloadCompleted, which saves the asset and counts down to OnContentDownloaded. With
 * nothing to download, that event is raised inside Process itself, so handlers must be attached
 * before the call.
 */
using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Content;

/// <summary>
/// Brings the stored content in line with the configuration: downloads what is new or changed, updates the details
/// of what is unchanged, drops what is no longer listed, and reports once it is done.
/// </summary>
public sealed class ContentManager
{
    private readonly ContentEntry[]? _content;
    private readonly ContentDownloader _downloader;
    private readonly LocalContent _localContent;
    private int _assetsToDownloadCount;

    public ContentManager(ContentEntry[]? content)
    {
        _content = content;
        _downloader = new ContentDownloader();
        _localContent = new LocalContent();
        foreach (ContentAsset asset in _localContent.Assets)
        {
            Logger.Info("Asset id: " + asset.Id);
            Logger.Info("Asset type: " + asset.Type);
            Logger.Info("Asset file path: " + asset.FilePath);
            Logger.Info("Asset bytes count: " + (asset.Bytes?.Length ?? 0));
            Logger.Info("Asset timestamp: " + asset.FileTimestamp);
            Logger.Info("Asset target url: " + asset.TargetUrl);
            Logger.Info("Asset show limit: " + asset.ShowLimit);
        }
        // Attached first, so that later handlers of the event already see IsReady as true.
        OnContentDownloaded += () => IsReady = true;
    }

    /// <summary>Raised once processing has finished, downloads included.</summary>
    public event Action? OnContentDownloaded;

    public bool IsReady { get; private set; }

    /// <summary>Compares the configuration with the store and downloads what is missing or older.</summary>
    public void Process()
    {
        _localContent.UpdateAssetsExistance(_content);

        List<ContentEntry> toDownload = [];
        foreach (ContentEntry entry in _content ?? [])
        {
            // A newer file wins over newer details. With 5 and 5 stored, an entry with file 5 and
            // meta 7 only has its details rewritten, while file 6 downloads it.
            if (!TryFind(entry.Name, out ContentAsset asset) || entry.FileTimestamp > asset.FileTimestamp)
                toDownload.Add(entry);
            else if (entry.MetaTimestamp > asset.MetaTimestamp)
                _localContent.UpdateAssetMetadata(entry);
        }

        if (toDownload.Count == 0)
        {
            OnContentDownloaded?.Invoke();
            return;
        }

        // Set before the first request because a video is reported from within DownloadAsset, so
        // the countdown may start during the loop below.
        _assetsToDownloadCount = toDownload.Count;
        Logger.Info("Downloading " + _assetsToDownloadCount);
        _downloader.OnAssetDownloadCompleted += OnAssetDownloadCompleted;
        foreach (ContentEntry entry in toDownload)
            _downloader.DownloadAsset(entry);
    }

    public bool GetAsset(string id, out ContentAsset asset) => _localContent.GetAsset(id, out asset);

    public ContentAsset[] GetAllAssets() => _localContent.GetAllAssets();

    /// <summary>
    /// Unlike GetAsset, logs no error on a miss, which is normal for a new entry.
    /// </summary>
    private bool TryFind(string id, out ContentAsset asset)
    {
        foreach (ContentAsset stored in _localContent.Assets)
        {
            if (stored.Id == id)
            {
                asset = stored;
                return true;
            }
        }
        asset = ContentAsset.Empty;
        return false;
    }

    private void OnAssetDownloadCompleted(ContentAsset asset, bool success)
    {
        if (success)
            _localContent.SaveAsset(asset);
        // Failures count too, so one failed file cannot hold back the event. The value before the
        // decrement is compared: from 2, the reports see 2, then 1, which raises it.
        if (_assetsToDownloadCount-- == 1)
            OnContentDownloaded?.Invoke();
    }
}
