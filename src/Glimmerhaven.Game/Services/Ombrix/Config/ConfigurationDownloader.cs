using System.Text;
using System.Text.Json;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>Fetches the configuration file, falling back to the backup when the download fails.</summary>
public static class ConfigurationDownloader
{
    public const string ConfigDataId = "_ombrix_config";

    private static readonly WorldLocal<Action<DownloadConfigResult>?> _onDownloadConfigCompleted = new(() => null);

    public static event Action<DownloadConfigResult> OnDownloadConfigCompleted
    {
        add => _onDownloadConfigCompleted.Value += value;
        remove => _onDownloadConfigCompleted.Value -= value;
    }

    /// <summary>Fetches the file of an application from the configuration server.</summary>
    public static void Download(string appKey) =>
        DownloadFromUrl(string.Format(OmbrixSettings.ConfigUrlTemplate, Uri.EscapeDataString(appKey)));

    public static void DownloadFromUrl(string url)
    {
        OmbrixDataDownloader downloader = Ombrix.DataDownloader;

        void OnDataDownloaded(DownloadedData data)
        {
            if (data.DataId != ConfigDataId)
                return;

            // Only a text from the server may become the backup, and only once it has parsed.
            byte[]? body = data.Success ? data.Data : null;
            bool doBackup = body is not null;
            string text;
            if (body is not null)
                text = Decode(body);
            else
            {
                Logger.Info("Couldn't download config file, trying to reach a backup");
                text = ConfigurationBackup.GetLastSavedConfig();
            }
            bool loaded = LoadJson(text, out ConfigurationJson configJson);
            _onDownloadConfigCompleted.Value?.Invoke(
                new DownloadConfigResult(loaded, configJson, loaded && doBackup ? text : null)
            );
            downloader.OnDataDownloadCompleted -= OnDataDownloaded;
        }

        downloader.OnDataDownloadCompleted += OnDataDownloaded;
        downloader.Download(ConfigDataId, url);
    }

    /// <summary>Reads a text as the configuration's record; an empty text or one that is no such JSON fails.</summary>
    public static bool LoadJson(string? json, out ConfigurationJson configJson)
    {
        configJson = ConfigurationJson.Empty;
        if (string.IsNullOrEmpty(json))
            return false;
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            configJson = ConfigurationJson.Read(document.RootElement);
            return true;
        }
        catch (JsonException exception)
        {
            Logger.Error(exception.Message);
            return false;
        }
    }

    private static string Decode(byte[] body) => new UTF8Encoding(false).GetString(body).TrimStart('\uFEFF');
}
