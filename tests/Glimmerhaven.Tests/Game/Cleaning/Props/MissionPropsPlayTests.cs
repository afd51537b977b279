/*
 * Plays a bag, a door, a chair and a dish through the running game, using the real player,
 * interaction system and physics. The constructor skips the introduction, starts the props quest
 * and runs the game on until the quest's level stands, which the tests then reach through the
 * quest manager. The tests act through the interaction system or directly on a prop, let frames or
 * seconds pass for tweens and placing to take effect, and only then check parents, poses and
 * hands. Positions given to StandAt are local to the level, while poses read from nodes are in the
 * world.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Controls;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Tests.Game.Cleaning.Props;

/// <summary>The mission props played with in the game, on a floor of their own.</summary>
public sealed class MissionPropsPlayTests : GameSceneTest
{
    private readonly Quest _quest;

    public MissionPropsPlayTests()
    {
        SkipTheIntroduction();
        _quest = PropsPlace.Quest(new Node("Test quests"), "Props");
        QuestManager.Instance.StartQuest(_quest);
        RunSeconds(1.2f);
    }

    /// <summary>
    /// Looked up anew at each use and null until the quest has put its level up, so it may be read
    /// only after the constructor's run of 1.2 seconds.
    /// </summary>
    private static Level Place => QuestManager.Instance.CurrentLevelInstance!;

    private static Node Dishes => Place.GetLayer(CleanableDish.DishesLayer)!;

    [Fact]
    public void A_bag_tied_on_a_job_or_let_go_of_there_lies_among_the_jobs_rubbish_until_it_is_in_the_boot()
    {
        Node rubbish = Place.GetLayer(Level.TrashLayer)!;
        StandAt(Vector3.Zero, yaw: 90);
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Collector, true);
        RunSeconds(0.5f);
        TrashCollector collector = Assert.IsType<TrashCollector>(System.GetGrabbedObject());
        // Loads the collector to its own capacity, so that there is a bag to tie without
        // collecting any rubbish first.
        collector.LoadData(collector.Capacity);

        TrashBag bag = collector.EmptyTrash();
        Assert.Same(rubbish, bag.Node.Parent);

        // Picked up from wherever it was pushed to, the bag comes back among the rubbish once it is let go of.
        bag.Node.SetParent(Place.Node, keepWorldPose: true);
        // The collector has to leave the hands before the bag can be taken into them.
        ToolActionManager.Instance.SelectDefaultTool(true);
        RunSeconds(0.5f);
        bag.OnInteractionAction(System);
        RunSeconds(0.3f);
        Assert.Same(bag, System.GetGrabbedObject());
        // While carried, the bag is not in the rubbish layer, so finding it there below is the
        // work of ThrowAway and not a leftover of the first parenting.
        Assert.Empty(rubbish.Children);
        bag.ThrowAway(Vector3.Zero);
        Assert.Same(rubbish, bag.Node.Parent);
        Assert.Single(rubbish.Children);
    }

    /// <summary>
    /// The door is tapped twice from the same spot with only its openable state changed in between,
    /// so the lock alone explains the different outcomes.
    /// </summary>
    [Fact]
    public void A_locked_door_stays_shut_when_tried_and_swings_open_and_shut_once_unlocked()
    {
        Door door = PropsPlace.The<Door>(Place, "Back door");
        // Kept before the first tap, because both later checks are relative to it: unchanged while
        // locked, and turned by -92 degrees of yaw from it once open, whichever way the door faces
        // in the level.
        Quaternion shut = door._doorTransform!.Rotation;
        StandAt(new Vector3(-3, 0, 1.6f), yaw: 0);

        Tap();
        RunSeconds(0.6f);
        Assert.False(door.IsOpen);
        Near.Equal(shut, door._doorTransform.Rotation);

        door.SetOpenableState(true);
        Tap();
        RunSeconds(0.6f);
        Assert.True(door.IsOpen);
        Near.Equal(shut * Quaternion.Yaw(-92), door._doorTransform.Rotation);
    }

    /// <summary>
    /// Carries the chair twice: first cancelled, which must restore parent and pose exactly, then
    /// brought near its spot, which must place it without any call to let go.
    /// </summary>
    [Fact]
    public void A_chair_carried_near_its_ghost_stands_there_for_good_and_let_go_of_elsewhere_lies_back_down()
    {
        OverturnedFurniture chair = PropsPlace.The<OverturnedFurniture>(Place, "Chair");
        Node layer = chair.Node.Parent!;
        (Vector3 lying, Quaternion tipped) = (chair.Node.Position, chair.Node.Rotation);
        StandAt(new Vector3(1.5f, 0, 0.3f), yaw: 0);

        chair.OnInteraction(System);
        RunSeconds(0.3f);
        Assert.Same(chair, System.GetGrabbedObject());
        Near.Equal(Quaternion.Identity, chair.Node.Rotation);
        Assert.Equal("Chair spot", chair.Ghost!.Parent!.Name);
        Assert.All(chair.Ghost.GetAllInChildren<MeshRenderer>(), part =>
            Assert.Same(PlacingLooks.Allowed, part.Material)
        );

        System.PerformAction(ActionType.CANCEL_MOVE);
        RunFrames(2);
        Assert.Null(System.GetGrabbedObject());
        Assert.Same(layer, chair.Node.Parent);
        Near.Equal(lying, chair.Node.Position);
        Near.Equal(tipped, chair.Node.Rotation);
        // Cancelling leaves the chair usable, which the second carry below depends on.
        Assert.True(chair.CanBeInteracted(System));

        chair.OnInteraction(System);
        RunSeconds(0.3f);
        // The offset at which the chair is carried, measured instead of assumed. It holds for the
        // move below only because the player faces the same way there, yaw 0 being the identity
        // rotation.
        Vector3 ahead = chair.Node.Position - PlayerManager.Instance.GetCharacterPosition();
        Vector3 spot = Place.Node.ToWorld(PropsPlace.Upright);
        // The height is taken out of the offset alone, so the feet land at the spot's height. The
        // extra 0.2 on x leaves the carried chair slightly off the spot, so the exact match
        // checked afterwards shows that it was drawn into place.
        PlayerManager.Instance.MoveAndRotatePlayer(
            spot - ahead with { Y = 0 } + new Vector3(0.2f, 0, 0),
            Quaternion.Identity
        );
        RunSeconds(0.3f);

        Assert.Null(System.GetGrabbedObject());
        Assert.Equal("Chair spot", chair.Node.Parent!.Name);
        Near.Equal(spot, chair.Node.Position);
        // Disabled, out of its old layer and back on the default physics layer, the placed chair
        // can no longer be picked up as a prop.
        Assert.False(chair.Enabled);
        Assert.Empty(layer.Children);
        Assert.Equal(Layers.Default, chair.Node.Layer);
        Assert.True(chair.Ghost is null || chair.Ghost.IsDestroyed);
    }

    /// <summary>
    /// The hint is checked in three states of the hands: holding the chair itself, holding a plate,
    /// and empty. Only the second may show it.
    /// </summary>
    [Fact]
    public void The_chair_asks_for_free_hands_only_while_something_else_is_in_them()
    {
        OverturnedFurniture chair = PropsPlace.The<OverturnedFurniture>(Place, "Chair");
        CleanableDish plate = PropsPlace.The<CleanableDish>(Place, "Plate 1");
        PlayerCursorController cursor = System.PlayerCursor;
        Vector3 standing = Place.Node.ToWorld(new Vector3(1.5f, 0, 0.3f));

        // Carried, the chair is in front of the crosshair, and asks nothing of the hands that carry it.
        StandAt(new Vector3(1.5f, 0, 0.3f), yaw: 0);
        chair.OnInteraction(System);
        RunSeconds(0.3f);
        Assert.Same(chair, System.GetGrabbedObject());
        LookAt(chair.Node.Position + Vector3.Up * 0.4f, PlayerManager.Instance.GetCharacterPosition());
        // Makes sure that the crosshair really is on the chair; otherwise the missing hint below
        // would prove nothing.
        AssertAimedAt(chair.Node);
        Assert.False(cursor._cursorHint.Enabled);
        System.PerformAction(ActionType.CANCEL_MOVE);
        RunFrames(2);
        Assert.Null(System.GetGrabbedObject());

        // Turned from the chair to pick up the plate and back again, the chair asks for the hands to be freed.
        StandAt(new Vector3(1.5f, 0, 0.3f), yaw: 180);
        plate.OnInteraction(System);
        RunFrames(2);
        Assert.Same(plate, System.GetGrabbedObject());
        // Aims lower than before, 0.2 instead of 0.4 above the chair's origin, as the chair now
        // lies on the floor again.
        LookAt(chair.Node.Position + Vector3.Up * 0.2f, standing);
        Assert.True(cursor._cursorHint.Enabled);

        // The plate thrown, the hands are free: the chair, still aimed at, no longer asks for them.
        System.PerformAction(ActionType.THROW);
        RunSeconds(1);
        Assert.Null(System.GetGrabbedObject());
        Assert.False(cursor._cursorHint.Enabled);
        Assert.Equal(Color.White, cursor._mainCursor.Color);
    }

    [Fact]
    public void A_dish_washed_at_the_sink_stays_on_its_stack_and_is_counted_once()
    {
        // Counts the photos objective as done already, so the quest can go on to the washing
        // without the photos being taken.
        _quest.LoadCompletedObjectives([PropsPlace.Photos]);
        RunSeconds(1.2f);
        ObjectsDestroyObjective wash = _quest.Node.Find("Wash")!.Require<ObjectsDestroyObjective>();
        CleanableDish plate = PropsPlace.The<CleanableDish>(Place, "Plate 1");
        CleanableDishCleanPoint sink = CleanableDishCleanPoint.CurrentDishCleanPoint!;

        plate.OnInteraction(System);
        RunFrames(2);
        Assert.Same(plate, System.GetGrabbedObject());
        // A plate in the hands is still a child of the dishes layer. It leaves that layer only
        // when the sink takes it, as the check after washing shows.
        Assert.Equal(["Cup 1", "Plate 1"], Dishes.Children.Select(dish => dish.Name).Order());
        Assert.True(plate.CanInteractWith(sink));

        plate.HandleInteractionOn(sink);
        // One second in, the hands are already free while the bar and the sound loop still run;
        // three seconds later both must have ended.
        RunSeconds(1);
        Assert.Null(System.GetGrabbedObject());
        Assert.True(UIProgressBarScreen.IsAnyInProgress);
        Assert.True(LoopPlaying());
        RunSeconds(3);
        Assert.False(UIProgressBarScreen.IsAnyInProgress);
        Assert.False(LoopPlaying());
        Assert.True(plate.IsClean);
        Assert.Same(sink._cleanedDishes, plate.Node.Parent);
        Near.Equal(sink._cleanedDishes.Position, plate.Node.Position, tolerance: 0.01f);
        // Destroyed nodes are filtered out so that one still listed among the children does not
        // count as a dish.
        Assert.Equal(["Cup 1"], Dishes.Children.Where(dish => !dish.IsDestroyed).Select(dish => dish.Name));
        RunSeconds(1.1f);
        Assert.EndsWith(" 1/2", wash.GetLocalizedDesctiption());

        // Aimed at on its stack, the washed plate is not taken again.
        Vector3 stack = sink._cleanedDishes.Position;
        // Stands 0.9 from the stack on its +z side and turns by 180 degrees to face it, with the
        // feet on the level's floor.
        StandAt(Place.Node.ToLocal(stack) with { Y = 0 } + new Vector3(0, 0, 0.9f), yaw: 180);
        Vector3 eyes = Eyes;
        // The pitch to a point 0.02 above the stack's origin: the drop from the eyes over the
        // horizontal distance. Where the two are equal, the angle is 45 degrees. Atan2 gives
        // radians, hence the conversion on the next line.
        float down = MathF.Atan2(eyes.Y - stack.Y - 0.02f, new Vector2(eyes.X - stack.X, eyes.Z - stack.Z).Length());
        Camera.LocalRotation = Quaternion.Euler(down * 180 / MathF.PI, 0, 0);
        RunFrames(2);
        AssertAimedAt(plate.Node);
        Tap();
        Assert.Null(System.GetGrabbedObject());
        Assert.Same(sink._cleanedDishes, plate.Node.Parent);
        // Waits as long as before the first reading, so a second count would have had the same
        // time to show.
        RunSeconds(1.1f);
        Assert.EndsWith(" 1/2", wash.GetLocalizedDesctiption());
    }

    /// <summary>Puts the player's feet at a point of the place, facing along a heading, the eyes level.</summary>
    private void StandAt(Vector3 local, float yaw)
    {
        PlayerManager.Instance.MoveAndRotatePlayer(Place.Node.ToWorld(local), Quaternion.Yaw(yaw));
        RunFrames();
        // Clears any pitch left by earlier aiming, which moving the player does not do by itself
        // here.
        Camera.LocalRotation = Quaternion.Identity;
        RunFrames(2);
    }

    /// <summary>
    /// Casts from the eyes along the view, up to 3 units and against the interaction layers only. A
    /// hit on a child of the target counts, since colliders may sit below the prop's own node.
    /// </summary>
    private void AssertAimedAt(Node target)
    {
        Assert.True(
            World.Physics.CastRay(
                new Ray(Eyes, Camera.Forward),
                out RayHit aimed,
                3,
                InteractionSystem.InteractionLayerMask
            )
        );
        Assert.True(aimed.Node.IsWithin(target), $"The crosshair is on {aimed.Node.Name}, not {target.Name}.");
    }
}
