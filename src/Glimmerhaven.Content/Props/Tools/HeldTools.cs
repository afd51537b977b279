using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>Templates of the tools as the player holds them, each kind in its own way, right of the view.</summary>
internal static class HeldTools
{
    /// <summary>Where the hand sits before the camera: low, so that the aim passes over what it holds.</summary>
    public static Vector3 HandPosition { get; } = new(0, -0.4f, 1.05f);

    /// <summary>A long handle held low by its top, the head out in front, as a mop is pushed.</summary>
    public static Hold Reaching { get; } = new(new(0.85f, -0.3f, 0.45f), Quaternion.Euler(-76, -45, 0));

    /// <summary>Something small, held up in front of the player.</summary>
    public static Hold Close { get; } = new(new(0.3f, -0.25f, 0.6f), Quaternion.Euler(12, -20, 0));

    /// <summary>Something carried by a handle on top, which hangs at the player's side.</summary>
    public static Hold Hanging { get; } = new(new(0.52f, -0.32f, 0.82f), Quaternion.Euler(0, -20, 0));

    /// <summary>A pistol grip, its lance pointing where the player looks.</summary>
    public static Hold Pistol { get; } = new(new(0.3f, -0.34f, 0.42f), Quaternion.Euler(-4, -6, 0));

    private const float StationClearance = 0.02f;

    /// <summary>A station carried by its handle, held up at the side of the view so that the player sees what it is.</summary>
    public static Hold Carried { get; } = new(new(0.5f, -0.3f, 0.95f), Quaternion.Euler(0, -25, 0));

    /// <summary>Something flat and round, held out before the player in both hands and tipped up to show its lid.</summary>
    public static Hold Cradled { get; } = new(new(0.3f, -0.36f, 0.72f), Quaternion.Euler(-30, -15, 0));

    /// <summary>A tall station on wheels, held up before the player by its handle so that its top half is in view.</summary>
    public static Hold Wheeled { get; } = new(new(0.5f, -0.18f, 1.13f), Quaternion.Euler(0, -25, 0));

    public static Template<GrabbedObject> Of(Tool tool, Hold hold) => new(tool.Name, node =>
        {
            PlaceInHand(node, tool);
            return node.Add(
                new HeldTool { _localHoldPosition = PositionOf(tool, hold), _localHoldRotation = hold.Rotation }
            );
        });

    /// <summary>Builds a tool's model for the hand, where it must not block the aim or bump into what it points at.</summary>
    public static Node PlaceInHand(Node node, Tool tool)
    {
        Node model = tool.Place(node);
        foreach (Collider collider in model.GetAllInChildren<Collider>())
            collider.Destroy();
        return model;
    }

    /// <summary>
    /// Gives a station the box it is aimed at and stands on, and the hint under it that shows, while it is carried,
    /// whether it may be put down there.
    /// </summary>
    public static MeshRenderer AddStationBody(Node node, Tool tool) =>
        AddStationBody(node, Bounds.Around(Vector3.Zero, tool.Body.Size));

    /// <summary>The same over a footprint of its own, for a station whose pieces reach beyond its body.</summary>
    public static MeshRenderer AddStationBody(Node node, Bounds footprint)
    {
        Vector3 size = footprint.Size;
        Vector3 middle = footprint.Center;
        // Clear of the floor, whose solid twin would otherwise touch it and forbid every spot.
        Vector3 box = size - new Vector3(0, StationClearance, 0);
        node.Add(new BoxCollider { Center = new(middle.X, StationClearance + box.Y / 2, middle.Z), Size = box });
        Node hint = node.Child("Placing hint", new Vector3(middle.X, 0, middle.Z));
        MeshRenderer look = hint.Add(new MeshRenderer(PlacingHint));
        // Its own colour, which the rules change as the spot becomes clear or blocked.
        look.Materials = [.. look.Materials.Select(material => material.Copy())];
        hint.LocalScale = new(size.X * 1.3f, 1, size.Z * 1.3f);
        hint.SetActive(false);
        return look;
    }

    /// <summary>Where the tool's node goes in the hand, so that its grip comes to the hold's.</summary>
    public static Vector3 PositionOf(Tool tool, Hold hold) => hold.Grip - HandPosition - hold.Rotation * tool.Grip;

    /// <summary>How a tool is held.</summary>
    /// <param name="Grip">Where its grip is, from the camera.</param>
    /// <param name="Rotation">How it is turned from standing upright and facing forward.</param>
    public sealed record Hold(Vector3 Grip, Quaternion Rotation);

    private static Mesh PlacingHint => LazyInitializer.EnsureInitialized(ref field, () => BuildPlacingHint());

    private static Mesh BuildPlacingHint()
    {
        Model m = new("Placing hint");
        m.Disc(0.5, new Finish(Color.White, new Material("Placing hint", Shading.Glowing))).Turn(x: -90).At(0, 0.02, 0);
        return m.ToMesh();
    }
}
