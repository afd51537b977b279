/*
 * Turns a customer's look into a flat list of jointed pieces, each with its mesh moved so that its
 * pivot lies at the origin. Build writes the shapes in one standing figure of the usual size; its
 * local Add and Anchor then scale them to the look and record the pivot and the parent's name.
 * CustomersPoses.Place walks the list in order and looks up each parent among the pieces already
 * placed, so a parent must come before its children. CustomerLook runs Build on a worker thread
 * and keeps the list for everyone of that look, so the result is shared.
 */
namespace Glimmerhaven.Content.Props.People;

/// <summary>
/// One jointed piece of a customer: its node's name, its parent's (none for the model's root), the point about which it
/// turns, in the standing figure's space, and its shapes about that point (none for an anchor).
/// </summary>
internal sealed record CustomerBone(string Name, string? Parent, Vector3 Pivot, Mesh? Mesh);

/// <summary>
/// The jointed bodies of customers, standing at ease, facing +z, their feet on the origin; their right is +x. The hips
/// carry the legs and the torso, the torso the head and the arms, and the left hand the shopping bag.
/// </summary>
internal static class CustomersBodies
{
    /// <summary>
    /// These names are the keys that tie pieces to parents, to the tracks in CustomersMoves and to
    /// the anchors that CustomersShopping looks up, so each must stay unique within a body.
    /// </summary>
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string RightArm = "RightArm";
    public const string RightForearm = "RightForearm";
    public const string LeftArm = "LeftArm";
    public const string LeftForearm = "LeftForearm";
    public const string RightLeg = "RightLeg";
    public const string RightShin = "RightShin";
    public const string LeftLeg = "LeftLeg";
    public const string LeftShin = "LeftShin";
    public const string RightFoot = "RightFoot";
    public const string LeftFoot = "LeftFoot";
    public const string RightHand = "RightHand";
    public const string LeftHand = "LeftHand";
    public const string HandProductPos = "HandProductPos";
    public const string MoneyPos = "MoneyPos";
    public const string ShoppingBag = "ShoppingBag";
    public const string BoughtProductParent = "BoughtProductParent";
    public const string InfoPos = "InfoPos";

    /// <summary>The usual lengths of the thigh, the shin and the height of the ankle, by which the walk keeps the feet down.</summary>
    public const float Thigh = 0.4f;
    public const float Shin = 0.41f;
    /// <summary>
    /// All three must agree with the leg pivots in Build: hip 0.9, knee 0.5 and ankle 0.09 give
    /// 0.4, 0.41 and 0.09. CustomersMoves.Walk works out the stride and the sinking of the hips
    /// from them, so moving a pivot alone would make the feet slide or float.
    /// </summary>
    public const float Ankle = 0.09f;

