using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Game.Cleaning.Props;

namespace Glimmerhaven.Content.Places.Lockup;

// The police marked what they want photographed before anything is touched: by the pool in the workshop, where a
// spanner and a tyre's print lie, and in the office, where a knife does. Someone pulled the crates across the store
// room's doorway on the way out.
internal static partial class LockUp
{
    /// <summary>The name of the blocked doorway's mover, and of its mission flag.</summary>
    public const string BlockerName = "Blocked doorway";

    /// <summary>Each photograph the police asked for: the spot's name, "/" and the target's.</summary>
    public static string[] Photographs { get; } =
    ["Workshop spot/Spanner", "Workshop spot/Tyre print", "Office spot/Knife"];

    private sealed record Evidence(ObjectAutoMover Blocker, Node Interactables);

    private static Evidence MarkEvidence(Node root)
    {
        Node police = root.Child("Evidence");
        Node spanner = PhotoSpots.Evidence(
            police,
            "Spanner",
            new Vector3(3, 0, 3.95f),
            number: 1,
            yaw: 20,
            Props.Missions.Evidence.Spanner
        );
        Node print = PhotoSpots.Evidence(
            police,
            "Tyre print",
            new Vector3(5.3f, 0, 1.85f),
            number: 2,
            yaw: -15,
            Props.Missions.Evidence.TyrePrint
        );
        Node knife = PhotoSpots.Evidence(
            police,
            "Knife",
            new Vector3(0.75f, 0, 8),
            number: 3,
            yaw: 40,
            Props.Missions.Evidence.Knife
        );
        PhotoSpots.Spot(police.Child("Workshop spot", new Vector3(3.8f, 0, 2.6f)), spanner, print);
        PhotoSpots.Spot(police.Child("Office spot", new Vector3(1.5f, 0, 7.3f)), knife);

        Node interactables = root.Child("Interactables");
        Node doorway = interactables.Child(BlockerName, new Vector3(StoreDoor, 0, 5.95f), Quaternion.Yaw(180));
        ObjectAutoMover blocker = BlockerTemplates.Shove(
            doorway,
            Blockers.CratePile(Color.Hex(0xB08850)),
            aside: new Vector3(-1.1f, 0, 0.05f),
            turn: 12
        );
        return new Evidence(blocker, interactables);
    }
}
