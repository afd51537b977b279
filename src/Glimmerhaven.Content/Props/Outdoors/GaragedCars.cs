using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Map;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>
/// Templates of the player's cars as they stand in the hideout's garage, shut, where using one opens the mission map.
/// Each is aimed at as one piece: its model, with the boot's lid or doors, is on a child named "Model", and a box
/// round it stops the player.
/// </summary>
internal static class GaragedCars
{
    public static Template<Node> RustyHatchback { get; } =
        Garaged(Cars.RustyHatchback, ("Tailgate", Cars.RustyHatchbackTailgate, Cars.HatchbackHinge));

    public static Template<Node> FamilyEstate { get; } =
        Garaged(Cars.FamilyEstate, ("Tailgate", Cars.FamilyEstateTailgate, Cars.EstateHinge));

    public static Template<Node> Pickup { get; } =
        Garaged(Cars.Pickup, ("Tailgate", Cars.PickupTailgate, Cars.PickupHinge));

    public static Template<Node> Van { get; } =
        Garaged(
            Cars.Van,
            ("Left door", Cars.VanLeftDoor, Cars.VanHinge),
            ("Right door", Cars.VanRightDoor, Cars.VanHinge with { X = -Cars.VanHinge.X })
        );

    /// <summary>In the same order as the parked ones.</summary>
    public static IReadOnlyList<Template<Node>> All { get; } = [RustyHatchback, FamilyEstate, Pickup, Van];

    /// <summary>Puts a car on the garage's spot, as its only child.</summary>
    public static Node Park(Node spot, Template<Node> car) => car.Instantiate(spot);

    /// <summary>The screen that a car opens, known to the screens by its class's name.</summary>
    private const string MissionMapScreen = nameof(UIMissionMap);

    private static Template<Node> Garaged(Prop body, params (string Name, Prop Lid, Vector3 Hinge)[] lids) =>
        new(body.Name, node =>
        {
            Node model = LooseLooks.Dress(node, body);
            foreach ((string name, Prop lid, Vector3 hinge) in lids)
                lid.AttachTo(model.Child(name, hinge), isStatic: false);
            UIScreenShower map = node.Add(new UIScreenShower { _uiScreenName = MissionMapScreen });
            node.Add(
                new ActionInteractable
                {
                    defaultAction = ActionType.START_MISSION,
                    // Used with a tool still in hand, as a player who has just come home would.
                    IgnoresGrabbedObjects = true,
                    ToOutline = model,
                    _action = map.ShowUIScreen,
                }
            );
            return node;
        });
}
