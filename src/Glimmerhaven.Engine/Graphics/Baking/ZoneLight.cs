using System.Runtime.CompilerServices;
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>
/// The light of a room or of the outdoors at any point. It is made to look warm and clear rather than to be right:
/// amounts are as the screen shows them, and an even glow stands in for all that bounces.
/// </summary>
internal sealed class ZoneLight(ZoneRecipe recipe)
{
    private const float SurfaceOffset = 0.015f;
    private const float IndoorReach = 0.9f;
    private const float OutdoorReach = 1.5f;
    private const float EnclosureDarkness = 0.72f;

    private const float LampStrength = 0.66f;
    private const float StreetLampBoost = 1.9f;
    private const float LampRadius = 0.3f;

    /// <summary>Rays stop this short of a lamp or a window, whose own shade or frame would block them.</summary>
    private const float Clearance = 0.35f;

    private const float DaylightGlow = 0.09f;
    private const float WindowStrength = 0.7f;
    private const float SunbeamStrength = 0.42f;
    private const float SkyStrength = 0.68f;
    private const float SunStrength = 0.44f;
    private const float SunReach = 24;
    private const float SunSpread = 0.025f;

    /// <summary>A light weaker than this is not worth tracing shadows for.</summary>
    private const float Faintest = 0.012f;

    private const float Knee = 0.9f;
    private const float Headroom = 0.5f;

    private static readonly Vector3 RoomGlow = new(0.68f, 0.65f, 0.615f);

    /// <summary>Has each side of a box take the glow a little differently, so that shapes read even in shadow.</summary>
    private static readonly Vector3 GlowSlant = new(-0.035f, 0.07f, -0.02f);

    public Shadows Shadows { get; } = new(new Occluders(SolidsOf(recipe)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BakedLight At(Vector3 surface, Vector3 normal)
    {
        Vector3 point = surface + normal * SurfaceOffset;
        float reach = recipe.IsOutdoors ? OutdoorReach : IndoorReach;
        float open = 1 - EnclosureDarkness * Shadows.Enclosure(point, normal, reach, out bool isBuried);
        float glow = open * (1 + Vector3.Dot(normal, GlowSlant));

        Vector3 lamps = Vector3.Zero;
        foreach (ref readonly LampSource lamp in recipe.Lamps.AsSpan())
            lamps += lamp.Power * FromLamp(lamp, point, normal);
        lamps *= open;
        if (recipe.IsOutdoors)
        {
            float sky = SkyStrength * glow + SunStrength * FromSun(point, normal, SunReach);
            return new BakedLight(new Vector4(Softened(lamps * StreetLampBoost), sky), isBuried);
        }

        lamps += RoomGlow * glow;
        float day = DaylightGlow * glow;
        foreach (ref readonly Aperture window in recipe.Windows.AsSpan())
            day += open * FromWindow(window, point, normal) + SunbeamThrough(window, point, normal);

        // Daylight gets what room the lamps leave, so that the two together never glare.
        float level = (lamps.X + lamps.Y + lamps.Z) / 3;
        return new BakedLight(new Vector4(Softened(lamps), Softened(level + day) - Softened(level)), isBuried);
    }

    private static IEnumerable<(OrientedBox, Matrix4x4)> SolidsOf(ZoneRecipe recipe)
    {
        Bounds[] buildings = recipe.IsOutdoors ? [.. recipe.Rooms.All] : [];
        return buildings
            .Select(room => (new OrientedBox(room.Center, room.Size, Quaternion.Identity), Matrix4x4.Identity))
            .Concat(recipe.Pieces.SelectMany(piece => piece.Mesh.Solids.Select(solid => (solid, piece.Pose))));
    }

    private static float Softened(float level) =>
        level <= Knee ? level : Knee + (level - Knee) / (1 + (level - Knee) / Headroom);

    private static Vector3 Softened(Vector3 light)
    {
        float level = Math.Max(light.X, Math.Max(light.Y, light.Z));
        return level <= Knee ? light : light * (Softened(level) / level);
    }

    /// <summary>Like the cosine, but kinder to light that only grazes a surface.</summary>
    private static float Facing(float cosine) => cosine <= 0 ? 0 : cosine * (1.6f - 0.6f * cosine);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float FromLamp(in LampSource lamp, Vector3 point, Vector3 normal)
    {
        Vector3 way = lamp.Position - point;
        float distance = Math.Max(way.Length(), 1e-3f);
        if (distance >= lamp.Range)
            return 0;

        Vector3 direction = way / distance;
        float left = 1 - distance / lamp.Range;
        float light = LampStrength * left * (0.5f + 0.5f * left) * Facing(Vector3.Dot(normal, direction));
        if (lamp.Doorway is { } doorway)
            light *= doorway.Passes(point, direction, spread: 0.2f, out _);
        if (light < Faintest)
            return 0;
        if (distance <= Clearance)
            return light;
        float share = 1 - Clearance / distance;
        return (light - Faintest) * Shadows.Visibility(point, way * share, LampRadius * share);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float FromWindow(in Aperture window, Vector3 point, Vector3 normal)
    {
        Vector3 way = window.Center - point;
        float distance = Math.Max(way.Length(), 1e-3f);
        float area = window.Area;
        float light =
            WindowStrength
            * area
            / (area + 0.6f * distance * distance)
            * Facing(window.HeightOf(point) / distance)
            * Facing(Vector3.Dot(normal, way) / distance);
        if (light < Faintest)
            return 0;
        way += window.Normal * Math.Min(Clearance, window.HeightOf(point));
        return (light - Faintest) * Shadows.Visibility(point, way, window.HalfRight * 0.8f, window.HalfUp * 0.8f);
    }

    private float SunbeamThrough(in Aperture window, Vector3 point, Vector3 normal)
    {
        float share = window.Passes(point, Daylight.TowardsSun, SunSpread, out float distance);
        return share > 0 ? SunbeamStrength * share * FromSun(point, normal, Math.Max(distance - Clearance, 0.01f)) : 0;
    }

    private float FromSun(Vector3 point, Vector3 normal, float reach)
    {
        float facing = Facing(Vector3.Dot(normal, Daylight.TowardsSun));
        return facing > 0 ? facing * Shadows.Visibility(point, Daylight.TowardsSun * reach, SunSpread * reach) : 0;
    }
}
