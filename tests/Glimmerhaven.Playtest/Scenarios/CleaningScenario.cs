/*
 * Tries the cleaning tools on a flat built for the purpose instead of on a mission. Play has
 * PlaceTheFlat build it and AddTheMess add the stains, then runs one method per job, passing the
 * flat's spots and a shared QuietFlatRounds along. The bucket is put down before mopping and
 * sponging, as both rinse in it, and the path is washed last. Positions are in the flat's own
 * coordinates and need FlatOrigin added for the world's. The sponge's and washer's stains are
 * found again through the node named "Added mess", so that name must match in three methods.
 */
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

    /// <summary>
    /// The height comes from the table's own measure, so the stain stays on its top if that
    /// changes.
    /// </summary>
    private static readonly Vector3 TableStain = new(2.35f, Tables.CoffeeHeight, 3.0f);

    /// <summary>
    /// Both have a negative z, in front of the house. MopTheFloor tells the washer's mud from the
    /// mop's stains by that sign, so a path stain must not be moved past z 0.
    /// </summary>
    private static readonly Vector3[] PathStains = [new(4.6f, 0, -1.9f), new(4.3f, 0, -3.4f)];

    /// <summary>By the kitchen doorway, from where the pictures before and after take in the living room.</summary>
    private static readonly Vector3 ViewOfTheLivingRoom = new(5.4f, 0, 1.2f);

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        QuietFlatSpots flat = PlaceTheFlat(game);
        // Added before the wait below, so that the spawner has had time to start by the time a
        // stain is looked for.
        AddTheMess(flat);
        game.Player.MoveTo(flat.Start, 0);
        game.Wait(1);
        game.WalkTo(FlatOrigin + new Vector3(4.8f, 0, 1.2f));
        game.WalkTo(FlatOrigin + ViewOfTheLivingRoom);
        game.Face(FlatOrigin + new Vector3(2.5f, 0, 4));
        // Subtracting the present pitch brings the view to 25 degrees down whatever it was: from
        // 10 it turns 15 more. The picture after the cleaning repeats the same spot, facing and
        // pitch, so the two can be compared.
        game.Turn(right: 0, down: 25 - game.Pitch);
        game.Shot("before");
        game.LookLevel();
        game.WalkTo(FlatOrigin + new Vector3(3.7f, 0, 2.2f));
        game.AimAt(FlatOrigin + WallStain);
        game.Shot("wall");
        game.AimAt(FlatOrigin + TableStain);
        game.Shot("table");
        game.LookLevel();

        QuietFlatRounds rounds = new(game, FlatOrigin, flat.Trash, flat.Car.Children[0]);
        rounds.CollectTheRubbish();
        BagTheBody(game, flat, rounds);
        MopCleaner bucket = rounds.PutTheBucketDown();
        MopTheFloor(game, flat, rounds, bucket);
        SpongeTheWallAndTable(game, flat, rounds, bucket);
        WashThePath(game, flat);
        // Back from the path through the front door, by waypoints that keep clear of the walls.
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

    /// <summary>
    /// Sponges the two stains in the order of SpongeRounds, rinsing whenever the sponge is full and
    /// at least once in all.
    /// </summary>
    private static void SpongeTheWallAndTable(
        Playthrough game,
        QuietFlatSpots flat,
        QuietFlatRounds rounds,
        MopCleaner bucket
    )
    {
        game.Press(Key.Digit3);
        game.Wait(0.6f);
        // The cast is also the check: it throws if the key has put anything but a sponge in the
        // hand.
        Sponge sponge = (Sponge)InteractionSystem.Instance.GetGrabbedObject()!;
        game.Shot("sponge-in-hand");
        Node mess = flat.Root.Find("Added mess")!;
        bool dipped = false;
        foreach ((int index, (Vector3 at, Vector3[] way)) in SpongeRounds.Index())
        {
            // The spawner hands back no stains, so each is found as the blot nearest to the spot
            // it was spawned at.
            Blot stain = mess.GetAllInChildren<Blot>()
                .MinBy(stain => Vector3.Distance(stain.Node.Position, FlatOrigin + at))!;
            // One scrub may end with the sponge full and the stain still there, so scrubbing and
            // rinsing alternate until the stain is gone.
            while (!stain.IsDestroyed && stain.CanClean())
            {
                game.Scrub(
                    stain,
                    way.Select(rounds.At),
                    sponge.GetCurrentProgressNormalised,
                    index == 0 ? "sponging" : null
                );
                // A progress of 1 is a full sponge. If the wall's stain never fills it, dipped is
                // still false at index 1, the last of the two, and the second half of the
                // condition forces a rinse there.
                if (sponge.GetCurrentProgressNormalised() >= 1 || (index == SpongeRounds.Length - 1 && !dipped))
                {
                    // Dipped once at least, so the rinse is seen; the bucket stands on the way back.
                    rounds.Rinse(bucket, sponge.GetCurrentProgressNormalised, dipped ? null : "sponge-dipped");
                    // Turns off the forced rinse and leaves later rinses without a picture.
                    dipped = true;
                }
            }
        }
        // Floor blots are left out, since the mud on the path is still waiting for the washer.
        game.Expect(mess.GetAllInChildren<Blot>().Count(stain => stain is not FloorBlot && stain.CanClean()) == 0);
        game.Shot("sponged");
    }

    /// <summary>
    /// Carries the washer to the path, sets it down and sprays the mud away, refilling the tank
    /// whenever it runs dry.
    /// </summary>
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
        // A spot about a metre from both path stains, so that the washer stands near each of them.
        game.AimAt(FlatOrigin + new Vector3(3.8f, 0, -2.6f));
        game.Wait(0.6f);
        game.PressAction("ACTION_PLACE");
        game.Wait(0.8f);
        // Placing the station must put its lance in the hand; the cast throws if it has not.
        PowerWasherLance lance = (PowerWasherLance)InteractionSystem.Instance.GetGrabbedObject()!;
        game.Shot("lance-in-hand");
        bool refilled = false;
        foreach (Blot stain in mess.GetAllInChildren<FloorBlot>())
        {
            // Each pass holds the button down once and ends with the stain washed off or the tank
            // empty; after a refill the same stain is taken up again.
            while (!stain.IsDestroyed && stain.CanClean())
            {
                // Aimed anew on each pass, because a refill leaves the view on the station.
                game.AimAt(stain.Node.Position);
                game.Wait(0.3f);
                game.Desk.PressButton();
                game.Wait(1);
                game.Shot("spraying");
                // Adds the stain's health and the water level to the report, to tell a stain that
                // resists from a tank that does not drain.
                using (game.Reporting(() => $"the stain's health was {stain.Health}, the tank held {lance.WaterLevel}"))
                    game.Until(
                        () => stain.IsDestroyed || !stain.CanClean() || lance.WaterLevel <= 0,
                        seconds: 30,
                        "the mud to be washed off"
                    );
                game.Desk.ReleaseButton();
                game.Wait(0.5f);
                // Checked after the button is released, and even when the stain went with the last
                // of the water, so the next stain never starts on an empty tank.
                if (lance.WaterLevel <= 0)
                {
                    game.AimAt(station.Node.Position + Vector3.Up * 0.3f);
                    game.Wait(0.3f);
                    game.Shot("tank-dry");
                    game.PressAction("ACTION_CHANGE_WATER");
                    game.Wait(1);
                    game.Expect(UIProgressBarScreen.IsAnyInProgress);
                    // The bar's end is not enough: the player's input must be unlocked too, or the
                    // next aim and spray could not follow.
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
        // The mud must take more than one tank. A larger tank or weaker mud would leave the refill
        // untried, and this would fail.
        game.Expect(refilled);
        game.LookLevel();
        game.Shot("washed");
        game.Expect(game.Widget("UI_TOOL_WASHER").Element.IsVisible);
    }

    /// <summary>On the kitchen floor, between the table and the units.</summary>
    private static readonly Vector3 BodySpot = new(7.2f, 0, 3.7f);

    /// <summary>
    /// Walks in to the kitchen, bags the body and takes it back out along the same points in
    /// reverse to the car's boot. The empty hand at the end shows that the bag was left there.
    /// </summary>
    private static void BagTheBody(Playthrough game, QuietFlatSpots flat, QuietFlatRounds rounds)
    {
        game.Press(Key.Digit1);
        rounds.Walk(new(4.6f, 0, -1), new(4.8f, 0, 1.4f), new(6.6f, 0, 1.5f), new(7.0f, 0, 2.7f));
        // Walk takes the flat's own coordinates, but this call wants the world's, hence rounds.At.
        game.BagTheBody(rounds.At(BodySpot), flat.Root);
        rounds.Walk(new(6.6f, 0, 1.5f), new(4.8f, 0, 1.4f), new(4.6f, 0, -1));
        rounds.LoadTheBoot();
        game.Expect(game.InHand is null);
    }

    /// <summary>Mud from the garden, in the flat's own browns.</summary>
    private static readonly Gradient[] Mud = [new(Color.Hex(0x3F2C1C), Color.Hex(0x5E4429))];

    /// <summary>
    /// Builds the flat under the running game's root and returns its spots.
    /// </summary>
    private static QuietFlatSpots PlaceTheFlat(Playthrough game)
    {
        Node gameRoot = game.World.Scenes.Roots.First(root => root.Name == "Game");
        // Filled in from inside the template's build function, as Instantiate itself returns no
        // spots; the return below relies on that function having run by then.
        QuietFlatSpots? spots = null;
        new Template<Node>("Quiet flat", root =>
        {
            // Has to come first, since the rubbish is dropped at the spots it returns. The washer
            // and the body are children of the same root, so their positions are the flat's own.
            spots = QuietFlat.Build(root);
            QuietFlat.DropRubbish(spots);
            ToolModels.Current.StandingWasher.Instantiate(WasherSpot, Quaternion.Yaw(90), root);
            BodyTemplates.Lay(root.Child("Bodies").Child("Body", BodySpot, Quaternion.Yaw(95)));
            return root;
        }).Instantiate(FlatOrigin, Quaternion.Identity, gameRoot);
        return spots!;
    }

    /// <summary>
    /// What the flat lacks for the other tools: blood on a wall and on the coffee table for the sponge, and mud on the
    /// front path for the washer. Each stain lies with its up out of its surface.
    /// </summary>
    private static void AddTheMess(QuietFlatSpots flat)
    {
        Node mess = flat.Root.Child("Added mess");
        // Makes a named node at a spot in the flat with a spawn point that is used once and then
        // removed.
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
                        // On the east wall, out of the surface is to the left, into the room, so
                        // Left is given as the stain's up. The table and the path face upwards and
                        // need no turn.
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
    /// Mops the stains indoors, then changes the water and checks that no floor blot indoors can
    /// still be cleaned.
    /// </summary>
    private static void MopTheFloor(Playthrough game, QuietFlatSpots flat, QuietFlatRounds rounds, MopCleaner bucket)
    {
        // The path's mud is the washer's.
        List<FloorBlot> stains =
        [
            .. flat.Root.GetAllInChildren<FloorBlot>().Where(stain => stain.Node.Position.Z > FlatOrigin.Z),
        ];
        // The rounds have one entry for each floor stain, so a stain added to or taken from the
        // flat must be matched there.
        game.Expect(stains.Count == QuietFlatRounds.FloorRounds.Length);
        rounds.Mop(stains, bucket, ..);
        // The mopping has to smear at least once, so that this behaviour is covered too.
        game.Expect(rounds.HasSmeared);
        // Whatever is left of the water is dirty by now; a tidy player leaves the bucket fresh.
        rounds.GoToTheBucket();
        game.ChangeTheWater(bucket);
        // Searched afresh instead of reusing the list above, so that floor blots which appeared
        // during the mopping count as well.
        game.Expect(
            flat.Stains.Parent!.GetAllInChildren<FloorBlot>()
                .Count(stain => stain.Node.Position.Z > FlatOrigin.Z && stain.CanClean()) == 0
        );
        game.Shot("mopped");
    }
}
