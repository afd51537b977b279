/*
 * Builds pitched roofs, flat roofs and chimneys into a shell that the caller supplies and later
 * adds to the scene. The eaves height passed in is the top of the highest storey under the roof,
 * ceiling slab included. Pitched and flat roofs first widen the patch by WallLine.Face, because it
 * ends in the middle of the walls and the roof must reach their outer faces.
 */
using Glimmerhaven.Content.Kit.Surfaces;

namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>Roofs over a patch that is measured, like rooms, to the middle of its walls.</summary>
internal static class Roofs
{
    private const float Verge = 0.25f;

    // Eaves that hung any lower would come through the ceiling of a room next door.
    private const float EavesDrop = FloorPlan.SlabThickness - 0.01f;
    /// <summary>
    /// Measured straight up, not square to the slope.
    /// </summary>
    private const float Thickness = 0.16f;

    public static void Pitched(
        Shell shell,
        Patch area,
        float eaves,
        Side gable,
        float pitch,
        Material covering,
        Cladding cladding
    )
    {
        Patch walls = area.Grown(WallLine.Face);
        Extent span = walls.Along(gable);
        float slope = MathF.Tan(float.DegreesToRadians(pitch));
        // The ridge lies over the middle of the span: at 30 degrees, a 6 m span rises 3 × 0.577,
        // or about 1.73 m.
        float ridge = eaves + span.Length / 2 * slope;
        (WallLine front, WallLine back) = (walls.Edge(gable).Reversed, walls.Edge(gable.Opposite).Reversed);
        Vector3 lift = Vector3.Up * Thickness;

        foreach (WallLine end in (WallLine[])[front, back])
            shell.Face(
                cladding.Surface,
                end.Normal,
                end.Point(span.From, eaves),
                end.Point(span.To, eaves),
                end.Point(span.Middle, ridge)
            );

        (Vector3 peak, Vector3 backPeak) = (
            front.Point(span.Middle, ridge, Verge),
            back.Point(span.Middle, ridge, Verge)
        );
        // Moving the edge out by the drop over the slope keeps the roof's underside passing
        // through the top of the wall. At 30 degrees, 0.19 m down means about 0.33 m out. A pitch
        // of 0 would divide by zero.
        foreach (float edge in (float[])[span.From - EavesDrop / slope, span.To + EavesDrop / slope])
        {
            float drip = eaves - EavesDrop;
            (Vector3 foot, Vector3 backFoot) = (front.Point(edge, drip, Verge), back.Point(edge, drip, Verge));
            shell.Face(covering, Vector3.Up, foot + lift, backFoot + lift, backPeak + lift, peak + lift);
            shell.Face(cladding.Trim, Vector3.Down, foot, backFoot, backPeak, peak);
            shell.Face(cladding.Trim, front.Normal, foot, peak, peak + lift, foot + lift);
            shell.Face(cladding.Trim, back.Normal, backFoot, backPeak, backPeak + lift, backFoot + lift);
            shell.Face(cladding.Trim, (foot - peak).Flat, foot, backFoot, backFoot + lift, foot + lift);
            Vector3 size = new((peak - backPeak).Length(), Thickness / 2, (peak - foot).Length());
            // Foot and back peak are opposite corners of the slope, so their midpoint is its
            // centre, raised here by half the thickness. The box's z runs up the slope and its x
            // along the ridge.
            shell.Solid(new OrientedBox((foot + backPeak + lift) / 2, size, Quaternion.Facing(peak - foot)));
        }
        shell.Beam(
            new Finish(Color.White.Shaded(0.8f), covering),
            peak + lift * 1.2f,
            backPeak + lift * 1.2f,
            0.26f,
            0.12f
        );
    }

    public static void Chimney(Shell shell, Vector3 foot, float height)
    {
        // The stack starts at the eaves and passes up through the roof, so its height isn't what
        // shows. With 2.4 m on a ridge that rises 1.73 m, about 0.67 m stands clear.
        Patch stack = new(Extent.Around(foot.X, 0.9f), Extent.Around(foot.Z, 0.65f));
        float top = foot.Y + height;
        shell.Box(
            Walls.Brick(Color.Hex(0xC06A50), Palette.Linen),
            stack.Between(foot.Y, top),
            Vector3.Up,
            Vector3.Down
        );
        shell.Box(Palette.Stone, stack.Grown(0.07f).Between(top, top + 0.12f));
        // Shrinking by 0.2 on every side leaves a pot of 0.5 by 0.25 m, 0.3 m tall, standing on
        // the cap.
        shell.Box(Palette.Terracotta, stack.Grown(-0.2f).Between(top + 0.12f, top + 0.42f), Vector3.Down);
    }

    public static void Flat(Shell shell, Patch area, float eaves, Cladding cladding)
    {
        const float parapet = 0.3f;
        Patch deck = area.Grown(-WallLine.Face);
        // The gravel lies 1 cm above the top of the solid added below.
        shell.Level(Terrain.Gravel(Color.Hex(0x8C8A88)), deck, eaves + 0.05f, Vector3.Up);
        // Cutting the deck out of the wider patch leaves a ring of boxes, from the walls' inner
        // faces to a little beyond the outer ones.
        foreach (Patch coping in area.Grown(2 * WallLine.Face).Without([deck]))
            shell.Box(cladding.Trim, coping.Between(eaves, eaves + parapet));
        shell.Solid(area.Between(eaves, eaves + 0.04f));
    }
}
