/*
 * Follows one piece of furniture from being picked up to being set down, in the real game scene.
 * The constructor builds a stool beside the player and records each placement the manager reports.
 * Tests start a move, let time run so that the piece is carried and its spot checked, then read
 * its material, its offered actions and the hand. PLACE is on offer only while the spot is
 * allowed, so the material and the action list have to change together.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Tests.Game.Cleaning.Interaction.Holding;

/// <summary>Carrying a piece of furniture about the hideout's living room, which has walls all round.</summary>
public sealed class FurnitureTests : GameSceneTest
{
    /// <summary>
    /// A material of the test's own, so that Assert.Same can tell whether the piece got its look
    /// back after placing.
    /// </summary>
    private static readonly Material Own = new("Own");

    private readonly FurnitureManager _manager;
    private readonly Furniture _piece;
    private readonly List<(Furniture Piece, bool IsNew)> _placed = [];

    public FurnitureTests()
    {
        SkipTheIntroduction();
        StandInTheLivingRoom();
        _manager = FurnitureManager.Instance;
        _manager.OnNewFurniturePlaced.Add((piece, isNew) => _placed.Add((piece, isNew)));

        Node node = new("Stool") { Layer = Layers.Aimable, Position = Standing + new Vector3(1.5f, 0, 0) };
        // The box reaches from 0.05 to 0.45 above the node, which keeps it clear of the floor the
        // piece rides on.
        node.Add(new BoxCollider { Size = new Vector3(0.4f), Center = Vector3.Up * 0.25f });
        node.Add(new RigidBody { IsKinematic = true, HasGravity = false });
        node.Child("Seat").Add(new MeshRenderer(new Mesh("Seat", [], [])) { Materials = [Own] });
        _piece = node.Add(new Furniture { ToOutline = node, RotateActions = [Action(ActionType.ROTATE_LEFT)] });
        RunFrames();
    }

    /// <summary>A metre ahead of the player's body, on the floor.</summary>
    private static Vector3 AheadOfPlayer =>
        PlayerManager.Instance.PlayerObject.Node is var body ? body.Position + body.Forward : default;

    /// <summary>
    /// Looked up anew on each read, since the material is swapped while the piece is carried.
    /// </summary>
    private Material Look => _piece.Node.Find("Seat")!.Get<MeshRenderer>()!.Material;

    [Fact]
    public void A_carried_piece_rides_on_the_floor_ahead_in_red_until_it_has_been_clear_for_a_while()
    {
        // The flag given here comes back as IsNew when the piece is placed.
        _piece.StartMoving(true);
        RunSeconds(0.5f);
        Assert.Same(_piece, System.GetGrabbedObject());
        Assert.Same(_piece, _manager.SpawnedFurniture);
        Near.Equal(AheadOfPlayer, _piece.Node.Position);
        Assert.True(_piece.Node.Get<BoxCollider>()!.IsTrigger);
        Assert.Same(PlacingLooks.Allowed, Look);
        Assert.Contains(_piece.GetAvailableActions(System), action => action.ActionType == ActionType.PLACE);

        // The crate's centre matches that of the stool's box, so the two overlap wherever the
        // piece was carried.
        Node crate = new("Crate") { Position = _piece.Node.Position + Vector3.Up * 0.25f };
        crate.Add(new BoxCollider { Size = new Vector3(0.3f) });
        crate.Add(new RigidBody { IsKinematic = true });
        RunFrames(3);
        Assert.Same(PlacingLooks.Refused, Look);
        Assert.DoesNotContain(_piece.GetAvailableActions(System), action => action.ActionType == ActionType.PLACE);

        crate.Destroy();
        // A clear spot isn't accepted at once: the piece is still refused 0.1 seconds after the
        // crate goes and allowed by 0.4.
        RunSeconds(0.1f);
        Assert.Same(PlacingLooks.Refused, Look);
        RunSeconds(0.3f);
        Assert.Same(PlacingLooks.Allowed, Look);

        System.PerformAction(ActionType.PLACE);
        RunFrames();
        Assert.Null(System.GetGrabbedObject());
        Assert.Null(_manager.SpawnedFurniture);
        Assert.Null(_piece.Node.Get<FixedReferencedPosition>());
        Assert.Same(Own, Look);
        Assert.False(_piece.Node.Get<BoxCollider>()!.IsTrigger);
        Assert.Equal([(_piece, true)], _placed);
    }

    [Fact]
    public void Changing_tool_while_carrying_keeps_the_piece_in_hand_and_following_until_it_is_placed()
    {
        _piece.StartMoving(false);
        RunSeconds(0.5f);
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Mop, true);
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Hands, true);
        // The player is moved a metre along Z still facing east, so a piece that had stopped
        // following would fail the check on Z below.
        PlayerManager.Instance.MoveAndRotatePlayer(Standing + Vector3.Forward, Quaternion.Yaw(90));
        RunSeconds(0.5f);

        Assert.Same(_piece, System.GetGrabbedObject());
        Assert.True(_piece.IsGrabbed);
        Assert.Equal(Vector3.Zero, _piece.Node.Get<RigidBody>()!.Velocity);
        Vector3 ahead = AheadOfPlayer;
        Assert.True(ahead.Z > Standing.Z + 0.9f);
        Near.Equal(ahead, _piece.Node.Position);

        System.PerformAction(ActionType.PLACE);
        // Walking away after placing shows that the piece no longer follows.
        PlayerManager.Instance.MoveAndRotatePlayer(Standing, Quaternion.Yaw(90));
        RunSeconds(1);
        Assert.Equal([(_piece, false)], _placed);
        Near.Equal(ahead, _piece.Node.Position);
    }

    [Fact]
    public void A_piece_out_in_the_open_with_no_wall_on_one_side_stays_red()
    {
        // Looking for walls at a height of 50 passes over those of the room, so the piece counts
        // as out in the open without being moved there.
        _piece.checkHeight = 50;
        _piece.StartMoving(false);
        RunSeconds(0.5f);
        Assert.Same(PlacingLooks.Refused, Look);
        // Turning stays possible on a refused spot; only PLACE is held back.
        Assert.Equal([ActionType.ROTATE_LEFT], _piece.GetAvailableActions(System).Select(action => action.ActionType));
    }

    private static ActionData Action(ActionType type) => Actions.All.First(action => action.ActionType == type);
}
