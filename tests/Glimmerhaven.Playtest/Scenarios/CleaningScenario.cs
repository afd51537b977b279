using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Stains;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;
using Glimmerhaven.Game.Cleaning.Tools.Washers;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Puts The Quiet Flat beside the hideout, with a body and a power washer added, and cleans the whole of it with
/// every tool: mops and rinses, changes the water, sponges, sprays, collects and bags, and loads the car.
/// </summary>
internal sealed class CleaningScenario() : Scenario("cleaning")
{
    /// <summary>Far enough from the hideout and the street that neither can be seen or walked into.</summary>
    private static readonly Vector3 FlatOrigin = new(-250, 0, 0);

    /// <summary>On the living room's east wall, between the kitchen doorway and the bookcase.</summary>
    private static readonly Vector3 WallStain = new(5.9f, 1.05f, 2.75f);

    private static readonly Vector3 TableStain = new(2.35f, Tables.CoffeeHeight, 3.0f);

    private static readonly Vector3[] PathStains = [new(4.6f, 0, -1.9f), new(4.3f, 0, -3.4f)];

    /// <summary>By the kitchen doorway, from where the pictures before and after take in the living room.</summary>
    private static readonly Vector3 ViewOfTheLivingRoom = new(5.4f, 0, 1.2f);

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        QuietFlatSpots flat = PlaceTheFlat(game);
        AddTheMess(flat);
        game.Player.MoveTo(flat.Start, 0);
        game.Wait(1);
        game.WalkTo(FlatOrigin + new Vector3(4.8f, 0, 1.2f));
        game.WalkTo(FlatOrigin + ViewOfTheLivingRoom);
        game.Face(FlatOrigin + new Vector3(2.5f, 0, 4));
        game.Turn(right: 0, down: 25 - game.Pitch);
        game.Shot("before");
        game.LookLevel();
        game.WalkTo(FlatOrigin + new Vector3(3.7f, 0, 2.2f));
        game.AimAt(FlatOrigin + WallStain);
        game.Shot("wall");
        game.AimAt(FlatOrigin + TableStain);
        game.Shot("table");
        game.LookLevel();

