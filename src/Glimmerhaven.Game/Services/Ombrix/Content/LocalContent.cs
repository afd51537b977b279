using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Content;

/// <summary>
/// The downloaded assets, kept in one cache file in the data folder and written whole at every change. A file that
/// cannot be read only means that its assets are downloaded again.
/// </summary>
public sealed class LocalContent
{
    private readonly List<ContentAsset> _assets = [];
    private readonly string _path = Path.Combine(World.Current.Host.DataFolder, OmbrixSettings.LocalAssetsFileName);

    public LocalContent() => LoadLocalFiles();

    /// <summary>In the order of storing.</summary>
    public IReadOnlyList<ContentAsset> Assets => _assets;

    public bool GetAsset(string id, out ContentAsset asset)
    {
        int index = IndexOf(id);
        if (index < 0)
        {
            Logger.Error("Couldn't find an asset: " + id);
            asset = ContentAsset.Empty;
            return false;
        }
        asset = _assets[index];
        return true;
    }

    public ContentAsset[] GetAllAssets() => [.. _assets];

    /// <summary>Stores an asset in place of the one with its id, or after the others.</summary>
    public void SaveAsset(ContentAsset asset)
    {
        Logger.Info("Saving: " + asset.Id);
        int index = IndexOf(asset.Id);
        if (index < 0)
            _assets.Add(asset);
        else
            _assets[index] = asset;
        Save();
    }

    /// <summary>Gives the stored asset of an entry the entry's details, keeping its bytes.</summary>
    public void UpdateAssetMetadata(ContentEntry entry)
    {
        int index = IndexOf(entry.Name);
        if (index < 0)
            return;
        _assets[index] = ContentAsset.From(entry, _assets[index].Bytes);
        Save();
    }

    /// <summary>Drops every asset that no entry names; all of them when there are no entries.</summary>
    public void UpdateAssetsExistance(ContentEntry[]? entries)
    {
        if (entries is null)
            _assets.Clear();
        else
            _assets.RemoveAll(asset => !Array.Exists(entries, entry => entry.Name == asset.Id));
        Save();
    }

    private int IndexOf(string id) => _assets.FindIndex(asset => asset.Id == id);

    private void LoadLocalFiles()
    {
        if (!File.Exists(_path))
            return;
        try
        {
            using FileStream file = File.OpenRead(_path);
            if (ContentCacheFormat.Read(file) is { } assets)
            {
                _assets.AddRange(assets);
                Logger.Info(string.Format("Loaded {0} assets from {1}", assets.Count, _path));
            }
            else
                Logger.Error("Couldn't load assets from " + _path);
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsFileError(exception))
        {
            Logger.Error("Couldn't deserialize local content: " + exception.Message);
        }
    }

    // A write that fails is logged and leaves the old file, which the next change tries to replace again.
    private void Save() => SafeFile.TryWrite(_path, ContentCacheFormat.Write(_assets));
}
