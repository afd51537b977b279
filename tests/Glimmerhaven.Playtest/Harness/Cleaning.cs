using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player uses the cleaning tools wherever it is: scrubs a stain, rinses in the bucket and changes
/// its water, bags a body and loads the car's boot. Where to walk is the caller's; every point here is in the world.
/// </summary>
internal static class Cleaning
{
    /// <summary>Where the crosshair goes on a bucket standing on the floor.</summary>
    private static readonly Vector3 BucketRim = Vector3.Up * 0.25f;

    extension(Playthrough game)
    {
        /// <summary>The place of the mission that is on.</summary>
        public Level Place =>
            QuestManager.Instance.CurrentLevelInstance ?? throw new ScenarioException("No mission's place is out.");

        /// <summary>The tool or thing in the player's hand, if any.</summary>
        public GrabbedObject? InHand => InteractionSystem.Instance.GetGrabbedObject();

        /// <summary>Walks a way, one point after another.</summary>
        public void Walk(IEnumerable<Vector3> way)
        {
            foreach (Vector3 point in way)
                game.WalkTo(point);
        }

        /// <summary>
        /// Walks to a stain, holds the button on it until it is clean or the tool in hand has been too dirty to clean
        /// for long enough to see it smear, and lets go. Tells whether the tool ended up too dirty.
        /// </summary>
        public bool Scrub(
            Blot stain,
            IEnumerable<Vector3> way,
            Func<float> dirt,
            string? shotWhileScrubbing = null,
            string? shotWhenDirty = null
        )
        {
            game.Walk(way);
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

        /// <summary>
        /// Scrubs a stain until it is gone, rinsing first whenever the tool is too dirty to go on, and coming back to
        /// it by <paramref name="approach"/> or by its way; a tool that the last stain of a job dirtied is left as it
        /// is, for the job may be over.
        /// </summary>
        public void ScrubAway(
            Blot stain,
            IEnumerable<Vector3> way,
            Func<float> dirt,
            Action rinse,
            string? shotWhileScrubbing = null,
            Action? approach = null
        )
        {
            while (!stain.IsDestroyed && stain.CanClean())
            {
                if (dirt() >= 1)
                    rinse();
                approach?.Invoke();
                game.Scrub(stain, way, dirt, shotWhileScrubbing);
                shotWhileScrubbing = null;
            }
        }

        /// <summary>
        /// From beside the bucket, rinses the tool in hand in it, changing the water first once it is too dirty to
        /// rinse in.
        /// </summary>
        public void RinseIn(MopCleaner bucket, Func<float> dirt, string? shot = null)
        {
            game.AimAt(bucket.Node.Position + BucketRim);
            game.Wait(0.3f);
            if (bucket.NeedsCursor(game.InHand))
                game.ChangeTheWater(bucket);
            game.ClickInPlay();
            game.Wait(1.2f);
            if (shot is not null)
                game.Shot(shot);
            using var _ = game.Reporting(() => $"the tool's dirt was {dirt()}");
            game.Expect(dirt() == 0);
        }

        /// <summary>From beside the bucket, changes its water and looks at it again.</summary>
        public void ChangeTheWater(MopCleaner bucket)
        {
            game.AimAt(bucket.Node.Position + BucketRim);
            game.Wait(0.3f);
            game.Shot("water-dirty");
            game.PressAction("ACTION_CHANGE_WATER");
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
            game.AimAt(bucket.Node.Position + BucketRim);
            game.Wait(0.3f);
        }

        /// <summary>Takes the bucket from its slot and puts it down on a spot of the floor in view.</summary>
        public MopCleaner PutTheBucketDown(Vector3 spot)
        {
            game.Press(Key.Digit4);
            game.AimAt(spot);
            game.Wait(0.6f);
            game.Shot("bucket-in-hand");
            MopCleaner bucket = (MopCleaner)game.InHand!;
            game.PressAction("ACTION_PLACE");
            game.Wait(0.6f);
            game.Expect(game.InHand is null);
            using (game.Reporting(() => $"the bucket stood at {bucket.Node.Position}"))
                game.Expect(Vector3.Distance(bucket.Node.Position.Flat, spot.Flat) < 0.4f);
            game.Shot("bucket-placed");
            return bucket;
        }

        /// <summary>Walks round behind the car and throws or carries what is in hand into its open boot.</summary>
        public void LoadTheBoot(Node car)
        {
            game.WalkTo(car.Position + car.Rotation * new Vector3(0, 0, -3));
            game.AimAt(car.Position + car.Rotation * new Vector3(0, 0.9f, -1.5f));
            game.Wait(0.3f);
            game.Shot("boot-aimed");
            game.ClickInPlay();
            game.Wait(1);
            game.Shot("boot-loaded");
            game.LookLevel();
        }

        /// <summary>
        /// From beside a body, empty-handed, bags it and picks the bag up; the bag is found among what lies under
        /// <paramref name="place"/>.
        /// </summary>
        public TrashBag BagTheBody(Vector3 body, Node place)
        {
            game.Press(Key.Digit1);
            game.AimAt(body + Vector3.Up * 0.15f);
            game.Wait(0.3f);
            game.Shot("body-aimed");
            game.ClickInPlay();
            game.Wait(2);
            game.Expect(UIProgressBarScreen.IsAnyInProgress);
            game.Shot("bagging");
            game.Until(() => !game.Player.inputLocked, seconds: 8, "the body to be bagged");
            TrashBag bag = place
                .GetAllInChildren<TrashBag>()
                .Single(bag => bag.TrashType == TrashEmptyPointType.BodyBag);
            game.AimAt(bag.Node.Position + Vector3.Up * 0.1f);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.5f);
            game.Expect(game.InHand == bag);
            game.Shot("body-bag-carried");
            return bag;
        }
    }
}
