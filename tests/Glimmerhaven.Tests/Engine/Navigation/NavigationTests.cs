/*
 * Checks path finding over physics colliders at three levels: NavigationGrid alone,
 * NavigationSurface, which builds a grid over several frames, and NavigationAgent, which walks by
 * it. Tests put up walls, stairs and blocks first, because a grid knows only what stood there when
 * it was built or last rebuilt. Agents need a spawned surface before they can be sent anywhere.
 * Helpers such as Wall, Stairs, Crate and Block come from PhysicsTest.
 */
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Tests.Engine.Physics;

namespace Glimmerhaven.Tests.Engine.Navigation;

public sealed class NavigationTests : PhysicsTest
{
    private static readonly NavigationSettings Yard = new(new Bounds(new(-6, -1, -6), new(6, 7, 9)));

    [Theory]
    [InlineData(0.3f, 0.18f, 0.27f)]
    [InlineData(0.38f, 0.2f, 0.22f)]
    public void ACharacterCanFollowAPathThroughADoorwayAndUpTheStairs(float radius, float rise, float run)
    {
        // The two walls leave a doorway from x = 3.03 to 3.93, 0.9 wide. The wider walker measures
        // 0.76 across, which leaves 0.07 on either side.
        Wall(-2, to: 3.03f);
        Wall(-2, from: 3.93f);
        Vector3 upstairs = new(2, Stairs(15, rise, run), 6.5f);
        CharacterController walker = Spawn(new CharacterController { Radius = radius });
        walker.Node.Position = new(-3, 0, -4);
        NavigationGrid grid = new(Yard with { AgentRadius = radius });

        // The second goal is the spot on the ground straight below the first, so the grid must
        // keep the two storeys apart and lead back down.
        foreach (Vector3 goal in new[] { upstairs, upstairs.Flat })
        {
            NavigationPath? path = grid.FindPath(walker.Node.Position, goal);
            Assert.NotNull(path);
            // The upper limit shows that the path is made of straight legs and not of single
            // cells.
            Assert.InRange(path.Corners.Count, 3, 12);
            foreach (Vector3 corner in path.Corners)
            {
                // Covers a whole leg in one move, so anything in the way of the straight line
                // would leave the walker short of the corner.
                walker.Move((corner - walker.Node.Position).Flat + Vector3.Down * 0.01f);
                RunSeconds(0.1f);
                Near.Equal(corner.Flat, walker.Node.Position.Flat, 0.02f);
            }
            // Corners are compared without height; these small steps down let the walker settle
            // before its height is checked too.
            for (int i = 0; i < 60; i++)
            {
                RunFrames();
                walker.Move(Vector3.Down * 0.001f);
            }
            Near.Equal(goal, walker.Node.Position, 0.02f);
        }
    }

    [Fact]
    public void ARebuildNoticesWhatBlocksTheWayAndAPartialPathGetsAsNearAsItCan()
    {
        Wall(2, to: 0);
        Wall(2, from: 1);
        // The crate fills the gap between the walls, yet a path is found: a loose body does not
        // block the grid.
        Crate(new(0.5f, 0, 2), Vector3.One);
        Vector3 beyond = new(-3, 0, 3);
        NavigationGrid grid = new(Yard);
        Assert.NotNull(grid.FindPath(default, beyond));

        BoxCollider door = Wall(2, 0, 1);
        grid.Rebuild();
        Assert.Null(grid.FindPath(default, beyond));
        NavigationPath? partial = grid.FindPathTowards(default, beyond);
        // Fails on a null path as well as on a complete one. The path ends on the near side of the
        // wall, level with the target.
        Assert.False(partial?.IsComplete);
        Near.Equal(new(-3, 0, 1.65f), partial?.End ?? default, 0.1f);
        Assert.NotNull(
            new NavigationGrid(Yard with { Ignores = collider => collider == door }).FindPath(default, beyond)
        );

        // A rebuild that finds nothing changed leaves Version alone, so a new number means that
        // the grid really differs.
        int version = grid.Version;
        grid.Rebuild();
        Assert.Equal(version, grid.Version);
        // Moves the door to x = 3 to 4, where a wall stands already, and so reopens the gap.
        door.Node.Position += Vector3.Right * 3;
        grid.Rebuild();
        Assert.True(grid.FindPathTowards(default, beyond)?.IsComplete);
    }

