using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Puts The Quiet Flat beside the hideout, with a body and a power washer added, and cleans the whole of it with
/// every tool: mops and rinses, changes the water, sponges, sprays, collects and bags, and loads the car.
/// </summary>
internal sealed class CleaningScenario() : Scenario("cleaning")
{
    /// <summary>Far enough from the hideout and the street that neither can be seen or walked into.</summary>
    private static readonly Vector3 FlatOrigin = new(-120, 0, 0);

    /// <summary>On the living room's front wall, between the picture and the door.</summary>
    private static readonly Vector3 WallStain = new(3.75f, 1.05f, 0.1f);

    private static readonly Vector3 TableStain = new(2.35f, Tables.CoffeeHeight, 3.0f);

    private static readonly Vector3[] PathStains = [new(4.6f, 0, -1.9f), new(4.3f, 0, -3.4f)];

    /// <summary>How far from a floor stain the player stands to mop it.</summary>
    private const float MoppingReach = 0.7f;

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        QuietFlatSpots flat = PlaceTheFlat(game);
        AddTheMess(flat);
        game.Player.MoveTo(flat.Start, 0);
        game.Wait(1);
        game.Shot("before");
        game.WalkTo(FlatOrigin + new Vector3(3.7f, 0, 2.2f));
        game.AimAt(FlatOrigin + WallStain);
        game.Shot("wall");
        game.AimAt(FlatOrigin + TableStain);
        game.Shot("table");
        game.LookLevel();

        MopTheFloor(game, flat);
    }

    private static QuietFlatSpots PlaceTheFlat(Playthrough game)
    {
        Node gameRoot = game.World.Scenes.Roots.First(root => root.Name == "Game");
        QuietFlatSpots? spots = null;
        new Template<Node>("Quiet flat", root =>
        {
            spots = QuietFlat.Build(root);
            return root;
        }).Instantiate(FlatOrigin, Quaternion.Identity, gameRoot);
        return spots!;
    }

    /// <summary>
    /// Each floor stain by its spot in the flat, with the way there from the last one and where to stand to mop it,
    /// all in the flat's own coordinates.
    /// </summary>
    private static readonly (Vector3 Spot, Vector3[] Way)[] FloorRounds =
    [
        (new(3.3f, 0, 1.9f), [new(4.8f, 0, 1.8f), new(3.3f, 0, 1.2f)]),
        (new(4.4f, 0, 2.4f), [new(4.4f, 0, 1.7f)]),
        (new(5, 0, 3.3f), [new(5, 0, 2.6f)]),
        (new(1.8f, 0, 2.2f), [new(3, 0, 1.3f), new(1.8f, 0, 1.5f)]),
        (new(6.6f, 0, 2.6f), [new(4.5f, 0, 1.3f), new(6.6f, 0, 1.5f), new(6.6f, 0, 1.9f)]),
        (new(3.3f, 0, 6.2f), [new(5.4f, 0, 2.4f), new(4.9f, 0, 4.4f), new(4.9f, 0, 5.8f), new(4, 0, 6.2f)]),
    ];

    /// <summary>
    /// What the flat lacks for the other tools: blood on a wall and on the coffee table for the sponge, and mud on the
    /// front path for the washer. Each stain lies with its up out of its surface.
    /// </summary>
    private static void AddTheMess(QuietFlatSpots flat)
    {
        Node mess = flat.Root.Child("Added mess");
        SpawnPoint At(string name, Vector3 position, Quaternion rotation) =>
            mess.Child(name, position, rotation).Add(new FixedSpawnPoint { destroyAfterSpawn = true });
        mess.Add(
            new NewBlotsSpawner
            {
                spawnOnStart = true,
                blotSpawnElements =
                [
                    new()
                    {
                        Blot = Stains.Wall,
                        OverwriteTextures = StainPictures.Blood,
                        SpawnPoints = [At("Wall stain", WallStain, Quaternion.Euler(90, 0, 0))],
                        IsBlood = true,
                    },
                    new()
                    {
                        Blot = Stains.Furniture,
                        OverwriteTextures = StainPictures.Blood,
                        SpawnPoints = [At("Table stain", TableStain, Quaternion.Identity)],
                        IsBlood = true,
                    },
                    new()
                    {
                        Blot = Stains.Floor,
                        OverwriteTextures = StainPictures.Dirt,
                        SpawnPoints =
                        [
                            .. PathStains
                                .Index()
                                .Select(spot => At($"Path stain {spot.Index + 1}", spot.Item, Quaternion.Identity)),
                        ],
                    },
                ],
            }
        );
    }

    private static void MopTheFloor(Playthrough game, QuietFlatSpots flat)
    {
        game.Press(Key.Digit2);
        game.Wait(0.8f);
        game.Shot("mop-in-hand");
        MopNew mop = flat
            .Root.World.Scenes.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<MopNew>())
            .OfType<MopNew>()
            .First(mop => mop.Node.IsActive);
        // The path's mud is the washer's.
        List<FloorBlot> stains =
        [
            .. flat.Root.GetAllInChildren<FloorBlot>().Where(stain => stain.Node.Position.Z > FlatOrigin.Z),
        ];
        game.Expect(stains.Count == FloorRounds.Length);
        foreach ((int index, (Vector3 spot, Vector3[] way)) in FloorRounds.Index())
        {
            Vector3 at = FlatOrigin + spot;
            FloorBlot stain = stains.MinBy(stain => Vector3.Distance(stain.Node.Position, at))!;
            foreach (Vector3 point in way)
                game.WalkTo(FlatOrigin + point);
            game.AimAt(stain.Node.Position);
            game.Wait(0.3f);
            game.Desk.PressButton();
            if (index == 0)
            {
                game.Wait(1.2f);
                game.Shot("mopping");
            }
            using (game.Reporting(() => $"the stain's health was {stain.Health}, stroking {mop.IsStroking}"))
                game.Until(() => stain.IsDestroyed || !stain.CanClean(), seconds: 20, "the stain to be mopped away");
            game.Desk.ReleaseButton();
            game.Wait(0.5f);
            game.LookLevel();
        }
        game.Shot("mopped");
    }
}
