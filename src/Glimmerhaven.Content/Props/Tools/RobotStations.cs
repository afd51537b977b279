using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Robot;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>
/// Templates of the cleaning robots: the dock that the player carries and puts down, and on it the body that drives
/// off, with its side brushes and the four points it feels for walls from, just inside its rim.
/// </summary>
internal static class RobotStations
{
    /// <summary>The height of the rays above the floor: over rugs and thresholds, under nothing that stands.</summary>
    private const float FeelingHeight = 0.05f;

    /// <summary>Inside the rim, so that the rays start within the body's own box and pass out of it unseen.</summary>
    private const float FeelingReach = (float)Robots.Radius - 0.02f;

    public static Template<GrabbedObject> Of(Tool robot) => new(robot.Name, node =>
        {
            Node model = HeldTools.PlaceInHand(node, robot);
            MeshRenderer hint = HeldTools.AddStationBody(node, robot.Whole.Bounds);
            Node body = model.Find(Robots.Body)!;
            Node[] brushes = [Brush(model, body, Robots.LeftBrush), Brush(model, body, Robots.RightBrush)];
            float width = 2 * (float)Robots.Radius;
            body.Add(
                new BoxCollider
                {
                    Center = new(0, (float)Robots.Height / 2, 0),
                    Size = new(width, (float)Robots.Height, width),
                    IsTrigger = true,
                }
            );
            return node.Add(
                new CleaningRobot
                {
                    _robot = body,
                    _frontPoint = body.Child("Front point", new Vector3(0, FeelingHeight, FeelingReach)),
                    _backPoint = body.Child("Back point", new Vector3(0, FeelingHeight, -FeelingReach)),
                    _rightPoint = body.Child("Right point", new Vector3(FeelingReach, FeelingHeight, 0)),
                    _leftPoint = body.Child("Left point", new Vector3(-FeelingReach, FeelingHeight, 0)),
                    _brushes = brushes,
                    PlacingHintRenderers = [hint],
                    _look = model,
                    _carriedPosition = HeldTools.PositionOf(robot, HeldTools.Cradled),
                    _carriedRotation = HeldTools.Cradled.Rotation,
                }
            );
        });

    /// <summary>
    /// Hangs a brush under the body on a pivot whose z axis, about which the rules spin it, stands upright; the brush
    /// itself lies flat on it.
    /// </summary>
    private static Node Brush(Node model, Node body, string name)
    {
        Node brush = model.Find(name)!;
        Node pivot = body.Child(
            $"{name} spindle",
            brush.LocalPosition - body.LocalPosition,
            Quaternion.Euler(-90, 0, 0)
        );
        brush.SetParent(pivot, keepWorldPose: false);
        brush.LocalPosition = Vector3.Zero;
        brush.LocalRotation = Quaternion.Euler(90, 0, 0);
        return pivot;
    }
}
