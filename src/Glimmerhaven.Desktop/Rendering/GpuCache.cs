using System.Runtime.InteropServices;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Uploads things when they are first drawn and releases them when they have not been for a while.</summary>
internal sealed class GpuCache<TSource, TUpload>(Func<TSource, TUpload> upload) : IDisposable
    where TSource : class
    where TUpload : class, IDisposable
{
    private const int FramesBetweenSweeps = 240;

    private readonly Dictionary<TSource, (TUpload Upload, bool WasUsed)> _entries = new(
        ReferenceEqualityComparer.Instance
    );
    private int _frames;

    public int Count => _entries.Count;

    /// <summary>The source's upload, made now if there is none and that is allowed, and marked as used.</summary>
    /// <param name="mayUpload">
    /// Whether the cache may change: never on another thread than the one that makes uploads, where what is already
    /// marked used for the frame is only found.
    /// </param>
    public TUpload? Get(TSource source, bool mayUpload)
    {
        if (!_entries.TryGetValue(source, out (TUpload Upload, bool WasUsed) entry))
        {
            if (!mayUpload)
                return null;
            entry.Upload = upload(source);
        }
        if (!entry.WasUsed && mayUpload)
            _entries[source] = (entry.Upload, true);
        return entry.Upload;
    }

    /// <summary>Whether the source is on the graphics card already.</summary>
    public bool Holds(TSource source) => _entries.ContainsKey(source);

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
            return;
        foreach ((TSource source, (TUpload uploaded, bool wasUsed)) in _entries)
        {
            if (wasUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(_entries, source).WasUsed = false;
                continue;
            }
            uploaded.Dispose();
            _entries.Remove(source);
        }
    }

    public void Dispose()
    {
        foreach ((TUpload uploaded, _) in _entries.Values)
            uploaded.Dispose();
        _entries.Clear();
    }
}