    /// <summary>The pieces, parents first.</summary>
    public static IReadOnlyList<CustomerBone> Build(CustomerLook look)
    {
        Vector3 size = new(look.Girth, look.Height, look.Girth);
        Color sleeves = look.Sleeves ?? look.Top;
        List<CustomerBone> bones = [];

        Add(Hips, null, (0, 0.95, 0), m =>
        {
            m.Box(0.36, 0.2, 0.24, look.Legs, 0.08).On(0, 0.8, 0);
            look.Waist?.Invoke(m);
        });
        Add(Torso, Hips, (0, 1.0, 0), m =>
        {
            m.Box(0.42, 0.58, 0.26, look.Top, 0.11).On(0, 0.94, 0);
            m.Ball(0.075, sleeves).At(0.2, 1.44, 0).MirrorX();
            m.Torus(0.06, 0.02, look.Top.Shaded(0.85f)).At(0, 1.5, 0);
            look.Dress?.Invoke(m);
        });
        Add(Head, Torso, (0, 1.5, 0), HeadShapes, uniform: true);

        foreach (
            (float side, string arm, string forearm, string hand) in new[]
            {
                (1f, RightArm, RightForearm, RightHand),
                (-1f, LeftArm, LeftForearm, LeftHand),
            }
        )
        {
            Add(arm, Torso, (0.22 * side, 1.43, 0), m =>
            {
                // The rod ends exactly at the forearm's pivot, and the ball there fills the elbow
                // when the forearm bends.
                m.Rod((0.22 * side, 1.43, 0), (0.27 * side, 1.14, 0.02), 0.055, sleeves, 0.05);
                m.Ball(0.05, sleeves).At(0.27 * side, 1.14, 0.02);
            });
            Add(forearm, arm, (0.27 * side, 1.14, 0.02), m =>
            {
                m.Rod((0.27 * side, 1.14, 0.02), (0.26 * side, 0.92, 0.075), 0.048, sleeves, 0.043);
                m.Torus(0.045, 0.012, sleeves.Shaded(0.8f)).Turn(x: 15).At(0.26 * side, 0.92, 0.075);
                m.Ellipsoid(0.07, 0.1, 0.08, look.Skin).At(0.26 * side, 0.86, 0.09);
                m.Ellipsoid(0.025, 0.05, 0.03, look.Skin).Turn(z: 25 * side).At(0.23 * side, 0.87, 0.12);
            });
            // The palm and thumb belong to the forearm's mesh, so this anchor only gives held
            // things a place to hang from.
            Anchor(hand, forearm, (0.26 * side, 0.85, 0.1));
        }
        Anchor(HandProductPos, RightHand, (0.26, 0.82, 0.14));
        Anchor(MoneyPos, RightHand, (0.24, 0.87, 0.15));
        // Bypasses Add because the bag is already modelled about its grip and keeps its own size;
        // only the point where it hangs scales with the customer.
        bones.Add(new(ShoppingBag, LeftHand, Scaled((-0.27, 0.86, 0.09)), Bag(look.Bag)));
        // The bag is not scaled, so the drop of 0.26 into it is not either. The sum is already in
        // final metres, and scaling it again would shift the goods out of the bag: at a height of
        // 1.05 it is 0.86 * 1.05 - 0.26 = 0.643.
        Anchor(
            BoughtProductParent,
            ShoppingBag,
            Scaled((-0.27, 0.86, 0.09)) + new Vector3(0, -0.26f, 0),
            scaled: false
        );
        // Has no parent, so it keeps its place while the hips sink and sway.
        Anchor(InfoPos, null, (0, 2.2, 0));

        foreach (
            (float side, string leg, string shin, string foot) in new[]
            {
                (1f, RightLeg, RightShin, RightFoot),
                (-1f, LeftLeg, LeftShin, LeftFoot),
            }
        )
        {
            Add(leg, Hips, (0.1 * side, 0.9, 0), m =>
            {
                m.Rod((0.1 * side, 0.9, 0), (0.1 * side, 0.5, 0.02), 0.07, look.Legs, 0.065);
                m.Ball(0.064, look.Shins ?? look.Legs).At(0.1 * side, 0.5, 0.02);
            });
            Add(shin, leg, (0.1 * side, 0.5, 0.02), m =>
            {
                m.Rod((0.1 * side, 0.5, 0.02), (0.1 * side, 0.09, 0), 0.06, look.Shins ?? look.Legs, 0.052);
            });
            // The foot is a piece of its own so that the walk can turn it against the thigh and
            // knee together and keep the sole level.
            Add(foot, shin, (0.1 * side, 0.09, 0), m =>
            {
                m.Ball(0.05, look.Shins ?? look.Legs).At(0.1 * side, 0.1, 0);
                m.Box(0.12, 0.09, 0.25, look.Shoes, 0.035).On(0.1 * side, 0, 0.035);
                m.Slab(0.125, 0.02, 0.255, look.Shoes.Shaded(0.6f)).On(0.1 * side, 0, 0.035);
            });
        }
        return bones;

        void HeadShapes(Model m)
        {
            // The neck starts below the head's pivot at 1.5, inside the torso, so no gap opens
            // when the head nods.
            m.Rod((0, 1.46, 0), (0, 1.62, 0), 0.05, look.Skin);
            m.Ball(0.15, look.Skin).At(0, 1.74, 0);
            m.Ellipsoid(0.05, 0.07, 0.05, look.Skin).At(0.148, 1.73, 0).MirrorX();
            look.Hairdo(m, look.Hair);
            Figures.Face(m, look.Skin, look.Hair);
            if (look.Glasses is { } frame)
                Figures.Glasses(m, frame);
            look.Hat?.Invoke(m);
        }

        void Add(string name, string? parent, Point pivot, Action<Model> build, bool uniform = false)
        {
            Model shapes = new(name);
            build(shapes);
            // The head takes the height on all three axes, so a stout or slim girth does not
            // distort the face, hair or hat. Its pivot has no x or z, so it still meets the torso.
            Vector3 scale = uniform ? new Vector3(look.Height) : size;
            Model piece = new($"{look.Name} {name}");
            // Moving comes before scaling, so the pivot stays at the origin and the offsets match
            // the scaled pivot stored below. With a height of 0.93, a wrist at 0.92 under an elbow
            // at 1.14 lies at -0.22 * 0.93 = -0.2046; adding the pivot's 1.0602 gives 0.8556,
            // which is 0.92 * 0.93.
            piece.Add(shapes.ToMesh()).At(-pivot.Vector).Scale(scale.X, scale.Y, scale.Z);
            bones.Add(new(name, parent, Scaled(pivot), piece.ToMesh()));
        }

        void Anchor(string name, string? parent, Point at, bool scaled = true) =>
            bones.Add(new(name, parent, scaled ? Scaled(at) : at.Vector, null));

        Vector3 Scaled(Point at) => at.Vector * size;
    }

    /// <summary>A paper carrier bag hanging from its handles, in the hand's grip at the origin, a loaf peeking out.</summary>
    private static Mesh Bag(Color paper)
    {
        Model m = new("Shopping bag");
        m.Box(0.13, 0.3, 0.27, paper, 0.015).On(0, -0.42, 0);
        m.Slab(0.135, 0.02, 0.275, paper.Shaded(0.85f)).At(0, -0.14, 0);
        // The handles peak just under the origin, so the bag hangs below the grip and swings about
        // it.
        m.Tube(
            [(0, -0.13, -0.07), (0, -0.01, -0.025), (0, -0.01, 0.025), (0, -0.13, 0.07)],
            0.008,
            paper.Shaded(0.7f),
            bend: 0.03
        );
        m.Rod((0, -0.2, -0.06), (0, -0.06, -0.1), 0.03, Palette.Cardboard.Shaded(1.15f));
        m.Puck(0.035, 0.12, Palette.Leaf, 0.01).Turn(z: 10).At(0.01, -0.13, 0.06);
        return m.ToMesh();
    }
}
