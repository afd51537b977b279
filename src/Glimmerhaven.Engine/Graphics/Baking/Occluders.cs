/*
 * Finds how far rays run before they meet a box. The constructor stores, for each solid, a matrix
 * that turns it into a cube from -1 to 1, and Build arranges their bounds into a tree laid flat in
 * one array. Trace walks that array once from front to back, skipping branches that the swept box
 * misses, and Hit tests the fans against each leaf it reaches. Nothing changes after construction,
 * and results go only into the caller's runs.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>The boxes that cast shadows in a zone, in a tree that fans of rays are traced through.</summary>
internal sealed class Occluders
{
    /// <summary>
    /// A flat box would scale an axis to zero and leave a matrix that cannot be inverted.
    /// </summary>
    private const float ThinnestBox = 0.002f;

    private static readonly Bounds UnitBox = new(-Vector3.One, Vector3.One);

    private readonly Matrix4x4[] _toUnitBox;
    private readonly Branch[] _tree;

    public Occluders(IEnumerable<(OrientedBox Box, Matrix4x4 Pose)> solids)
    {
        List<Matrix4x4> toUnitBox = [];
        List<Branch> leaves = [];
        foreach ((OrientedBox box, Matrix4x4 pose) in solids)
        {
            Matrix4x4 local =
                Matrix4x4.CreateScale(Vector3.Max(box.Size, new Vector3(ThinnestBox)) / 2)
                * Matrix4x4.CreateFromQuaternion(box.Rotation);
            local.Translation = box.Center;
            // A solid whose pose flattens it has no inverse and casts no shadow.
            if (!Matrix4x4.Invert(local * pose, out Matrix4x4 inverse))
                continue;
            // The count before the inverse is added is the index it will have, which ties the leaf
            // to its matrix.
            leaves.Add(new Branch(UnitBox.Transformed(local * pose), Length: 1, toUnitBox.Count));
            toUnitBox.Add(inverse);
        }
        _toUnitBox = [.. toUnitBox];
        // A binary tree with n leaves has n - 1 branches above them, so 2n - 1 entries in all, or
        // none without leaves.
        _tree = new Branch[Math.Max(2 * leaves.Count - 1, 0)];
        if (leaves.Count > 0)
            Build(_tree, leaves.ToArray());
    }

    /// <summary>Finds the share of its length that each ray runs before it hits, passing over boxes that it starts in.</summary>
    /// <param name="axis">With <paramref name="radius"/>, a swept box from the origin that holds the rays.</param>
    /// <returns>Whether the origin lies in a box.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Trace(
        Vector3 origin,
        Vector3 axis,
        float radius,
        ReadOnlySpan<RayFan> fans,
        Span<Vector256<float>> runs
    )
    {
        // A run of exactly 1 means that nothing was hit, and Shadows counts clear rays by that
        // value. Any hit leaves less than 1.
        runs.Fill(Vector256<float>.One);
        // The nudge away from zero keeps the division finite for an axis that lies along a
        // coordinate plane.
        Vector3 inverse = Vector3.One / (axis + Vector3.CopySign(new Vector3(1e-6f), axis));
        // Moving the origin by the radius both ways has the same effect as growing each branch's
        // bounds by it, so one ray along the axis stands for the swept box. With an axis of 2
        // along x and a radius of 0.5, bounds that begin 1.5 away are entered at (1.5 - 0.5) / 2 =
        // 0.5.
        Vector3 low = origin + new Vector3(radius);
        Vector3 high = origin - new Vector3(radius);
        bool isBuried = false;
        for (int i = 0; i < _tree.Length; )
        {
            ref readonly Branch branch = ref _tree[i];
            Vector3 first = (branch.Bounds.Min - low) * inverse;
            Vector3 second = (branch.Bounds.Max - high) * inverse;
            Vector3 near = Vector3.MaxNative(Vector3.MinNative(first, second), Vector3.Zero);
            Vector3 far = Vector3.MinNative(Vector3.MaxNative(first, second), Vector3.One);
            float entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
            if (Vector3.LessThanAny(far, new Vector3(entry)))
            {
                i += branch.Length;
                continue;
            }
            if (branch.Length == 1)
                isBuried |= Hit(_toUnitBox[branch.Box], origin, fans, runs);
            // The next entry is the first child of a branch, or whatever follows a leaf.
            i++;
        }
        return isBuried;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Hit(
        in Matrix4x4 toUnitBox,
        Vector3 origin,
        ReadOnlySpan<RayFan> fans,
        Span<Vector256<float>> runs
    )
    {
        Vector3 start = Vector3.Transform(origin, toUnitBox);
        if (Vector3.LessThanAll(Vector3.Abs(start), Vector3.One))
            return true;

        for (int i = 0; i < fans.Length; i++)
        {
            // Only the matrix's three axes are applied, since rays are directions and must not be
            // moved. Shares of a ray's length stay the same under such a change of space.
            RayFan fan = fans[i].Along(toUnitBox.X.AsVector3(), toUnitBox.Y.AsVector3(), toUnitBox.Z.AsVector3());
            Vector256<float> entry = Vector256<float>.Zero;
            // Starting from the run so far means that only a nearer hit can shorten it, so boxes
            // may be tested in any order.
            Vector256<float> exit = runs[i];
            Narrow(start.X, fan.X, ref entry, ref exit);
            Narrow(start.Y, fan.Y, ref entry, ref exit);
            Narrow(start.Z, fan.Z, ref entry, ref exit);
            runs[i] = Vector256.ConditionalSelect(Vector256.LessThan(entry, exit), entry, runs[i]);
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(float start, Vector256<float> way, ref Vector256<float> entry, ref Vector256<float> exit)
    {
        // From -3 with a way of 4, the faces are met at 0.5 and 1. A way of zero gives infinities,
        // which leave the span alone if the start is between the faces and empty it if it is
        // outside.
        Vector256<float> inverse = Vector256<float>.One / way;
        Vector256<float> first = inverse * (-1 - start);
        Vector256<float> second = inverse * (1 - start);
        entry = Vector256.MaxNative(Vector256.MinNative(first, second), entry);
        exit = Vector256.MinNative(Vector256.MaxNative(first, second), exit);
    }

    private static void Build(Span<Branch> tree, Span<Branch> leaves)
    {
        if (leaves.Length == 1)
        {
            tree[0] = leaves[0];
            return;
        }
        Bounds bounds = Bounds.Empty;
        Bounds centers = Bounds.Empty;
        foreach (Branch leaf in leaves)
            (bounds, centers) = (bounds.Including(leaf.Bounds), centers.Including(leaf.Bounds.Center));
        tree[0] = new Branch(bounds, tree.Length, Box: -1);

        Vector3 size = centers.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : (size.Y > size.Z ? 1 : 2);
        leaves.Sort((a, b) => a.Bounds.Center[axis].CompareTo(b.Bounds.Center[axis]));
        int half = leaves.Length / 2;
        // The first half's tree fills 2 * half - 1 entries straight after this one, and the second
        // half's takes the rest. Five leaves have 9 entries: 1 for the root, 3 for two leaves and
        // 5 for three.
        Build(tree[1..(2 * half)], leaves[..half]);
        Build(tree[(2 * half)..], leaves[half..]);
    }

    /// <summary>Stored depth first, so that skipping its length skips all that is below it.</summary>
    private readonly record struct Branch(Bounds Bounds, int Length, int Box);
}
