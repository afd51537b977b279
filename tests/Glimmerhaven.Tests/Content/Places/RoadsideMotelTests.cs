/*
 * Checks the roadside motel: its spots turn into the right kinds of stain and a body, the stains
 * lie flush on their surfaces, and the player can walk to the tap, the client and the car. The
 * constructor adds the BlotGlobalController first and then builds the motel. Frames must run
 * before the spawned things are looked at. Walks use a new Walker from the start each time, so one
 * route does not depend on another.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Motel;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Sense;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Tests.Content.Places;

public sealed class RoadsideMotelTests : WorldTest
{
    /// <summary>What a stain's surface is: solid, and never the stains themselves, the body or a zone.</summary>
    private static readonly LayerMask Surfaces = LayerMask.Of(Layers.Default);

    private readonly MotelSpots _motel;

    public RoadsideMotelTests()
    {
        new Node("Stains").Add(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );
        _motel = RoadsideMotel.Build(new Node("Motel"));
    }

    /// <summary>
    /// Read from the layers at each use, so it yields the spots before the spawn and the stains
    /// that took their places afterwards.
    /// </summary>
    private IEnumerable<Node> StainSpots =>
        [.. _motel.Stains.Children, .. _motel.WallStains.Children, .. _motel.FurnitureStains.Children];

    [Fact]
    public void The_stains_spawn_in_their_layers_by_their_spots_names_and_the_body_lies_in_its_own()
    {
        ILookup<string, Node> named = _motel.Root.Tree().ToLookup(node => node.Name);
        Node[] spots = [_motel.Start, _motel.Client, _motel.Car, _motel.Tap, .. StainSpots, .. _motel.Bodies.Children];
        Assert.All(spots, spot => Assert.Single(named[spot.Name]));
        // Copied into arrays now, because Layers() reads the children as they are when asked and
        // would otherwise show the state after the spawn.
        string[][] before = [.. Layers().Select(layer => layer.Children.Select(spot => spot.Name).ToArray())];

        RunFrames(2);

        Assert.Equal(StainLayers.Downstairs, _motel.Stains.Name);
        Assert.InRange(_motel.Stains.Children.Count, 4, 7);
        Assert.Equal(3, _motel.WallStains.Children.Count);
        Assert.Equal(3, _motel.FurnitureStains.Children.Count);
        // Compares layer by layer and in order, so a stain that spawned in another layer or under
        // another name fails here.
        Assert.Equal(before, Layers().Select(layer => layer.Children.Select(stain => stain.Name).ToArray()));
        // The layer decides the kind of blot: floor, wall or furniture.
        Assert.All(_motel.Stains.Children, stain => Assert.IsType<FloorBlot>(stain.Get<Blot>()));
        Assert.All(_motel.WallStains.Children, stain => Assert.IsType<WallBlot>(stain.Get<Blot>()));
        Assert.All(_motel.FurnitureStains.Children, stain => Assert.IsType<FurnitureBlot>(stain.Get<Blot>()));
        Assert.NotNull(Assert.Single(_motel.Bodies.Children).Get<Corpse>());
        Assert.NotNull(Assert.Single(_motel.Car.Children).Get<TrashEmptyPoint>());
        Assert.Equal(CleanerSenseController.NpcLayer, _motel.Client.Parent!.Name);
        Assert.Single(_motel.Client.Children);

        IEnumerable<Node> Layers() => [_motel.Stains, _motel.WallStains, _motel.FurnitureStains];
    }

    [Fact]
    public void Each_stain_spot_lies_on_what_it_marks_with_its_up_out_of_that_surface_and_nothing_over_it()
    {
        RunFrames();

        Assert.All(StainSpots, spot =>
        {
            // The ray starts 0.5 out along the spot's own up and is cast back, so floors, walls
            // and furniture are tested alike.
            Vector3 above = spot.Position + spot.Up * 0.5f;
            Assert.True(World.Physics.CastRay(new Ray(above, -spot.Up), out RayHit hit, 1, Surfaces), spot.Name);
            // Catches errors both ways: a spot floating 0.1 off its surface gives 0.6, and a thing
            // 0.1 thick lying over it gives 0.4.
            Assert.Equal(0.5f, hit.Distance, tolerance: 0.04f);
            // A dot product above 0.9 allows the surface to tilt about 25 degrees from the spot's
            // up.
            Assert.True(Vector3.Dot(hit.Normal, spot.Up) > 0.9f, spot.Name);
        });
        Assert.All(_motel.Stains.Children, spot => Assert.Equal(0, spot.Position.Y));
    }

    [Fact]
    public void The_player_walks_from_the_start_past_the_body_to_the_tap_and_out_to_the_client_and_the_cars_boot()
    {
        RunFrames();
        // The boot is 2.6 behind the car's middle, out of the car's body, where the player can
        // stand.
        Vector3 boot = _motel.Car.Position - _motel.Car.Forward * 2.6f;
        (float X, float Z) door = (_motel.Start.Position.X, -0.9f);

        // Between the body and the foot of the bed, and round the dresser to the bathroom's doorway.
        Walk([(2.3f, 1.2f), (2.3f, 3.9f), (3, 4.4f), (3, 6.3f)], _motel.Tap.Position);
        Walk([door], _motel.Client.Position);
        // Goes out through the door, then sideways at the door's depth until level with the boot,
        // and then straight to it.
        Walk([door, (boot.X, door.Z)], boot);

        void Walk((float X, float Z)[] route, Vector3 goal)
        {
            using Walker player = new(_motel.Start.Position);
            Assert.True(player.Walk([.. route]), $"on the way to {goal}");
            // The last leg may stop short against whatever stands at the goal, so its result is
            // dropped and the distance is measured instead. The waypoints before it must be
            // reached exactly.
            player.Walk((goal.X, goal.Z));
            Assert.True((goal - player.Feet).Flat.Length() < 0.9f, $"{goal} from {player.Feet}");
        }
    }
}
