/*
 * Tests the cleaning robot's path planner without a robot, on a grid of half-metre cells laid over
 * a level's trigger box. The constructor makes a fresh five by five planner for each test, which
 * also becomes the static current instance. Tests close boundaries between cells, either directly
 * or through a ray hit, ask for a plan with Plan, and read it back with Steps, which uses the plan
 * up. Failed plans are recognised by an empty plan together with an error in the log.
 */
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Missions.Levels;
using static Glimmerhaven.Game.Cleaning.Robot.CleaningRobotAINodeConnection;

namespace Glimmerhaven.Tests.Game.Cleaning.Robot;

public sealed class CleaningRobotAITests : WorldTest
{
    /// <summary>Five cells by five, the first of them centred at (0.25, 0.25) in the world.</summary>
    private readonly CleaningRobotAI _grid;

    /// <summary>
    /// A box 2.5 across, centred at 1.25, spans 0 to 2.5 on x and z, which gives five cells of 0.5
    /// each way.
    /// </summary>
    public CleaningRobotAITests() => _grid = new CleaningRobotAI(LevelWithArea(new Vector3(1.25f, 1, 1.25f), 2.5f));

    /// <summary>A level at the world's origin whose trigger box, of this size across, is centred here.</summary>
    internal static Level LevelWithArea(Vector3 centre, float size)
    {
        Node root = new("Level");
        root.Add(
            new BoxCollider
            {
                Center = centre,
                Size = new Vector3(size, 2, size),
                IsTrigger = true,
            }
        );
        return root.Add(
            new Level { _playerStartLocation = root.Child("Start"), _carSpawnLocation = root.Child("Car") }
        );
    }

    /// <summary>
    /// Each row is the start, the goal and the expected cells, leaving out the start and including
    /// the goal. The lengths are the fewest possible, 4, 4 and 3 steps; the order of turns among
    /// equally short ways is fixed by the planner's estimate.
    /// </summary>
    public static TheoryData<int, int, int, int, (int X, int Y)[]> OpenPlans =>
        new()
        {
            { 0, 0, 2, 2, [(0, 1), (1, 1), (1, 2), (2, 2)] },
            { 0, 0, 3, 1, [(1, 0), (2, 0), (2, 1), (3, 1)] },
            { 4, 4, 4, 1, [(4, 3), (4, 2), (4, 1)] },
        };

    [Theory]
    [MemberData(nameof(OpenPlans))]
    public void On_an_open_grid_the_plan_takes_the_steps_the_weighted_estimate_leads_to(
        int fromX,
        int fromY,
        int toX,
        int toY,
        (int X, int Y)[] steps
    )
    {
        Plan((fromX, fromY), (toX, toY));
        Assert.Equal(steps, Steps());
        Assert.Null(_grid.GetNextMove());
    }

    /// <summary>
    /// With the right sides of (1, 0) and (1, 1) closed, the first crossing from column 1 to 2 is
    /// in row 2, so three steps become seven. Closing one side also closes the neighbour's facing
    /// side, as the check on (2, 1) shows.
    /// </summary>
    [Fact]
    public void A_plan_goes_round_the_walls_that_have_been_learned()
    {
        _grid.SetConnectionFalse(new GridCell(1, 0), Right);
        _grid.SetConnectionFalse(new GridCell(1, 1), Right);
        Assert.False(_grid.GetNode(new GridCell(2, 1)).Left);
        Plan((0, 0), (3, 0));
        Assert.Equal([(1, 0), (1, 1), (1, 2), (2, 2), (2, 1), (2, 0), (3, 0)], Steps());
    }

