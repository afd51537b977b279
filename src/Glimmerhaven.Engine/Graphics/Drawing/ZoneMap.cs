using Glimmerhaven.Engine.Graphics.Baking;
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>The zones of every scenery on a stage, kept up to date.</summary>
internal sealed class ZoneMap
{
    private readonly BakeCache _cache = new();
    private Surveyed[] _sceneries = [];

    public Zone[] Rooms { get; private set; } = [];

    public Zone[] Outdoors { get; private set; } = [];

    /// <summary>A new object whenever the zones have changed, for what was worked out from them to remember.</summary>
    public object Edition { get; private set; } = new();

    /// <returns>Whether anything had changed.</returns>
    public bool Follow(Stage stage)
    {
        bool isCurrent = stage.Sceneries.Count == _sceneries.Length;
        for (int i = 0; isCurrent && i < _sceneries.Length; i++)
            isCurrent = _sceneries[i].Describes(stage.Sceneries[i]);
        if (isCurrent)
            return false;

        _sceneries = [.. stage.Sceneries.Select(Survey)];
        Rooms = [.. _sceneries.SelectMany(scenery => scenery.Zones[..^1])];
        Outdoors = [.. _sceneries.Select(scenery => scenery.Zones[^1])];
        _cache.Show(Rooms.Concat(Outdoors).Select(zone => zone.Bake));
        Edition = new object();
        return true;
    }

    /// <summary>Has the zones that are out of sight ready by the time that they are not.</summary>
    public void BakeInBackground()
    {
        ZoneBake[] bakes = [.. Rooms.Concat(Outdoors).Select(zone => zone.Bake)];
        Task.Run(() => Array.ConvertAll(bakes, bake => bake.Result));
    }

    public Zone? RoomAt(Vector3 point)
    {
        foreach (Zone room in Rooms)
        {
            if (room.Bounds.Contains(point))
                return room;
        }
        return null;
    }

    /// <summary>The room that holds a point, or else the outdoors of the nearest scenery.</summary>
    public Zone? At(Vector3 point)
    {
        if (RoomAt(point) is { } room)
            return room;
        (Zone? nearest, float least) = (null, float.PositiveInfinity);
        foreach (Zone zone in Outdoors)
        {
            float distance = Vector3.DistanceSquared(zone.Bounds.Center, point);
            if (distance < least)
                (nearest, least) = (zone, distance);
        }
        return nearest;
    }

    private Surveyed Survey(Scenery scenery) =>
        Array.Find(_sceneries, surveyed => surveyed.Describes(scenery))
        ?? new Surveyed(scenery, scenery.Version, scenery.Node.LocalToWorld, ScenerySurvey.ZonesOf(scenery, _cache));

    private sealed record Surveyed(Scenery Scenery, int Version, Matrix4x4 Pose, Zone[] Zones)
    {
        public bool Describes(Scenery scenery) =>
            scenery == Scenery && scenery.Version == Version && scenery.Node.LocalToWorld == Pose;
    }
}
