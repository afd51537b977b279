namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>A held object that opens and closes.</summary>
internal interface IOpenable
{
    void Open();

    void Close();

    bool IsOpened();
}
