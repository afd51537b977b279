using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;

namespace Glimmerhaven.Tests.Content.Checks;

/// <summary>What can be wrong with the actions' descriptors, which give every hint and button its words.</summary>
internal static class ActionChecks
{
    /// <summary>
    /// Every action has one descriptor, and every action that a thing in the loaded game scene names has one.
    /// </summary>
    public static IEnumerable<string> MissingDescriptors(IEnumerable<Node> roots)
    {
        if (InteractionSystem.InstanceIfAlive is not { } system)
        {
            yield return "The game scene has no interaction system.";
            yield break;
        }
        ActionData[] registered = system.objectActions;
        foreach (ActionType type in Enum.GetValues<ActionType>())
        {
            int count = registered.Count(action => action.ActionType == type);
            if (count != 1)
                yield return $"The action {type} has {count} descriptors, where it needs one.";
        }

        foreach (
            Interactable thing in roots
                .SelectMany(root => root.Tree())
                .SelectMany(node => node.Components)
                .OfType<Interactable>()
        )
        {
            foreach (ActionType type in Named(thing).Where(type => registered.All(action => action.ActionType != type)))
                yield return $"{thing} names the action {type}, which has no descriptor.";
        }
    }

    private static IEnumerable<ActionType> Named(Interactable thing) =>
        [thing.DefaultAction, .. thing.alternateActions, .. (thing as GrabbedObject)?.HoldActions ?? []];
}
