using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>The heaviest view there is: the living room, as the player sees it from where the game starts.</summary>
internal sealed class BenchView
{
    private const string StartName = "Start";

    /// <summary>Of the player's eye over the feet.</summary>
    private const float EyeHeight = 1.6f;

    private BenchView(Camera camera, Texture floor) => (Camera, Floor) = (camera, floor);

    public Camera Camera { get; }

    /// <summary>The painted floor of the room that the view looks into.</summary>
    public Texture Floor { get; }

    /// <summary>
    /// Looks through a camera of its own, made like the player's, from the eye of a player standing on the start
    /// spot and looking level. It stays put while the player moves, so that every frame draws the same view.
    /// </summary>
    public static BenchView Take(World world)
    {
        Node start = world.Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(IsStart)
            ?? throw new ScenarioException($"No room has a spot named {StartName}.");
        Camera camera = Eye(world, start.Position + Vector3.Up * EyeHeight, Quaternion.Facing(start.Forward.Flat));
        return new BenchView(camera, FloorOf(start.Parent!));
    }

    /// <summary>A camera made like the player's, which the world draws through from now on, standing where it is put.</summary>
    public static Camera Eye(World world, Vector3 position, Quaternion facing)
    {
        Camera player = world.Stage.MainCamera ?? throw new ScenarioException("The game has no camera.");
        Node eye = new("Bench camera");
        eye.SetPose(position, facing);
        return eye.Add(
            new Camera
            {
                FieldOfView = player.FieldOfView,
                Near = player.Near,
                Far = player.Far,
            }
        );
    }

    private static bool IsStart(Node node) => node.Name == StartName && node.Parent?.Get<RoomVolume>() is not null;

    private static Texture FloorOf(Node room) =>
        room.Find("Floor")?.Get<MeshRenderer>()?.Materials is [{ Texture: { } texture }, ..]
            ? texture
            : throw new ScenarioException($"{room.Path} has no painted floor.");
}
