using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Places.Store;

internal static partial class StoreBuilding
{
    private const float Play = 0.025f;

    /// <summary>Far enough out for the sign to stand clear of the awnings and the door's wings as they swing out.</summary>
    private const float SignOut = 1.2f;

    /// <summary>
    /// Two glazed wings that meet in the middle of the doorway. Each swings on its own hinge, and its trigger, a square
    /// round the hinge, covers the doorway on both sides however far the wing has turned. The one wing is the other
    /// turned half round, not mirrored, so that a turn that takes one away from whoever comes takes the other away too.
    /// </summary>
    private static Node[] HangDoor(Doorway front)
    {
        float reach = front.Size.X / 2 - Play;
        return
        [
            .. new[] { -1, 1 }.Select(hand =>
            {
                Node wing = front.Node.Child(
                    hand < 0 ? "East wing" : "West wing",
                    Vector3.Right * reach * hand,
                    Quaternion.Yaw(hand < 0 ? 180 : 0)
                );
                wing.Layer = Layers.Zones;
                wing.Add(
                    new BoxCollider
                    {
                        Center = Vector3.Up * DoorHeight / 2,
                        Size = new Vector3(2.6f, DoorHeight, 2.6f),
                        IsTrigger = true,
                    }
                );
                Fixtures
                    .DoorWing(reach - 0.005f, DoorHeight - Play, hand: -1)
                    .AttachTo(wing.Child("Glass"), isStatic: false);
                return wing;
            }),
        ];
    }

    /// <summary>The lettering and awnings over the shop front, and the sign on its post by the door.</summary>
    private static (Node Sign, Node Open, Node Closed) DressFront(FloorPlan plan, Room hall, List<Room> sections)
    {
        float glassTop = FloorPlan.RoomHeight - 0.45f;
        hall.OnOuterWall(Side.North, Hall.U.Middle, Fixtures.Fascia(Hall.U.Length - 3), height: 2.74f);
        foreach (
            Extent glass in (Extent[])[(Hall.U.From + 0.4f, FrontDoor - 1.3f), (FrontDoor + 1.3f, Hall.U.To - 0.4f)]
        )
            hall.OnOuterWall(Side.North, glass.Middle, Fixtures.Awning(glass.Length + 0.2f), height: glassTop + 0.14f);
        Extent beyond = (Hall.U.To, WholeHall.U.To);
        sections[1].OnOuterWall(Side.North, beyond.Middle, Fixtures.Fascia(beyond.Length - 0.4f, null), height: 2.74f);
        foreach (Room strip in sections)
            strip.OnOuterWall(Side.North, strip.Area.U.Middle, StreetFurniture.Lantern, height: 2.2f);

        Vector3 post = new(FrontDoor + DoorWidth / 2 + 0.75f, 0, Hall.V.To + WallLine.Face + SignOut);
        Fixtures.SignPost.Place(plan.Outside, post);
        Node sign = plan.Root.Child("Sign", post + new Vector3(0.4f, 2.2f, 0));
        sign.Layer = Layers.Aimable;
        sign.Add(new BoxCollider { Center = new(0, -0.3f, 0), Size = new(0.64f, 0.6f, 0.08f) });
        Fixtures.SignBoard.AttachTo(sign.Child("Board"), isStatic: false);
        Node open = Fixtures.OpenPlate.Place(sign, new Vector3(0, -0.46f, 0), isStatic: false);
        Node closed = Fixtures.ClosedPlate.Place(sign, new Vector3(0, -0.46f, 0), isStatic: false);
        Fixtures.Word(open, "SIGN_OPEN");
        Fixtures.Word(closed, "SIGN_CLOSED");
        open.LocalScale = new Vector3(0, 1, 0);
        return (sign, open, closed);
    }
}
