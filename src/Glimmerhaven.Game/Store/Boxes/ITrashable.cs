namespace Glimmerhaven.Game.Store.Boxes;

/// <summary>Something that goes when it lands in a trash bin, once it may.</summary>
internal interface ITrashable
{
    bool CanBeTrashed();

    void TrashIt(Node trashPoint);
}
