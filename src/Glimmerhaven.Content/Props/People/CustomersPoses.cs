namespace Glimmerhaven.Content.Props.People;

/// <summary>
/// Each customer's look at a moment of each of its movements, to be looked at: striding out, idling, reaching for a
/// shelf and holding out money, posed by the same curves as the clips, with the shopping bag in the hand.
/// </summary>
internal static class CustomersPoses
{
    public static Mesh CommuterWalking => Walking(0);

    public static Mesh CommuterIdling => Idling(0);

    public static Mesh CommuterReaching => Reaching(0);

    public static Mesh CommuterPaying => Paying(0);

    public static Mesh StudentWalking => Walking(1);

    public static Mesh StudentIdling => Idling(1);

    public static Mesh StudentReaching => Reaching(1);

    public static Mesh StudentPaying => Paying(1);

    public static Mesh PensionerWalking => Walking(2);

    public static Mesh PensionerIdling => Idling(2);

    public static Mesh PensionerReaching => Reaching(2);

    public static Mesh PensionerPaying => Paying(2);

    public static Mesh HoodieWalking => Walking(3);

    public static Mesh HoodieIdling => Idling(3);

    public static Mesh HoodieReaching => Reaching(3);

    public static Mesh HoodiePaying => Paying(3);

    public static Mesh BuilderWalking => Walking(4);

    public static Mesh BuilderIdling => Idling(4);

    public static Mesh BuilderReaching => Reaching(4);

    public static Mesh BuilderPaying => Paying(4);

    public static Mesh GardenerWalking => Walking(5);

    public static Mesh GardenerIdling => Idling(5);

    public static Mesh GardenerReaching => Reaching(5);

    public static Mesh GardenerPaying => Paying(5);

    /// <summary>The look at one moment of a movement.</summary>
    public static Mesh Posed(CustomerLook look, CustomerMove move, float phase)
    {
        Model m = new($"{look.Name} {move.Name}");
        foreach ((CustomerBone bone, Vector3 position, Quaternion rotation) in Place(look, move, phase))
        {
            if (bone.Mesh is { } mesh)
                m.Add(mesh).Turn(rotation).At(position);
        }
        return m.ToMesh();
    }

    /// <summary>Where each piece of the look is at a moment of a movement, in the figure's space, parents first.</summary>
    public static IEnumerable<(CustomerBone Bone, Vector3 Position, Quaternion Rotation)> Place(
        CustomerLook look,
        CustomerMove move,
        float phase
    )
    {
        Dictionary<string, (Vector3 Position, Quaternion Rotation, Vector3 Pivot)> placed = [];
        foreach (CustomerBone bone in look.Body)
        {
            (Vector3 position, Quaternion rotation, Vector3 pivot) = bone.Parent is { } parent
                ? placed[parent]
                : (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
            Vector3 shift = Sum(
                move.Shifts.Where(track => track.Bone == bone.Name).Select(track => track.Shift(phase))
            );
            Vector3 angles = Sum(
                move.Turns.Where(track => track.Bone == bone.Name).Select(track => track.Angles(phase))
            );
            Vector3 here = position + rotation * (bone.Pivot - pivot + shift);
            Quaternion turned = rotation * Quaternion.Euler(angles);
            placed[bone.Name] = (here, turned, bone.Pivot);
            yield return (bone, here, turned);
        }
    }

    private static Mesh Walking(int look) => Posed(CustomersLooks.All[look], CustomersLooks.All[look].Moves[0], 0.25f);

    private static Mesh Idling(int look) => Posed(CustomersLooks.All[look], CustomersMoves.Idle, 0.25f);

    private static Mesh Reaching(int look) => Posed(CustomersLooks.All[look], CustomersMoves.Buy, 0.4f);

    private static Mesh Paying(int look) => Posed(CustomersLooks.All[look], CustomersMoves.GiveMoney, 1);

    private static Vector3 Sum(IEnumerable<Vector3> values) => values.Aggregate(Vector3.Zero, Vector3.Add);
}