        CollectTheRubbish(game, flat);
        BagTheBody(game, flat);
        MopCleaner bucket = PutTheBucketDown(game);
        MopTheFloor(game, flat, bucket);
        SpongeTheWallAndTable(game, flat, bucket);
        WashThePath(game, flat);
        game.WalkTo(FlatOrigin + new Vector3(4.6f, 0, -0.6f));
        game.WalkTo(FlatOrigin + new Vector3(4.8f, 0, 1.2f));
        game.WalkTo(FlatOrigin + ViewOfTheLivingRoom);
        game.Face(FlatOrigin + new Vector3(2.5f, 0, 4));
        game.Turn(right: 0, down: 25 - game.Pitch);
        game.Shot("after");
    }

    /// <summary>On the lawn beside the front path.</summary>
    private static readonly Vector3 WasherSpot = new(2.9f, 0, -1.3f);

    /// <summary>Each stain for the sponge, with where to stand for it.</summary>
    private static readonly (Vector3 Stain, Vector3[] Way)[] SpongeRounds =
    [
        (WallStain, [new(2, 0, 2), new(4.9f, 0, 2.75f)]),
        (TableStain, [new(2, 0, 2), new(2.35f, 0, 2.15f)]),
    ];

    private static void SpongeTheWallAndTable(Playthrough game, QuietFlatSpots flat, MopCleaner bucket)
    {
        game.Press(Key.Digit3);
        game.Wait(0.6f);
        Sponge sponge = (Sponge)InteractionSystem.Instance.GetGrabbedObject()!;
        game.Shot("sponge-in-hand");
        Node mess = flat.Root.Find("Added mess")!;
        bool dipped = false;
        foreach ((int index, (Vector3 at, Vector3[] way)) in SpongeRounds.Index())
        {
            Blot stain = mess.GetAllInChildren<Blot>()
                .MinBy(stain => Vector3.Distance(stain.Node.Position, FlatOrigin + at))!;
            while (!stain.IsDestroyed && stain.CanClean())
            {
                Scrub(game, stain, way, sponge.GetCurrentProgressNormalised, index == 0 ? "sponging" : null, null);
                if (sponge.GetCurrentProgressNormalised() >= 1 || (index == SpongeRounds.Length - 1 && !dipped))
                {
                    // Dipped once at least, so the rinse is seen; the bucket stands on the way back.
                    Rinse(game, bucket, sponge.GetCurrentProgressNormalised, dipped ? null : "sponge-dipped");
                    dipped = true;
                }
            }
        }
        game.Expect(mess.GetAllInChildren<Blot>().Count(stain => stain is not FloorBlot && stain.CanClean()) == 0);
        game.Shot("sponged");
    }

    private static void WashThePath(Playthrough game, QuietFlatSpots flat)
    {
        Node mess = flat.Root.Find("Added mess")!;
        game.Press(Key.Digit1);
        foreach (
            Vector3 point in (Vector3[])[new(2, 0, 2), new(4.8f, 0, 1.5f), new(4.6f, 0, -0.6f), new(3.8f, 0, -1.3f)]
        )
            game.WalkTo(FlatOrigin + point);
        PowerWasherStation station = flat.Root.GetAllInChildren<PowerWasherStation>().Single();
        game.AimAt(station.Node.Position + Vector3.Up * 0.3f);
        game.Wait(0.3f);
        game.Shot("washer-aimed");
        game.ClickInPlay();
        game.Wait(0.5f);
        game.Expect(InteractionSystem.Instance.GetGrabbedObject() == station);
        game.AimAt(FlatOrigin + new Vector3(3.8f, 0, -2.6f));
        game.Wait(0.6f);
        game.PressAction("Place");
        game.Wait(0.8f);
        PowerWasherLance lance = (PowerWasherLance)InteractionSystem.Instance.GetGrabbedObject()!;
        game.Shot("lance-in-hand");
        bool refilled = false;
        foreach (Blot stain in mess.GetAllInChildren<FloorBlot>())
        {
            while (!stain.IsDestroyed && stain.CanClean())
            {
                game.AimAt(stain.Node.Position);
                game.Wait(0.3f);
                game.Desk.PressButton();
                game.Wait(1);
                game.Shot("spraying");
                using (game.Reporting(() => $"the stain's health was {stain.Health}, the tank held {lance.WaterLevel}"))
                    game.Until(
                        () => stain.IsDestroyed || !stain.CanClean() || lance.WaterLevel <= 0,
                        seconds: 30,
                        "the mud to be washed off"
                    );
                game.Desk.ReleaseButton();
                game.Wait(0.5f);
                if (lance.WaterLevel <= 0)
                {
                    game.AimAt(station.Node.Position + Vector3.Up * 0.3f);
                    game.Wait(0.3f);
                    game.Shot("tank-dry");
                    game.PressAction("Change water");
                    game.Wait(1);
                    game.Expect(UIProgressBarScreen.IsAnyInProgress);
                    game.Until(
                        () => !UIProgressBarScreen.IsAnyInProgress && !game.Player.inputLocked,
                        seconds: 10,
                        "the tank to be refilled"
                    );
                    game.Wait(0.5f);
                    game.Expect(lance.WaterLevelNormalised == 1);
                    refilled = true;
                }
            }
        }
        game.Expect(refilled);
        game.LookLevel();
        game.Shot("washed");
        game.Expect(game.Widget("Power washer").Element.IsVisible);
    }

    /// <summary>Each piece of rubbish by its spot, with the way there and where to stand to pick it up.</summary>
    private static readonly (Vector3 Spot, Vector3[] Way)[] RubbishRounds =
    [
        (new(5.3f, 0, 1.7f), [new(4.8f, 0, 1.8f), new(4.3f, 0, 1.6f)]),
        (new(1.3f, 0, 3.7f), [new(3.5f, 0, 2.2f), new(1.4f, 0, 2.5f)]),
        (new(7.5f, 0, 0.55f), [new(3.5f, 0, 1.6f), new(5.4f, 0, 1.5f), new(6.8f, 0, 1.4f)]),
        (new(1.1f, 0, 8.5f), [new(5.4f, 0, 2.4f), new(4.9f, 0, 4.4f), new(4.9f, 0, 5.8f), new(2.4f, 0, 7.9f)]),
        (
            new(2.6f, 0, -2.3f),
            [new(4.9f, 0, 5.8f), new(4.9f, 0, 4.4f), new(4.8f, 0, 1.4f), new(4.6f, 0, -1), new(3.4f, 0, -1.8f)]
        ),
    ];

    /// <summary>On the kitchen floor, between the table and the units.</summary>
    private static readonly Vector3 BodySpot = new(7.2f, 0, 3.7f);

    private static void CollectTheRubbish(Playthrough game, QuietFlatSpots flat)
    {
        game.Press(Key.Digit5);
        game.Wait(0.5f);
        using (game.Reporting(() => $"the hand held {InteractionSystem.Instance.GetGrabbedObject()}"))
            game.Expect(InteractionSystem.Instance.GetGrabbedObject() is TrashCollector);
        TrashCollector collector = (TrashCollector)InteractionSystem.Instance.GetGrabbedObject()!;
        foreach ((int index, (Vector3 spot, Vector3[] way)) in RubbishRounds.Index())
        {
            Trash piece = flat
                .Trash.GetAllInChildren<Trash>()
                .MinBy(piece => Vector3.Distance(piece.Node.Position, FlatOrigin + spot))!;
            foreach (Vector3 point in way)
                game.WalkTo(FlatOrigin + point);
            game.AimAt(piece.Node.Position);
            game.Wait(0.3f);
            if (index == 0)
                game.Shot("rubbish-aimed");
            game.ClickInPlay();
            game.Wait(0.6f);
            if (index == 0)
                game.Shot("collecting");
            game.Wait(0.4f);
            using var _ = game.Reporting(() => $"the piece {piece.Node.Name} lay at {piece.Node.Position}");
            game.Expect(piece.IsDestroyed);
            game.LookLevel();
        }
        game.Expect(collector.IsFull);
        game.Shot("bag-full");
        LoadTheBoot(game, flat);
        game.Expect(!collector.IsFull);
        game.Expect(flat.Trash.GetAllInChildren<Trash>().Count == 0);
    }

    /// <summary>Walks round behind the car and throws or carries what is in hand into its open boot.</summary>
    private static void LoadTheBoot(Playthrough game, QuietFlatSpots flat)
    {
        Node car = flat.Car.Children[0];
        Vector3 behind = car.Position + car.Rotation * new Vector3(0, 0, -3);
        game.WalkTo(FlatOrigin + new Vector3(4.6f, 0, -4.6f));
        game.WalkTo(behind);
        game.AimAt(car.Position + car.Rotation * new Vector3(0, 0.9f, -1.5f));
        game.Wait(0.3f);
        game.Shot("boot-aimed");
        game.ClickInPlay();
        game.Wait(1);
        game.Shot("boot-loaded");
        game.LookLevel();
        game.WalkTo(FlatOrigin + new Vector3(4.6f, 0, -4.6f));
    }

    private static void BagTheBody(Playthrough game, QuietFlatSpots flat)
    {
        game.Press(Key.Digit1);
        Vector3 lying = FlatOrigin + BodySpot;
        foreach (
            Vector3 point in (Vector3[])[new(4.6f, 0, -1), new(4.8f, 0, 1.4f), new(6.6f, 0, 1.5f), new(7.0f, 0, 2.7f)]
        )
            game.WalkTo(FlatOrigin + point);
        game.AimAt(lying + Vector3.Up * 0.15f);
        game.Wait(0.3f);
        game.Shot("body-aimed");
        game.ClickInPlay();
        game.Wait(2);
        game.Expect(UIProgressBarScreen.IsAnyInProgress);
        game.Shot("bagging");
        game.Until(() => !game.Player.inputLocked, seconds: 8, "the body to be bagged");
        TrashBag bag = flat
            .Root.GetAllInChildren<TrashBag>()
            .Single(bag => bag.TrashType == TrashEmptyPointType.BodyBag);
        game.AimAt(bag.Node.Position + Vector3.Up * 0.1f);
        game.Wait(0.3f);
        game.ClickInPlay();
        game.Wait(0.5f);
        game.Expect(InteractionSystem.Instance.GetGrabbedObject() == bag);
        game.Shot("body-bag-carried");
        foreach (Vector3 point in (Vector3[])[new(6.6f, 0, 1.5f), new(4.8f, 0, 1.4f), new(4.6f, 0, -1)])
            game.WalkTo(FlatOrigin + point);
        LoadTheBoot(game, flat);
        game.Expect(InteractionSystem.Instance.GetGrabbedObject() is null);
    }

    /// <summary>Under the living room's west window, out of every way through the flat.</summary>
    private static readonly Vector3 BucketSpot = new(0.6f, 0, 3.2f);

    /// <summary>Where the player stands to put the bucket down, to rinse in it and to change its water.</summary>
    private static readonly Vector3 ByTheBucket = new(1.55f, 0, 3.2f);

    /// <summary>Mud from the garden, in the flat's own browns.</summary>
    private static readonly Gradient[] Mud = [new(Color.Hex(0x3F2C1C), Color.Hex(0x5E4429))];

    private static MopCleaner PutTheBucketDown(Playthrough game)
    {
        game.WalkTo(FlatOrigin + new Vector3(4.6f, 0, -1));
        game.WalkTo(FlatOrigin + new Vector3(4.8f, 0, 1.5f));
        GoToTheBucket(game);
        game.Press(Key.Digit4);
        game.AimAt(FlatOrigin + BucketSpot);
        game.Wait(0.6f);
        game.Shot("bucket-in-hand");
        MopCleaner bucket = (MopCleaner)InteractionSystem.Instance.GetGrabbedObject()!;
        game.PressAction("Place");
        game.Wait(0.6f);
        game.Expect(InteractionSystem.Instance.GetGrabbedObject() is null);
        using (game.Reporting(() => $"the bucket stood at {bucket.Node.Position}"))
            game.Expect(Vector3.Distance(bucket.Node.Position.Flat, (FlatOrigin + BucketSpot).Flat) < 0.4f);
        game.Shot("bucket-placed");
        return bucket;
    }

    /// <summary>Rinses the mop in the bucket, changing the water first once it is too dirty to rinse in.</summary>
    private static void Rinse(Playthrough game, MopCleaner bucket, Func<float> dirt, string? shot)
    {
        GoToTheBucket(game);
        game.AimAt(bucket.Node.Position + Vector3.Up * 0.25f);
        game.Wait(0.3f);
        if (bucket.NeedsCursor(InteractionSystem.Instance.GetGrabbedObject()))
            ChangeTheWater(game, bucket);
        game.ClickInPlay();
        game.Wait(1.2f);
        if (shot is not null)
            game.Shot(shot);
        using var _ = game.Reporting(() => $"the tool's dirt was {dirt()}");
        game.Expect(dirt() == 0);
    }

    /// <summary>From anywhere in the flat, by the doorways and round the coffee table.</summary>
    private static void GoToTheBucket(Playthrough game)
    {
        Vector3 here = game.Feet - FlatOrigin;
        Vector3[] way = here switch
        {
            { Z: > 5 } => [new(4.6f, 0, 5.6f), new(4.9f, 0, 4.4f), new(4.5f, 0, 2.2f)],
            { X: > 6 } => [new(6.6f, 0, 1.5f), new(5, 0, 1.5f)],
            _ => [],
        };
        foreach (Vector3 point in (Vector3[])[.. way, new(2, 0, 2), ByTheBucket])
            game.WalkTo(FlatOrigin + point);
    }

    private static void ChangeTheWater(Playthrough game, MopCleaner bucket)
    {
        game.Shot("water-dirty");
        game.PressAction("Change water");
        game.Wait(1);
        game.Expect(UIProgressBarScreen.IsAnyInProgress);
        game.Shot("changing-water");
        game.Until(
            () => !UIProgressBarScreen.IsAnyInProgress && !game.Player.inputLocked,
            seconds: 8,
            "the water to be changed"
        );
        game.Wait(0.5f);
        game.Expect(bucket.CurrentBloodProgress == 0);
        game.AimAt(bucket.Node.Position + Vector3.Up * 0.25f);
        game.Wait(0.3f);
    }

    private static QuietFlatSpots PlaceTheFlat(Playthrough game)
    {
        Node gameRoot = game.World.Scenes.Roots.First(root => root.Name == "Game");
        QuietFlatSpots? spots = null;
        new Template<Node>("Quiet flat", root =>
        {
            spots = QuietFlat.Build(root);
            QuietFlat.DropRubbish(spots);
            ToolModels.Current.StandingWasher.Instantiate(WasherSpot, Quaternion.Yaw(90), root);
            BodyTemplates.Lay(root.Child("Bodies").Child("Body", BodySpot, Quaternion.Yaw(95)));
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
                        SpawnPoints = [At("Wall stain", WallStain, Quaternion.Facing(Vector3.Forward, Vector3.Left))],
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
                        OverwriteColors = Mud,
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

    /// <summary>
    /// Walks to a stain, holds the button on it until it is clean or the tool in hand has been too dirty to clean
    /// for long enough to see it smear, and lets go. Tells whether the tool ended up too dirty.
    /// </summary>
    private static bool Scrub(
        Playthrough game,
        Blot stain,
        Vector3[] way,
        Func<float> dirt,
        string? shotWhileScrubbing,
        string? shotWhenDirty
    )
    {
        foreach (Vector3 point in way)
            game.WalkTo(FlatOrigin + point);
        game.AimAt(stain.Node.Position);
        game.Wait(0.3f);
        game.Desk.PressButton();
        if (shotWhileScrubbing is not null)
        {
            game.Wait(0.7f);
            game.Shot(shotWhileScrubbing);
        }
        float dirtiedAt = float.PositiveInfinity;
        using (game.Reporting(() => $"the stain's health was {stain.Health}, the tool's dirt {dirt()}"))
            game.Until(
                () =>
                {
                    if (dirt() >= 1 && float.IsPositiveInfinity(dirtiedAt))
                        dirtiedAt = game.SecondsPlayed;
                    return stain.IsDestroyed || !stain.CanClean() || game.SecondsPlayed - dirtiedAt > 1.5f;
                },
                seconds: 30,
                "the stain to be cleaned away"
            );
        bool dirty = dirt() >= 1;
        if (dirty && shotWhenDirty is not null)
            game.Shot(shotWhenDirty);
        game.Desk.ReleaseButton();
        game.Wait(0.5f);
        game.LookLevel();
        return dirty;
    }

    private static void MopTheFloor(Playthrough game, QuietFlatSpots flat, MopCleaner bucket)
    {
        game.Press(Key.Digit2);
        game.Wait(0.8f);
        game.Shot("mop-in-hand");
        MopNew mop = (MopNew)InteractionSystem.Instance.GetGrabbedObject()!;
        // The path's mud is the washer's.
        List<FloorBlot> stains =
        [
            .. flat.Root.GetAllInChildren<FloorBlot>().Where(stain => stain.Node.Position.Z > FlatOrigin.Z),
        ];
        game.Expect(stains.Count == FloorRounds.Length);
        int rinses = 0;
        bool smeared = false;
        foreach ((int index, (Vector3 spot, Vector3[] way)) in FloorRounds.Index())
        {
            FloorBlot stain = stains.MinBy(stain => Vector3.Distance(stain.Node.Position, FlatOrigin + spot))!;
            while (!stain.IsDestroyed && stain.CanClean())
            {
                smeared |= Scrub(
                    game,
                    stain,
                    way,
                    mop.GetCurrentProgressNormalised,
                    index == 0 ? "mopping" : null,
                    smeared ? null : "smearing"
                );
                if (mop.GetCurrentProgressNormalised() >= 1)
                    Rinse(game, bucket, mop.GetCurrentProgressNormalised, rinses++ == 0 ? "rinsed" : null);
            }
        }
        game.Expect(smeared);
        // Whatever is left of the water is dirty by now; a tidy player leaves the bucket fresh.
        GoToTheBucket(game);
        game.AimAt(bucket.Node.Position + Vector3.Up * 0.25f);
        game.Wait(0.3f);
        ChangeTheWater(game, bucket);
        game.Expect(
            flat.Stains.Parent!.GetAllInChildren<FloorBlot>()
                .Count(stain => stain.Node.Position.Z > FlatOrigin.Z && stain.CanClean()) == 0
        );
        game.Shot("mopped");
    }
}
