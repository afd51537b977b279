/*
 * Walks one customer over a small navigation floor and checks when a walk is accepted, how it ends
 * and when it is refused. The constructor spawns the floor before the customer, and each test
 * gives TryMove the Arrived callback, whose counter shows how often a walk has ended.
 */
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Tests.Engine.Physics;

namespace Glimmerhaven.Tests.Game.Store.Customers;

public sealed class WalkingClientTests : PhysicsTest
{
    private readonly NavigationSurface _floor;
    private readonly WalkingClient _person;
    private int _arrivals;

    public WalkingClientTests()
    {
        _floor = Spawn(new NavigationSurface(new(new Bounds(new(-6, -1, -6), new(6, 3, 6))) { CellSize = 0.2f }));
        _person = TestPeople.Look("Customer").Instantiate(new Vector3(0, 0, -4), Quaternion.Identity);
    }

    [Fact]
    public void AWalkEndsOnceWithinATenthOfAMetreOfItsEndAndGoesRoundWhatWasPlacedOnTheWay()
    {
        RunFrames();
        Assert.True(_person.TryMove(new(0, 0, 4), Arrived));
        RunSeconds(1);
        // Put down while the customer is on the way. It covers x -2 to 2 and z -0.5 to 0.5, right
        // across the straight line, and the floor reaches x ±6, which leaves room at both sides.
        Bounds unit = Block(new(-2, 0, -0.5f), new(2, 1.8f, 0.5f)).Bounds;
        _floor.Rebuild();

        // The frame limit turns a walk that never ends into a failed count instead of an endless
        // loop.
        for (int frame = 0; frame < 600 && _arrivals == 0; frame++)
        {
            RunFrames();
            Assert.False(unit.Contains(_person.Node.Position));
        }
        Assert.Equal(1, _arrivals);
        Assert.InRange(Vector3.Distance(new(0, 0, 4), _person.Node.Position), 0, 0.1f);
        Assert.False(_person.Node.Require<NavigationAgent>().HasPath);
        RunSeconds(1);
        Assert.Equal(1, _arrivals);

        // A walk to the spot already stood on is accepted too, and reports its end.
        Assert.True(_person.TryMove(_person.Node.Position, Arrived));
        RunFrames();
        Assert.Equal(2, _arrivals);
    }

    [Fact]
    public void AWalkWithoutACompletePathIsRefusedAndNothingMoves()
    {
        Wall(0);
        RunFrames();
        Assert.False(_person.TryMove(new(0, 0, 4), Arrived));
        // This end lies off the floor, which stops at x = 6.
        Assert.False(_person.TryMove(new(30, 0, 0), Arrived));
        RunSeconds(1);
        Assert.Equal(new Vector3(0, 0, -4), _person.Node.Position);
        Assert.Equal(0, _arrivals);
    }

    private void Arrived() => _arrivals++;
}
