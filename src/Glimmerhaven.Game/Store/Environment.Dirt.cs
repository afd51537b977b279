using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Store;

// The store's stains and trash come back from the save when the player first walks in, spread while they are there,
// and stand still while a mission takes them away, or while a cleaning crew keeps the floor.
internal sealed partial class Environment
{
    private bool blotsRestored;
    private bool trashRestored;
    private bool dirtStarted;
    private bool keptClean;

    /// <summary>
    /// Lets the store get dirty, as the player walks in after the start or after a mission: the saved stains and trash
    /// come back the first time, and from then on the spawners start again where they stopped.
    /// </summary>
    public void StartStoreDirt()
    {
        dirtStarted = true;
        if (keptClean)
            return;
        if (!blotsRestored)
            LoadBlots();
        else
            BlotsSpawner?.StartSpawning();
        if (!trashRestored)
            LoadTrash();
        else
            TrashSpawner?.StartSpawning();
    }

    /// <summary>Keeps the store as it is while the player is away on a mission.</summary>
    public void StopStoreDirt()
    {
        dirtStarted = false;
        BlotsSpawner?.StopSpawning();
        TrashSpawner?.StopSpawning();
    }

    public void LoadBlots()
    {
        if (BlotsSpawner is null)
            return;
        BlotsSpawner.Restore(DataSaver.Instance.LoadBlots());
        blotsRestored = true;
    }

    public void LoadTrash()
    {
        if (TrashSpawner is null)
            return;
        TrashSpawner.Restore(DataSaver.Instance.LoadTrash());
        trashRestored = true;
    }

    /// <summary>Until the saved stains are back, there is nothing to write over them.</summary>
    public void SaveBlots(bool force)
    {
        if (blotsRestored && BlotsSpawner is not null)
            DataSaver.Instance.SaveBlots(BlotsSpawner.GetSaveData(), force);
    }

    public void SaveTrash(bool force)
    {
        if (trashRestored && TrashSpawner is not null)
            DataSaver.Instance.SaveTrash(TrashSpawner.GetSaveData(), force);
    }

    /// <summary>
    /// While kept clean, the floor is cleaned at once and no stain or trash comes; once no longer, they come again if
    /// the store's dirt had been started.
    /// </summary>
    public void KeepStoreClean(bool keep)
    {
        keptClean = keep;
        if (keep)
        {
            BlotsSpawner?.StopSpawning();
            TrashSpawner?.StopSpawning();
            CleanAllBlots();
            CollectAllTrash();
        }
        else if (dirtStarted)
        {
            StartStoreDirt();
        }
    }

    /// <summary>Cleans the whole floor at once and writes the save.</summary>
    public void CleanAllBlots()
    {
        BlotsSpawner?.ReleaseAllBlots();
        blotsRestored |= BlotsSpawner is not null;
        SaveBlots(true);
    }

    /// <summary>Picks up all the trash at once and writes the save.</summary>
    public void CollectAllTrash()
    {
        TrashSpawner?.ReleaseAll();
        trashRestored |= TrashSpawner is not null;
        SaveTrash(true);
    }
}