    [Fact]
    public void A_plan_to_the_same_cell_is_empty_and_one_walled_in_fails_with_its_error()
    {
        Plan((2, 2), (2, 2));
        Assert.Null(_grid.GetNextMove());
        // An empty plan alone does not mean failure: being at the goal already logs nothing.
        Assert.DoesNotContain("NO PATH TO DIRT FOUND", Logged.Messages);

        foreach (CleaningRobotAINodeConnection side in (CleaningRobotAINodeConnection[])[Up, Down, Left, Right])
            _grid.SetConnectionFalse(new GridCell(2, 2), side);
        // Three failures follow, each with one error: out of the walled cell, into it, and to a
        // cell that is not on the grid.
        Plan((2, 2), (0, 4));
        Assert.Null(_grid.GetNextMove());
        Plan((4, 4), (2, 2));
        Assert.Null(_grid.GetNextMove());
        Plan((0, 0), (9, 0));
        Assert.Null(_grid.GetNextMove());
        Assert.Equal(3, Logged.At(LogLevel.Error).Count(line => line == "NO PATH TO DIRT FOUND"));
    }

    /// <summary>
    /// A coordinate is taken as (p - 0.25) / 0.5 and rounded, halves to even: 0.5 gives 0.5 and so
    /// 0, 1.5 gives 2.5 and so 2, 1 gives 1.5 and so 2. Results are not clamped to the grid, hence
    /// (-1, 9), and height plays no part.
    /// </summary>
    [Fact]
    public void Points_fall_in_the_nearest_cell_a_half_going_to_the_even_one_and_cells_give_their_centres()
    {
        Assert.Equal(new GridCell(0, 2), _grid.LevelToMapPosition(new Vector3(0.5f, 3, 1.5f)));
        Assert.Equal(new GridCell(2, 4), _grid.LevelToMapPosition(new Vector3(1, 0, 2.5f)));
        Assert.Equal(new GridCell(-1, 9), _grid.LevelToMapPosition(new Vector3(-0.2f, 0, 4.7f)));
        Assert.Equal(new Vector3(1.25f, 0, 0.75f), _grid.MapToWorldPosition(new GridCell(2, 1)));
        // This point and the next both round to cell (2, 0), yet the answers differ, so the result
        // depends on more than the cell a point falls in.
        Assert.True(_grid.IsOnNewNode(new Vector3(1.2f, 0.5f, 0.3f)));
        Assert.False(_grid.IsOnNewNode(new Vector3(1.3f, 0, 0.2f)));
    }

    [Fact]
    public void A_ray_hit_closes_the_boundary_it_lies_on_from_both_sides_and_nothing_past_the_grid()
    {
        // hx = 2.3 in row 1: between columns 2 and 3.
        Assert.False(_grid.UpdateNodeOnRayHit(Hit(2.3f, 1), Vector3.Right));
        Assert.False(_grid.GetNode(new GridCell(2, 1)).Right);
        Assert.False(_grid.GetNode(new GridCell(3, 1)).Left);
        // The same boundary one row below stays open, so a hit closes one cell's side and not the
        // whole column.
        Assert.True(_grid.GetNode(new GridCell(2, 0)).Right);

        // Beyond the right side, only the last column's own side closes.
        _grid.UpdateNodeOnRayHit(Hit(5.4f, 3), Vector3.Left);
        Assert.False(_grid.GetNode(new GridCell(4, 3)).Right);
        Assert.True(_grid.GetNode(new GridCell(4, 3)).Left);

        // Along z, at the lower edge, only the first row's own side; and closing the edge itself touches nothing else.
        _grid.UpdateNodeOnRayHit(Hit(2, -0.4f), -Vector3.Forward);
        Assert.False(_grid.GetNode(new GridCell(2, 0)).Down);
        // The last row has no neighbour above, so only the cell's own side changes; the answer is
        // false because no plan runs there.
        Assert.False(_grid.SetConnectionFalse(new GridCell(4, 4), Up));
        Assert.False(_grid.GetNode(new GridCell(4, 4)).Up);
        Assert.False(_grid.UpdateNodeOnRayHit(Hit(1, 1), new Vector3(0.7f, 0, 0.7f) * 0.7f));
        Assert.Contains(Logged.At(LogLevel.Error), line => line.Contains("was not orthogonal"));
    }

