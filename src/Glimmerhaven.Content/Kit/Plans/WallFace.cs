/*
 * Dresses one side of a wall and leaves its gaps open. Cover, Mould and Fill each cut the gaps out
 * of a rectangle and hand the remaining pieces to the caller's shell or colliders, while Frame
 * trims a single gap, such as one found by GapsIn. The methods share only the line and the gaps
 * picked at construction, so they can be called in any order.
 */
namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>One face of a wall with its gaps: it builds the covering, the mouldings, the frames and the colliders.</summary>
internal sealed class WallFace(WallLine line, IEnumerable<Gap> gaps)
{
    private const float FrameWidth = 0.09f;
    private const float FrameLip = 0.02f;
    private const float FrameDepth = WallLine.Face + 0.035f;

    // Shadows are cast from a little within the wall, so that its own face is not in them.
    private const float CoreDepth = WallLine.Face - 0.02f;

    /// <summary>
    /// Gaps given from the wall's other side count too, since positions along a line are the same
    /// whichever way it faces.
    /// </summary>
    private readonly Gap[] _gaps = [.. gaps.Where(gap => gap.Line.IsSameWall(line))];

    /// <summary>
    /// Profiles must run from bottom to top: Mould reads the first and last points as the ends, and
    /// Shell.Moulding works out which way each face looks from the rise between points.
    /// </summary>
    public static Vector2[] Skirting { get; } = [new(0.022f, 0), new(0.022f, 0.11f), new(0, 0.14f)];

    public static Vector2[] Rail { get; } = [new(0, -0.04f), new(0.025f, -0.015f), new(0.025f, 0.015f), new(0, 0.035f)];

    public static Vector2[] Cornice { get; } = [new(0, -0.14f), new(0.025f, -0.12f), new(0.04f, -0.06f), new(0.11f, 0)];

    public static Vector2[] Plinth { get; } = [new(0.02f, -0.1f), new(0.02f, 0.36f), new(0, 0.4f)];

    public void Cover(Shell shell, Material surface, Patch area)
    {
        foreach (Patch piece in area.Without(_gaps.Select(gap => gap.Patch)))
            shell.Upright(surface, line, piece, WallLine.Face);
    }

    public void Mould(Shell shell, Color paint, Extent along, float height, Vector2[] profile)
    {
        // Whatever hangs below the given height is ignored when looking for gaps: a Rail at 0.95
        // is tested from 0.95 to 0.987. The extra 2 mm gives the band some height for Cornice,
        // whose top is at 0.
        Patch band = new(along, (height + MathF.Max(0, profile[0].Y), height + profile[^1].Y + 0.002f));
        // Each break takes the band's full height, so pieces are cut only lengthwise, and stops
        // halfway under the frame, which covers the moulding's open end.
        IEnumerable<Patch> breaks = _gaps
            .Where(gap => !gap.Patch.Overlap(band).IsEmpty)
            .Select(gap => band with { U = gap.Patch.U.Grown(FrameWidth / 2) });
        foreach (Patch piece in band.Without(breaks))
            shell.Moulding(paint, line, piece.U, height, profile);
    }

    /// <summary>Stops light everywhere but at the gaps, and bodies everywhere but at the doorways.</summary>
    public void Fill(Shell shell, Colliders colliders, Patch area)
    {
        // Depths start at the wall's middle plane, so only this side's half is filled.
        foreach (Patch piece in area.Without(_gaps.Select(gap => gap.Patch)))
            shell.Solid(line.Box(piece, (0, CoreDepth)));
        foreach (Patch piece in area.Without(_gaps.Where(gap => gap.IsWalkable).Select(gap => gap.Patch)))
            colliders.Wall(line.Box(piece, (0, WallLine.Face)));
    }

    /// <summary>
    /// Only the middle is tested, so a gap that reaches past the area still counts.
    /// </summary>
    public IEnumerable<Gap> GapsIn(Patch area) =>
        _gaps.Where(gap => area.Contains(gap.Patch.U.Middle, gap.Patch.V.Middle));

    /// <summary>
    /// A gap from 1 to 2 along and 2.1 high gets jambs at 0.91 to 1.02 and 1.98 to 2.09, both
    /// ending at 2.08 where the head begins.
    /// </summary>
    public void Frame(Shell shell, Color paint, Gap gap)
    {
        (Extent along, Extent height) = gap.Patch;
        (Extent clear, Extent outer) = (along.Grown(-FrameLip), along.Grown(FrameWidth));
        Extent jamb = (height.From, height.To - FrameLip);
        Extent depth = (0, FrameDepth);
        Vector3 back = -line.Normal;
        shell.Box(paint, line.Box(new((outer.From, clear.From), jamb), depth), back, Vector3.Up, Vector3.Down);
        shell.Box(paint, line.Box(new((clear.To, outer.To), jamb), depth), back, Vector3.Up, Vector3.Down);
        Patch head = new(outer.Grown(0.015f), (jamb.To, height.To + FrameWidth + 0.015f));
        shell.Box(paint, line.Box(head, (0, FrameDepth + 0.015f)), back);
        if (gap.IsWalkable)
            return;
        // The sill rises 1 cm past the gap's lower edge, which hides the open undersides of the
        // jambs.
        Patch sill = new(outer.Grown(0.03f), (height.From - 0.045f, height.From + 0.01f));
        shell.Box(paint, line.Box(sill, (0, FrameDepth + 0.045f)), back);
    }
}
