namespace Glimmerhaven.Game.Core.Saving;

internal sealed partial class DataSaver
{
    /// <summary>Seconds of scaled time between timed saves.</summary>
    private const float saveTimeout = 30;

    private static readonly WorldLocal<Signal> DataSave = new(() => new());

    private bool needSave;
    private float lastSaveTime;
    private int _holds;
    private bool _isSaveWaiting;

    /// <summary>Raised inside every save, just before the write, for owners to put their state into the database.</summary>
    public static Signal OnDataSave => DataSave.Value;

    /// <summary>Writes the next file of the rotation. After a failed write the timed save tries again.</summary>
    public void SaveData()
    {
        if (!dataLoaded)
            return;
        if (_holds > 0)
        {
            _isSaveWaiting = true;
            return;
        }

        // The write that follows also serves any listener that asks for a save.
        using (HoldSaves())
        {
            OnDataSave.Raise();
            _isSaveWaiting = false;
        }
        needSave = !Files.TryWriteNext(data);
    }

    /// <summary>
    /// Makes the changes inside a <c>using</c> block reach the disk together or not at all: nothing is written until the
    /// outermost block ends, and then one save is. The block must not span a routine's wait.
    /// </summary>
    public Hold AsOneSave()
    {
        _isSaveWaiting = dataLoaded;
        return HoldSaves();
    }

    protected override void OnFrame()
    {
        if (!needSave || Clock.Now - lastSaveTime < saveTimeout)
            return;
        lastSaveTime = Clock.Now;
        SaveData();
    }

    private void SaveNowOrLater(bool force)
    {
        needSave = true;
        if (force)
            SaveData();
    }

    private Hold HoldSaves()
    {
        _holds++;
        return new Hold(this);
    }

    /// <summary>Keeps saves back until it is disposed. As a ref struct it cannot be carried across a wait.</summary>
    public readonly ref struct Hold(DataSaver saver) : IDisposable
    {
        public void Dispose()
        {
            if (--saver._holds == 0 && saver._isSaveWaiting)
                saver.SaveData();
        }
    }
}
