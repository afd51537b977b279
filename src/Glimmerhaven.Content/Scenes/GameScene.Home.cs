using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Places.Town;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Hideout;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>How long the kitchen sink takes to wash the tools.</summary>
    private const float SinkSeconds = 3;

    /// <summary>
    /// The hideout's rules: its manager, the garage's car, the sink that washes the tools, the bed, and the way back
    /// home for a player who has slipped out of the town.
    /// </summary>
    private void AddHome()
    {
        HideoutSpots home = Home;
        (HideoutElementSO[] furnishing, HideoutElementSO[] initial) = (Furnished.Furnishing, Furnished.Initial);
        AddManager(
            new HideoutManager
            {
                _carLocation = home.Car,
                _newCarSelectedEvent = Channels.Current.NewCarSelected,
                _hideout = home.Root,
                _rendererElements =
                [
                    new(Furnishing.WallsRenderer, [home.LivingRoomWalls]),
                    new(Furnishing.FloorRenderer, [home.LivingRoomFloor]),
                ],
                _transformElements = [.. home.Slots.Select(slot => new TransformElement(slot.Node.Name, slot.Node))],
                _elements = furnishing,
                _initialElements = initial,
            }
        );
        HideoutSink sink = home.Sink.Add(new HideoutSink { _sinkCleaningDuration = SinkSeconds });
        Use(
            home.Sink,
            ActionType.USE_SINK,
            new BoxCollider { Center = new(0, 0.05f, 0), Size = new(0.6f, 0.3f, 0.5f) },
            Slot(home, "KitchenFurniture"),
            sink.OnSinkUsed
        );
        HideoutBed bed = home.Bed.Add(new HideoutBed());
        Use(
            home.Bed,
            ActionType.USE,
            new BoxCollider { Center = new(0, 0.45f, 0), Size = new(1.46f, 0.5f, 2) },
            Slot(home, "Bedroom"),
            bed.OpenSleepingInterface
        );
        AddWayBack(home);
    }

    /// <summary>Whoever is found beyond the town's bounds or under its ground is put back in the living room.</summary>
    private static void AddWayBack(HideoutSpots home)
    {
        Node beyond = home.Root.Child("Beyond the town");
        beyond.Layer = Layers.Zones;
        foreach (Bounds box in Street.Beyond)
        {
            beyond.Add(
                new BoxCollider
                {
                    Center = box.Center,
                    Size = box.Size,
                    IsTrigger = true,
                }
            );
        }
        beyond.Add(new HideoutOutsideTeleportaionTrigger { _returnSpot = home.Start });
    }

    /// <summary>
    /// Makes the spot a thing to aim at, in the box, that runs the action when used and outlines the piece of the
    /// furnishing slot, whichever piece the player has chosen for it.
    /// </summary>
    private static void Use(Node spot, ActionType action, BoxCollider box, Node outlined, Action used)
    {
        Node target = spot.Child("Use");
        target.Layer = Layers.Aimable;
        target.Add(box);
        target.Add(
            new ActionInteractable
            {
                defaultAction = action,
                ToOutline = outlined,
                _action = used,
            }
        );
    }

    private static Node Slot(HideoutSpots home, string category) =>
        home.Slots.First(slot => slot.Node.Name == category).Node;
}
