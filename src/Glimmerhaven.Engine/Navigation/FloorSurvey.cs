/*
 * Fills a FloorMap with the heights at which an agent fits. Survey narrows the solids to those
 * near a row of cells, SurveyCell narrows them to one cell and drops a ray onto each, and CanStand
 * tests the level tops that have headroom. The lists are scratch space shared by these steps, so
 * an instance can run only one survey at a time.
 */
using Glimmerhaven.Engine.Physics.Spatial;
using Glimmerhaven.Engine.Physics.Walking;

namespace Glimmerhaven.Engine.Navigation;

/// <summary>Works out where an agent can stand, by the same measure that stops and carries a character.</summary>
internal sealed class FloorSurvey(NavigationSettings settings, FloorMap map)
{
    private readonly List<(Solid Solid, Bounds Reach)> _inRow = [];
    private readonly List<(Solid Solid, float Top)> _inCell = [];
    private readonly List<(float Height, bool IsLevel)> _tops = [];

    /// <summary>Fills a square of cells from the shapes that reach into it.</summary>
    public void Survey(int firstX, int firstZ, int cells, List<Solid> solids)
    {
        (Solid Solid, Bounds Reach)[] all =
        [
            .. solids.Select(solid => (solid, solid.Bounds.Grown(settings.AgentRadius))),
        ];
        for (int z = firstZ; z < Math.Min(firstZ + cells, map.Depth); z++)
        {
            float rowZ = map.CenterOf(0, z, 0).Z;
            _inRow.Clear();
            foreach ((Solid solid, Bounds reach) in all)
            {
                if (reach.Min.Z <= rowZ && rowZ <= reach.Max.Z)
                    _inRow.Add((solid, reach));
            }
            for (int x = firstX; x < Math.Min(firstX + cells, map.Width); x++)
                SurveyCell(map.CenterOf(x, z, settings.Area.Max.Y), map.HeightsIn(x, z));
        }
    }

    private void SurveyCell(Vector3 above, Span<float> heights)
    {
        _inCell.Clear();
        _tops.Clear();
        foreach ((Solid solid, Bounds reach) in _inRow)
        {
            if (above.X < reach.Min.X || above.X > reach.Max.X)
                continue;
            // Takes the growth off again to get the solid's own top. A solid beside the cell's
            // centre counts too, as it can block the body without being underfoot.
            _inCell.Add((solid, reach.Max.Y - settings.AgentRadius));
            // A top too steep to stand on is still recorded, because it can cover a floor below.
            if (solid.IsHit(new Ray(above, Vector3.Down), out float distance, out Vector3 normal))
                _tops.Add((above.Y - distance, normal.Y >= Walker.LeastGroundNormal));
        }
        _tops.Sort(static (first, second) => first.Height.CompareTo(second.Height));

        // Wipes any earlier survey; a height left as NaN matches no lookup.
        heights.Fill(float.NaN);
        int level = 0;
        for (int i = 0; i < _tops.Count && level < heights.Length; i++)
        {
            (float height, bool isLevel) = _tops[i];
            // For an agent 1.8 tall, a top at 0.75 rules out the floor at 0, but one at 3 does
            // not. Of equal tops only the last can pass, so no height is stored twice.
            bool isCovered = i + 1 < _tops.Count && _tops[i + 1].Height - height < settings.AgentHeight;
            if (isLevel && !isCovered && CanStand(above with { Y = height }))
                heights[level++] = height;
        }
    }

    // On steep stairs there is room only because the toes are already on the next step.
    private bool CanStand(Vector3 feet) => HasRoom(feet) || (Toehold(feet) is { } raised && HasRoom(raised));

    private bool HasRoom(Vector3 feet)
    {
        // Starts a step above the feet, so that whatever is low enough to step onto does not
        // block.
        Vector3 bottom = feet + Vector3.Up * settings.StepHeight;
        foreach ((Solid solid, float top) in _inCell)
        {
            if (
                top > bottom.Y
                && Intrusion.Of(solid, bottom, feet.Y + settings.AgentHeight, settings.AgentRadius) is { Depth: > 0 }
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// The raised position serves only the test for room; the map keeps the original height.
    /// </summary>
    private Vector3? Toehold(Vector3 feet)
    {
        foreach ((Solid solid, _) in _inCell)
        {
            Vector3 toStep = solid.NearestInCore(feet + Vector3.Up * settings.AgentHeight) - feet;
            if (toStep.Y > 0.01f && toStep.Y <= settings.StepHeight && toStep.Flat.Length() < Walker.SoleRadius)
                return feet + Vector3.Up * toStep.Y;
        }
        return null;
    }
}