    /// <summary>
    /// The answer is true only if both conditions hold. The plan runs along row 0, so the top of
    /// (2, 0) counts although it does not block the way; closing it again is not new, and (2, 3) is
    /// new but off the plan.
    /// </summary>
    [Fact]
    public void Closing_a_boundary_tells_whether_it_is_new_and_lies_by_the_plan_still_to_go()
    {
        Plan((0, 0), (3, 0));
        Assert.True(_grid.SetConnectionFalse(new GridCell(2, 0), Up));
        Assert.False(_grid.SetConnectionFalse(new GridCell(2, 0), Up));
        Assert.False(_grid.SetConnectionFalse(new GridCell(2, 3), Right));
        // A wall ahead on the plan, found by a ray, says so.
        Assert.True(_grid.UpdateNodeOnRayHit(Hit(1.4f, 0), Vector3.Right));
    }

    /// <summary>
    /// The first plan comes before the measurement, so one-time allocations are not counted. The
    /// second byte count is read before Assert.Equal runs, which keeps the assertion's own
    /// allocations out, and the steps are only read afterwards.
    /// </summary>
    [Fact]
    public void Planning_again_makes_no_garbage()
    {
        _grid.SetConnectionFalse(new GridCell(1, 0), Right);
        Plan((0, 0), (4, 4));
        long before = GC.GetAllocatedBytesForCurrentThread();
        Plan((0, 0), (4, 4));
        Plan((4, 0), (0, 3));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotNull(_grid.GetNextMove());
    }

    [Fact]
    public void The_planners_step_lines_are_kept_only_in_a_verbose_log()
    {
        Plan((0, 0), (4, 4));
        _grid.UpdateNodeOnRayHit(Hit(2.3f, 1), Vector3.Right);
        Assert.Empty(Logged.At(LogLevel.Verbose));

        // Set only after planning and a ray hit have run with it off, so the empty check above
        // covers both kinds of work.
        Logged.IsVerbose = true;
        Plan((1, 2), (4, 4));
        Assert.Contains(Logged.At(LogLevel.Verbose), line => line.StartsWith("Current node =  (1, 2)"));
        Assert.Contains(Logged.At(LogLevel.Verbose), line => line.StartsWith("Trying to plot from"));
        Assert.Contains("The grid is 5 by 5. The origin is at grid coordinates 1 by 2", Logged.At(LogLevel.Verbose));
    }

    [Fact]
    public void The_planner_made_last_is_the_one_the_robot_uses_and_sits_where_its_level_stands()
    {
        Assert.Same(_grid, CleaningRobotAI.CurrentLevelInstance);
        // The box spans -2 to 2 around the level, giving 8 cells each way. With the level at
        // (-250, 0, 10) its low corner is (-252, 8), and half a cell further in lies the first
        // centre, (-251.75, 8.25). The level must be moved before the planner is made from it.
        Level moved = LevelWithArea(new Vector3(0, 1, 0), 4);
        moved.Node.Position = new Vector3(-250, 0, 10);
        CleaningRobotAI next = new(moved);
        Assert.Same(next, CleaningRobotAI.CurrentLevelInstance);
        Assert.Equal((8, 8), (next.Width, next.Depth));
        Assert.Equal(new Vector3(-251.75f, 0, 8.25f), next.MapToWorldPosition(new GridCell(0, 0)));
    }

    /// <summary>A point of the world in the grid's own coordinates, which count half metres from cell (0, 0).</summary>
    private static Vector3 Hit(float x, float y) => new(0.25f + x / 2, 0.1f, 0.25f + y / 2);

    /// <summary>
    /// Goes through cell centres because the planner takes world positions. Cells off the grid can
    /// be asked for too: (9, 0) becomes x = 4.75.
    /// </summary>
    private void Plan((int X, int Y) from, (int X, int Y) to) =>
        _grid.RecalculatePath(
            _grid.MapToWorldPosition(new GridCell(from.X, from.Y)),
            _grid.MapToWorldPosition(new GridCell(to.X, to.Y))
        );

    /// <summary>
    /// Takes moves until none is left, so it empties the plan and can be read once per plan. Each
    /// move is a cell's centre in the world, turned back into its cell for comparing.
    /// </summary>
    private List<(int, int)> Steps()
    {
        List<(int, int)> steps = [];
        while (_grid.GetNextMove() is { } centre)
            steps.Add((_grid.LevelToMapPosition(centre).X, _grid.LevelToMapPosition(centre).Y));
        return steps;
    }
}
