using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player gets round The Quiet Flat and cleans up what the flat itself leaves there: its rubbish and
/// its floor's stains. The ways are in the flat's own coordinates, whose origin lies at <paramref name="origin"/>.
/// </summary>
internal sealed class QuietFlatRounds(Playthrough game, Vector3 origin, Node rubbish, Node car)
{
    /// <summary>Under the living room's west window, out of every way through the flat.</summary>
    public static readonly Vector3 BucketSpot = new(0.6f, 0, 3.2f);

    /// <summary>Where the player stands to put the bucket down, to rinse in it and to change its water.</summary>
    private static readonly Vector3 ByTheBucket = new(1.55f, 0, 3.2f);

    /// <summary>On the front path, from where the boot and the front door are both a straight walk.</summary>
    private static readonly Vector3 OnThePath = new(4.6f, 0, -4.6f);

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

    /// <summary>
    /// Each floor stain by its spot, with the way there from the last one, or from the bucket, and where to stand to
    /// mop it.
    /// </summary>
    public static readonly (Vector3 Spot, Vector3[] Way)[] FloorRounds =
    [
        (new(3.3f, 0, 1.9f), [new(4.8f, 0, 1.8f), new(3.3f, 0, 1.2f)]),
        (new(4.4f, 0, 2.4f), [new(4.4f, 0, 1.7f)]),
        (new(5, 0, 3.3f), [new(5, 0, 2.6f)]),
        (new(1.8f, 0, 2.2f), [new(3, 0, 1.3f), new(1.8f, 0, 1.5f)]),
        (new(6.6f, 0, 2.6f), [new(4.5f, 0, 1.3f), new(6.6f, 0, 1.5f), new(6.6f, 0, 1.9f)]),
        (new(3.3f, 0, 6.2f), [new(5.4f, 0, 2.4f), new(4.9f, 0, 4.4f), new(4.9f, 0, 5.8f), new(4, 0, 6.2f)]),
    ];

    private bool _smeared;
    private bool _rinsed;

    /// <summary>Whether the mop has been seen too dirty to clean.</summary>
    public bool HasSmeared => _smeared;

    /// <summary>A point of the flat in the world.</summary>
    public Vector3 At(Vector3 local) => origin + local;

    public void Walk(params Vector3[] way) => game.Walk(way.Select(At));

    /// <summary>Picks up every piece of rubbish with the collector, which that fills, and empties it into the boot.</summary>
    public void CollectTheRubbish()
    {
        game.Press(Key.Digit5);
        game.Wait(0.5f);
        using (game.Reporting(() => $"the hand held {game.InHand}"))
            game.Expect(game.InHand is TrashCollector);
        TrashCollector collector = (TrashCollector)game.InHand!;
        foreach ((int index, (Vector3 spot, Vector3[] way)) in RubbishRounds.Index())
        {
            Trash piece = rubbish
                .GetAllInChildren<Trash>()
                .MinBy(piece => Vector3.Distance(piece.Node.Position, At(spot)))!;
            Walk(way);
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
        LoadTheBoot();
        game.Expect(!collector.IsFull);
        game.Expect(rubbish.GetAllInChildren<Trash>().Count == 0);
    }

    /// <summary>Goes out by the front door to the car, loads what is in hand into its boot and comes back to the path.</summary>
    public void LoadTheBoot()
    {
        Walk(OnThePath);
        game.LoadTheBoot(car);
        Walk(OnThePath);
    }

    /// <summary>From anywhere in the flat, by the doorways and round the coffee table.</summary>
    public void GoToTheBucket()
    {
        Vector3 here = game.Feet - origin;
        Vector3[] way = here switch
        {
            { Z: > 5 } => [new(4.6f, 0, 5.6f), new(4.9f, 0, 4.4f), new(4.5f, 0, 2.2f)],
            { X: > 6 } => [new(6.6f, 0, 1.5f), new(5, 0, 1.5f)],
            { Z: < 0 } => [new(4.6f, 0, -1), new(4.8f, 0, 1.5f)],
            _ => [],
        };
        Walk([.. way, new(2, 0, 2), ByTheBucket]);
    }

    /// <summary>From anywhere in the flat or on its path, puts the bucket down under the living room's window.</summary>
    public MopCleaner PutTheBucketDown()
    {
        GoToTheBucket();
        return game.PutTheBucketDown(At(BucketSpot));
    }

    public void Rinse(MopCleaner bucket, Func<float> dirt, string? shot = null)
    {
        GoToTheBucket();
        game.RinseIn(bucket, dirt, shot);
    }

    /// <summary>
    /// Mops the stains of those rounds, rinsing in the bucket whenever the mop is too dirty. The first round mopped is
    /// photographed, and so are the first smear and the first rinse.
    /// </summary>
    public void Mop(IReadOnlyCollection<FloorBlot> stains, MopCleaner bucket, Range rounds)
    {
        if (game.InHand is not MopNew)
        {
            game.Press(Key.Digit2);
            game.Wait(0.8f);
            game.Shot("mop-in-hand");
        }
        MopNew mop = (MopNew)game.InHand!;
        foreach ((int index, (Vector3 spot, Vector3[] way)) in FloorRounds.Index().Take(rounds))
        {
            FloorBlot stain = stains.MinBy(stain => Vector3.Distance(stain.Node.Position, At(spot)))!;
            while (!stain.IsDestroyed && stain.CanClean())
            {
                _smeared |= game.Scrub(
                    stain,
                    way.Select(At),
                    mop.GetCurrentProgressNormalised,
                    index == 0 ? "mopping" : null,
                    _smeared ? null : "smearing"
                );
                // Once the last stain is gone, the job may be over before the mop could be rinsed.
                if (
                    mop.GetCurrentProgressNormalised() >= 1
                    && stains.Any(stain => !stain.IsDestroyed && stain.CanClean())
                )
                {
                    Rinse(bucket, mop.GetCurrentProgressNormalised, _rinsed ? null : "rinsed");
                    _rinsed = true;
                }
            }
        }
    }
}