    [Fact]
    public void APointHighOnAWallIsApproachedOnItsOwnStorey()
    {
        Stairs(15, 0.18f, 0.27f);
        // The point hangs 2.2 above the ground, and the path must end on the ground below it
        // instead of climbing the stairs.
        NavigationPath? path = new NavigationGrid(Yard).FindPathTowards(default, new(2, 2.2f, 7));
        Near.Equal(new(2, 0, 7), path?.End ?? default, 0.1f);
    }

    [Fact]
    public void AgentsPassEachOtherAndArriveExactly()
    {
        Spawn(new NavigationSurface(Yard));
        // They walk the same line towards each other, so they would collide if neither gave way.
        NavigationAgent[] agents = [Agent(new(0, 0, -4), new(0, 0, 4.02f)), Agent(new(0, 0, 4), new(0, 0, -4.02f))];
        Assert.Equal(8.02f, agents[0].RemainingDistance, 0.02f);
        // This goal lies outside Yard. The refusal must not disturb the walk in progress, which
        // the arrival below confirms.
        Assert.False(agents[0].TryWalkTo(new(50, 0, 0)));

        for (int i = 0; i < 360; i++)
        {
            RunFrames();
            Assert.True(Vector3.Distance(agents[0].Node.Position, agents[1].Node.Position) > 0.5f);
        }

        Assert.DoesNotContain(agents, agent => agent.HasPath);
        Near.Equal(new(0, 0, 4.02f), agents[0].Node.Position);
        Near.Equal(Vector3.Back, agents[1].Node.Forward, 0.05f);
    }

    [Fact]
    public void AnAgentGoesRoundWhatIsPutInItsWay()
    {
        NavigationSurface surface = Spawn(new NavigationSurface(Yard with { CellSize = 0.2f }));
        NavigationAgent agent = Agent(new(0, 0, -4), new(0, 0, 4));
        // Lets the agent get under way, so that the shelf cuts across a path it is already
        // following. Only the surface is rebuilt; the agent has to find the way round by itself.
        RunSeconds(1);
        Bounds shelf = Block(new(-2, 0, 0), new(2, 2, 0.5f)).Bounds;
        surface.Rebuild();

        for (int i = 0; i < 480; i++)
        {
            RunFrames();
            Assert.False(shelf.Grown(0.25f).Contains(agent.Node.Position));
        }
        Near.Equal(new(0, 0, 4), agent.Node.Position);
    }

    [Fact]
    public void ASurfaceSpreadsItsFirstBuildOverFramesAndFinishesItForWhoeverAsksFirst()
    {
        Wall(2, to: 0);
        Wall(2, from: 1);
        Vector3 beyond = new(-3, 0, 3);
        IReadOnlyList<Vector3>? built = new NavigationGrid(Yard).FindPath(default, beyond)?.Corners;
        NavigationSurface[] surfaces = [.. Enumerable.Range(0, 3).Select(_ => Spawn(new NavigationSurface(Yard)))];
        Array.ForEach(surfaces, surface => surface.Rebuild());
        RunFrames();
        Assert.All(surfaces, surface => Assert.True(surface.IsBuilding));

        // Asked for in the middle of its build, a grid is complete.
        Assert.Equal(built, surfaces[0].Grid.FindPath(default, beyond)?.Corners);
        Assert.False(surfaces[0].IsBuilding);

        // A rebuild in the middle of it takes in what has changed since it began.
        Wall(2, 0, 1);
        // The gap is closed while the build is running, so this call has to finish the build at
        // once and with the new wall in it.
        surfaces[1].Rebuild();
        Assert.False(surfaces[1].IsBuilding);
        Assert.Null(surfaces[1].Grid.FindPath(default, beyond));

        // Left alone, it ends on its own, as the grid it would have been built at once, built as the walls stood then.
        int frames = 1;
        for (; surfaces[2].IsBuilding && frames < 200; frames++)
            RunFrames();
        // At least ten frames show that the work is spread out; 200 would mean that the loop gave
        // up.
        Assert.InRange(frames, 10, 199);
        Assert.Equal(1, surfaces[2].Grid.Version);
        Assert.Equal(built, surfaces[2].Grid.FindPath(default, beyond)?.Corners);
    }

    private static NavigationAgent Agent(Vector3 from, Vector3 to)
    {
        // The position is set before the agent is added, and TryWalkTo must succeed at once, so
        // callers spawn their NavigationSurface first.
        NavigationAgent agent = new Node("Person") { Position = from }.Add(new NavigationAgent());
        agent.Node.Add(new CapsuleCollider());
        Assert.True(agent.TryWalkTo(to));
        return agent;
    }
}
