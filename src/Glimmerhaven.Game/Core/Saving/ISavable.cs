namespace Glimmerhaven.Game.Core.Saving;

/// <summary>Something that puts its state into the save database on request.</summary>
internal interface ISavable
{
    /// <param name="force">Whether the save file is written as well.</param>
    void SaveData(bool force);
}
