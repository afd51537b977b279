/*
 * Plays the Hill House mission from arrival to results. CleanHillHouse is the entry: it drives to
 * the house, takes a PlaceRounds from HillHouseRounds and does the chores through it, checking the
 * countdown, the study's lock and the bucket's dirt in between. HillHouseRounds describes both
 * storeys as rooms with waypoints, so that a chore needs only its target spot and the route
 * follows from that. The rounds and the bucket belong to one run of the game, so both are fetched
 * again after the restart.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Places.Hill;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Missions.Quests;
using static Glimmerhaven.Playtest.Scenarios.MissionScenario;

namespace Glimmerhaven.Playtest.Scenarios;

// Hill House, against its clock, in the house's own coordinates and on both storeys: the police's photographs by the
// uncle downstairs and the aunt upstairs; the housekeeper's key, the study opened, the bodies, the rubbish, the
// dinner's dishes and the chairs; then the floors mopped upstairs and down with a restart halfway, the walls and the
// furniture sponged.
internal sealed partial class CampaignScenario
{
    /// <summary>
    /// Taken from the floor plan, so that upper points keep to the real floor; a stain on an upper
    /// wall is this plus its own height, as in Upstairs + 1.5f.
    /// </summary>
    private const float Upstairs = FloorPlan.StoreyHeight;

    /// <summary>Just inside the front door, from where every way round the ground floor starts.</summary>
    private static readonly Vector3 HallHub = new(5, 0, 1);

    /// <summary>Before the hall's back half, clear of the stairs.</summary>
    private static readonly Vector3 BackHall = new(5, 0, 5.9f);

    /// <summary>
    /// Forms a pair with HeadOfTheStairs, the one link between the storeys in HillHouseRounds. It
    /// has to stay inside the front hall's area, which ends at z 1.5.
    /// </summary>
    private static readonly Vector3 FootOfTheStairs = new(6.75f, 0, 1);

    /// <summary>
    /// Inside the landing's area, which begins at z 5.5, and a short walk from LandingHub, where
    /// the upper ways begin.
    /// </summary>
    private static readonly Vector3 HeadOfTheStairs = new(6.75f, Upstairs, 6.1f);

    /// <summary>On the landing north of the stairwell, from where every way round the upper floor starts.</summary>
    private static readonly Vector3 LandingHub = new(5.5f, Upstairs, 6.4f);

    /// <summary>On the landing beside the stairwell, before the main bedroom.</summary>
    private static readonly Vector3 LandingWest = new(5, Upstairs, 4.9f);

    private static readonly Vector3 BeforeTheHousekeeper = new(5.3f, 0, -1.9f);

    /// <summary>
    /// Serves twice: as the stand for opening the door, and as a waypoint on the way into the
    /// study.
    /// </summary>
    private static readonly Vector3 BeforeTheStudy = new(6.8f, 0, 0.9f);

    private static readonly Vector3 AtTheHillSink = new(9, 0, 8.8f);

    /// <summary>South of the dining table, from where its whole top is in reach.</summary>
    private static readonly Vector3 BelowTheTable = new(2, 0, 6.6f);

    /// <summary>
    /// Used both before and after the restart, so that the bucket's dirt is compared under the same
    /// conditions.
    /// </summary>
    private static readonly Vector3 HallBucket = new(4.6f, 0, 8.4f);

    private static readonly Vector3 ByTheHallBucket = new(5.2f, 0, 7.5f);

    /// <summary>
    /// The upper floor has a bucket spot of its own, so rinsing there needs no walk down the
    /// stairs.
    /// </summary>
    private static readonly Vector3 LandingBucket = new(4.35f, Upstairs, 7.1f);

    private static readonly Vector3 ByTheLandingBucket = new(5.1f, Upstairs, 6.6f);

    /// <summary>The ground floor's stains, in the order they are mopped.</summary>
    private static readonly Vector3[] GroundFloor =
    [
        new(5, 0, 4.6f),
        new(2.9f, 0, 3),
        new(2.2f, 0, 4.7f),
        new(3.3f, 0, 6.3f),
        new(5.3f, 0, 8.7f),
        new(8.5f, 0, 8.7f),
        new(9.4f, 0, 2.1f),
    ];

    /// <summary>
    /// The upper floor's stains in mopping order: the landing, the guest room, the bathroom, the
    /// landing by the stairwell, then two in the main bedroom.
    /// </summary>
    private static readonly Vector3[] UpperFloor =
    [
        new(5, Upstairs, 8.7f),
        new(2.5f, Upstairs, 8.4f),
        new(8.7f, Upstairs, 6.4f),
        new(5.2f, Upstairs, 1.2f),
        new(3.2f, Upstairs, 3.2f),
        new(0.9f, Upstairs, 2.2f),
    ];

    private static void CleanHillHouse(Playthrough game)
    {
        Quest house = Drive(game, "HillHouseQuest", "hill-house");
        QuestManager missions = QuestManager.Instance;
        // The countdown may not be set yet on arrival, so its value is read only once it is; more
        // than 840 must then be left.
        game.Until(() => missions.IsTimerSet, seconds: 3, "the countdown");
        game.Expect(missions.GetCurrentTimerValue() > 14 * 60);

        PlaceRounds rounds = HillHouseRounds(game);
        rounds.TakeThePhotographs(
            "hill-house-framed",
            (new(4.6f, 0, 2.5f), new(2.9f, 0, 2.1f), ["Uncle's glass"]),
            (new(4.7f, Upstairs, 2.5f), new(3.15f, Upstairs, 2.5f), ["Aunt's letter"])
        );
        // Single throws unless exactly one node bears the name. The same door is read before and
        // after the talk, which shows that the housekeeper's talk is what makes it openable.
        Door study = game.Place.Node.Tree().Single(node => node.Name == HillHouse.StudyDoorName).Get<Door>()!;
        game.Expect(!study.IsOpenable);
        rounds.TalkToTheClient(BeforeTheHousekeeper, "hill-house-housekeeper");
        game.Expect(study.IsOpenable);
        rounds.OpenTheDoor(HillHouse.StudyDoorName, BeforeTheStudy);
        game.Shot("hill-house-study-open");

        rounds.BagAndLoad("Uncle", new(2.7f, 0, 3.9f));
        rounds.BagAndLoad("Aunt", new(3.3f, Upstairs, 1.3f));
        rounds.CollectTheRubbish("hill-house-rubbish-aimed");
        // The four dishes share one stand, since the whole table top is in reach from there.
        rounds.WashTheDishes(
            AtTheHillSink,
            "hill-house-washing-up",
            ("Uncle's plate", BelowTheTable),
            ("Aunt's plate", BelowTheTable),
            ("Plate at the head", BelowTheTable),
            ("Aunt's cup", BelowTheTable)
        );
        rounds.RightTheFurniture(
            ("Dining chair", new(3.3f, 0, 8.3f), new(3.1f, 0, 8.4f)),
            ("Guest room chair", new(3.3f, Upstairs, 7.5f), new(2.7f, Upstairs, 9.1f))
        );
        game.Shot("hill-house-evening-cleared");

        MopCleaner bucket = rounds.PutTheBucketDown(HallBucket, ByTheHallBucket);
        // The first four stains cover the hall by the stairs, the drawing room and the dining
        // room; the back hall, the kitchen and the study wait until after the restart, so the game
        // is closed with the job half done.
        rounds.Mop(bucket, StainLayers.Downstairs, GroundFloor[..4]);
        // Kept in a local, because the bucket it is read from does not outlive the restart.
        float dirt = bucket.CurrentBloodProgress;
        RestartAndExpectTheSameJob(game);
        // The old rounds hold the place and origin of the closed game, so new ones are built
        // before anything else is done.
        rounds = HillHouseRounds(game);
        bucket = rounds.PutTheBucketDown(HallBucket, ByTheHallBucket);
        // Compared without tolerance: the dirt must come back exactly as it was, and putting the
        // bucket down must not change it.
        game.Expect(bucket.CurrentBloodProgress == dirt);
        rounds.Mop(bucket, StainLayers.Downstairs, GroundFloor[4..]);
        // In each pair the stain comes first and the stand second. The wall's stain at x 4 is
        // sponged from x 4.9 in the hall, 0.9 away.
        rounds.SpongeAway(
            bucket,
            [StainLayers.Walls, StainLayers.Furniture],
            (new(4, 1.5f, 6.3f), new(4.9f, 0, 6.3f)),
            (new(1.25f, 0.76f, 7.85f), new(1.3f, 0, 6.85f))
        );
        game.Shot("hill-house-ground-floor-clean");

        // The variable now stands for the bucket on the landing, which the mopping and sponging
        // below rinse in.
        bucket = rounds.PutTheBucketDown(LandingBucket, ByTheLandingBucket);
        rounds.Mop(bucket, StainLayers.Upstairs, UpperFloor);
        // The two wall stains are reached from inside the bathroom and the main bedroom, the low
        // one on the furniture from beside it in the bedroom.
        rounds.SpongeAway(
            bucket,
            [StainLayers.Walls, StainLayers.Furniture],
            (new(7.5f, Upstairs + 1.5f, 6.2f), new(8.4f, Upstairs, 6.2f)),
            (new(4, Upstairs + 1.6f, 1), new(3.1f, Upstairs, 1)),
            (new(2.3f, Upstairs + 0.57f, 3.95f), new(3, Upstairs, 3.5f))
        );
        FinishInTime(game, house);
    }

    /// <summary>
    /// Builds the routes from the place as it is loaded now, which is why it is called once for
    /// each run of the game.
    /// </summary>
    private static PlaceRounds HillHouseRounds(Playthrough game)
    {
        Vector3 origin = game.Place.Node.Position;
        // An area has two opposite corners in x and z, then the waypoints leading to it from the
        // hub. The dining room's way runs from the hall hub through the back hall and the doorway
        // at z 7.5, then to (3, 6.6). No area covers the stairs, x 6 to 7.5 and z 1.5 to 5.5.
        PlaceWays ground = new(
            game,
            origin,
            new PlaceWays.Area("Front hall", (4, 0), (7.5f, 1.5f), HallHub),
            new PlaceWays.Area("Hall by the stairs", (4, 1.5f), (6, 5.5f), HallHub),
            new PlaceWays.Area("Back hall", (4, 5.5f), (7.5f, 10), HallHub, BackHall),
            new PlaceWays.Area("Drawing room", (0, 0), (4, 5.5f), HallHub, new(4.6f, 0, 2.5f), new(3.3f, 0, 2.5f)),
            new PlaceWays.Area(
                "Dining room",
                (0, 5.5f),
                (4, 10),
                HallHub,
                BackHall,
                new(4.6f, 0, 7.5f),
                new(3.3f, 0, 7.5f),
                new(3, 0, 6.6f)
            ),
            // Through the middle of the study's doorway, beside its open door.
            new PlaceWays.Area(
                "Study",
                (7.5f, 0),
                (12, 5),
                HallHub,
                BeforeTheStudy,
                new(8.2f, 0, 1),
                new(9.3f, 0, 1.3f)
            ),
            new PlaceWays.Area(
                "Kitchen",
                (7.5f, 5),
                (12, 10),
                HallHub,
                BackHall,
                new(6.9f, 0, 7.5f),
                new(8.3f, 0, 7.5f)
            ),
            new PlaceWays.Area("Garden", (-6, -9), (18, 0), HallHub, new(5, 0, 0.4f), new(5, 0, -1))
        );
        // Corners carry no height, and the landing has the same rectangle as the back hall below
        // it, so the upper storey needs a PlaceWays of its own. Its waypoints must all carry
        // Upstairs as their height.
        PlaceWays upper = new(
            game,
            origin,
            new PlaceWays.Area("Landing", (4, 5.5f), (7.5f, 10), LandingHub),
            new PlaceWays.Area("Landing by the stairwell", (4, 0), (6, 5.5f), LandingHub, LandingWest),
            new PlaceWays.Area(
                "Main bedroom",
                (0, 0),
                (4, 5.5f),
                LandingHub,
                LandingWest,
                new(4.7f, Upstairs, 2.5f),
                new(3.3f, Upstairs, 2.1f)
            ),
            new PlaceWays.Area(
                "Guest room",
                (0, 5.5f),
                (4, 10),
                LandingHub,
                new(4.6f, Upstairs, 7.5f),
                new(3.3f, Upstairs, 7.5f)
            ),
            new PlaceWays.Area(
                "Bathroom",
                (7.5f, 5),
                (12, 10),
                LandingHub,
                new(6.9f, Upstairs, 7.5f),
                new(8.3f, Upstairs, 7.5f)
            )
        );
        // The storeys are listed from the ground up, with the stairs' foot and head joining them;
        // the single-storey places pass no such pair.
        return new PlaceRounds(
            game,
            new StoreyWays(game, origin, [ground, upper], (FootOfTheStairs, HeadOfTheStairs)),
            game.Place,
            new(8.75f, 0, -1.2f)
        );
    }
}
