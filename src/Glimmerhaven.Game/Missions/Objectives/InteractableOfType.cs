using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>Done when the player has used any one object of a kind found under a parent, as it stands on activation.</summary>
internal sealed class InteractableOfType : InteractObjective
{
    internal required Node Parent;

    /// <summary>The class name of the kind of object, without its namespace.</summary>
    internal string TypeName = "Cardbox";

    public override void SetActive()
    {
        Type? kind = typeof(Interactable)
            .Assembly.GetTypes()
            .FirstOrDefault(type => type.Name == TypeName && type.IsAssignableTo(typeof(Interactable)));
        InteractObjects = kind is null ? [] : [.. Parent.GetAllInChildren<Interactable>().Where(kind.IsInstanceOfType)];
        base.SetActive();
    }
}
