/*
 * Sorts the running parts of a scenery by room and builds one zone from each share. The
 * constructor gathers everything: volumes become the rooms, lamps and openings go into lookups
 * keyed by room, and meshes stay in one list that ZoneOf filters. ZonesOf has ZoneOf turn each
 * room's share into a recipe for the cache and a zone, then links the zones with portals. A room's
 * index is the same in the volumes, the room set and the returned array, where the outdoors comes
 * last.
 */
using Glimmerhaven.Engine.Graphics.Baking;
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>Divides what is running below a scenery into zones.</summary>
internal sealed class ScenerySurvey
{
    /// <summary>Keeps the light of a lamp that is set into a ceiling or a wall from being swallowed by it.</summary>
    private const float LampClearance = 0.45f;

    /// <summary>Things that move outdoors stay below this height over the lowest room's floor, or the scenery's node.</summary>
    private const float OutdoorHeadroom = 3.5f;
    private const float OutdoorReach = 25;

    private readonly Scenery _scenery;
    private readonly List<RoomVolume> _volumes;
    private readonly RoomSet _rooms;
    private readonly (MeshRenderer Renderer, Bounds Reach)[] _pieces;
    private readonly ILookup<int, LampSource> _lamps;
    private readonly ILookup<int, (Aperture Aperture, int Beyond)> _openings;

    private ScenerySurvey(Scenery scenery)
    {
        _scenery = scenery;
        _volumes = [.. Parts<RoomVolume>()];
        _rooms = new RoomSet([.. _volumes.Select(volume => volume.Bounds.Transformed(volume.Node.LocalToWorld))]);
        _pieces = [.. Parts<MeshRenderer>().Where(mesh => mesh.Scenery == scenery).Select(mesh => (mesh, mesh.Bounds))];
        // ToLookup runs at once, and SourceOf and BothSides read the rooms and volumes, so those
        // must be set before the lookups.
        _lamps = Parts<Lamp>().ToLookup(lamp => _rooms.At(lamp.Node.Position), SourceOf);
        // Each opening is listed from both of its sides. One with the same room on either side is
        // dropped, as its portal would lead a zone back into itself.
        _openings = Parts<Opening>()
            .SelectMany(BothSides)
            .Where(side => side.Room != side.Beyond)
            .ToLookup(side => side.Room, side => (side.Aperture, side.Beyond));
    }

    /// <summary>The scenery's rooms and then its outdoors. Nothing is baked until it is asked for.</summary>
    public static Zone[] ZonesOf(Scenery scenery, BakeCache cache)
    {
        ScenerySurvey survey = new(scenery);
        int[] rooms = [.. Enumerable.Range(0, survey._volumes.Count), RoomSet.Outdoors];
        Zone[] zones = Array.ConvertAll(rooms, room => survey.ZoneOf(room, cache));
        // Neighbours lead to each other, so portals can only be added once all the zones exist.
        foreach ((int room, Zone zone) in rooms.Zip(zones))
        {
            foreach ((Aperture aperture, int beyond) in survey._openings[room])
                zone.Portals.Add(new Portal(aperture, beyond == RoomSet.Outdoors ? null : zones[beyond]));
        }
        return zones;
    }

    /// <summary>
    /// The search back up from a part must end at this scenery, which leaves out the parts of
    /// another scenery nested below it.
    /// </summary>
    private IEnumerable<T> Parts<T>()
        where T : Component =>
        _scenery
            .Node.GetAllInChildren<T>()
            .Where(part => part.IsRunning && part.Node.GetInParents<Scenery>() == _scenery);

    private LampSource SourceOf(Lamp lamp)
    {
        Vector3 position = lamp.Node.Position;
        if (_rooms.At(position) is var room and not RoomSet.Outdoors)
        {
            // Only the light's position is pulled inside the shrunken room; the lookup's key still
            // comes from where the lamp's node stands.
            Bounds inner = _rooms.All[room].Grown(-LampClearance);
            position = Vector3.Min(Vector3.Max(position, inner.Min), inner.Max);
        }
        return new LampSource(position, lamp.Color.Rgb * lamp.Intensity, lamp.Range);
    }

    /// <summary>An opening to a room that is switched off leads nowhere.</summary>
    private IEnumerable<(int Room, Aperture Aperture, int Beyond)> BothSides(Opening opening)
    {
        int inside = _volumes.IndexOf(opening.Inside);
        int beyond = opening.Beyond is null ? RoomSet.Outdoors : _volumes.IndexOf(opening.Beyond);
        if (inside < 0 || (beyond < 0 && opening.Beyond is not null))
            return [];
        Aperture aperture = Aperture.Of(opening);
        return [(inside, aperture, beyond), (beyond, aperture.Reversed, inside)];
    }

    private Zone ZoneOf(int room, BakeCache cache)
    {
        bool isOutdoors = room == RoomSet.Outdoors;
        // A mesh that reaches into two rooms is listed in both, while the outdoors takes only what
        // Holding places there. The recipe's pieces are made from this array, in its order.
        MeshRenderer[] renderers =
        [
            .. _pieces
                .Where(piece =>
                    isOutdoors ? _rooms.Holding(piece.Reach) == room : _rooms.All[room].Intersects(piece.Reach)
                )
                .Select(piece => piece.Renderer),
        ];
        IEnumerable<(Aperture Aperture, int Beyond)> openings = isOutdoors ? [] : _openings[room];
        // Light is borrowed from directly adjoining rooms only. A lamp next door comes once for
        // each opening between the two rooms, with that opening as its Doorway.
        IEnumerable<LampSource> nextDoor = openings
            .Where(opening => opening.Beyond != RoomSet.Outdoors)
            .SelectMany(opening => _lamps[opening.Beyond].Select(lamp => lamp with { Doorway = opening.Aperture }));
        ZoneRecipe recipe = new(
            _rooms,
            room,
            [.. renderers.Select(renderer => new Piece(renderer.Mesh, renderer.Node.LocalToWorld))],
            [.. _lamps[room], .. nextDoor],
            [.. openings.Where(opening => opening.Beyond == RoomSet.Outdoors).Select(opening => opening.Aperture)]
        );
        return new Zone(isOutdoors ? Grounds() : _rooms.All[room], isOutdoors, renderers, cache.For(recipe));
    }

    private Bounds Grounds()
    {
        Vector3 origin = _scenery.Node.Position;
        Bounds grounds = new(origin, origin);
        foreach (Bounds room in _rooms.All)
            grounds = grounds.Including(room);
        Vector3 reach = new(OutdoorReach, 0, OutdoorReach);
        // The top is set from the lowest point, so a tall room does not raise it: a node at the
        // origin and a room from (-4, 0, -3) to (4, 6, 3) give (-29, 0, -28) to (29, 3.5, 28).
        return new Bounds(grounds.Min - reach, (grounds.Max + reach) with { Y = grounds.Min.Y + OutdoorHeadroom });
    }
}
