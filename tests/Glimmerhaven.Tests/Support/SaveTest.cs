using Glimmerhaven.Content.Saves;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Tests.Support;

/// <summary>The base of tests whose subject keeps something in the save. They begin from the game's initial one.</summary>
public abstract class SaveTest : WorldTest
{
    private protected static DataSaver Saver => DataSaver.Instance;

    /// <summary>The files written since the last <see cref="StartGame"/>.</summary>
    protected int Saves { get; private set; }

    /// <summary>Kills the running game, if any, and starts another on the same data folder, up to the load.</summary>
    protected void StartGame()
    {
        Restart();
        Saves = 0;
        DataSaver.OnDataSave.Add(() => Saves++);
        Spawn(new DataSaver { _initialSave = NewSave });
        AddManagers();
        Saver.LoadData(forceNew: false);
    }

    /// <summary>What a new player starts with.</summary>
    private protected virtual Database NewSave() => InitialSave.Build();

    /// <summary>Spawns what must be there before the save is loaded.</summary>
    protected virtual void AddManagers() { }
}
