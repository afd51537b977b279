using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Game.Core;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// The boxes that deliveries come in: one for goods, made to the size of what it holds, and a flat one for a shelving
/// unit. Each has a lid of two flaps that its clips "Open" and "Close" swing out and back.
/// </summary>
internal static class Cardboxes
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";
    public const string SpotsName = "Spots";

    /// <summary>The thickness of a box's walls and floor.</summary>
    public const float Wall = 0.008f;

    /// <summary>How far the flaps swing, over their hinges and down the box's sides.</summary>
    private const float FlapSwing = 235;

    private static readonly Vector3 FurnitureSize = new(0.95f, 0.14f, 0.62f);

    private static readonly Color ArrowInk = Ink with { A = 0.55f };
    private static readonly Color LabelInk = Ink with { A = 0.18f };

    /// <summary>The prints of goods boxes, by how many times wider than tall their fronts are, in tenths.</summary>
    private static readonly Dictionary<int, Material> GoodsPrints = [];

    /// <summary>A box of cereal with its lid shut, to be looked at.</summary>
    public static Prop GoodsBox =>
        LazyInitializer.EnsureInitialized(ref field, () => Closed("Cardbox", GoodsLoad.For(Goods.Cereal, 12).BoxSize));

    public static Prop FurnitureBox =>
        LazyInitializer.EnsureInitialized(ref field, () => Closed("Furniture box", FurnitureSize, FurniturePrint));

    /// <summary>
    /// The print of a goods box's front and back, drawn to its shape: the arrow that shows which way is up, a band and a
    /// space for the label, whatever the box's size.
    /// </summary>
    private static Material GoodsPrint(Vector3 size)
    {
        int tenths = Math.Max((int)MathF.Round(size.X / size.Y * 10), 5);
        lock (GoodsPrints)
        {
            if (GoodsPrints.TryGetValue(tenths, out Material? print))
                return print;
            int width = tenths * 10;
            double middle = width / 2.0;
            return GoodsPrints[tenths] = Packaging.Print($"Cardbox print {tenths}", width, Cardboard, p =>
            {
                p.Rect(0, 44, width, 12, Cardboard.Shaded(1.1f));
                (double X, double Y)[] arrow = [(-18, 30), (0, 14), (18, 30), (8, 30), (8, 40), (-8, 40), (-8, 30)];
                p.Polygon(ArrowInk, [.. arrow.Select(corner => (middle + corner.X, corner.Y))]);
                double label = Math.Min(104, width * 0.74);
                p.Rect(middle - label / 2, 68, label, 16, LabelInk, 3);
            });
        }
    }

    private static Material FurniturePrint =>
        LazyInitializer.EnsureInitialized(ref field, () => Packaging.Print("Furniture box print", 678, Cardboard, p =>
            {
                p.Rect(0, 42, 678, 16, Cardboard.Shaded(1.1f));
                foreach (int i in Enumerable.Range(0, 3))
                    p.Rect(250, 20 + i * 24, 180, 6, Ink with { A = 0.5f }, 2);
                p.Rect(246, 14, 8, 76, Ink with { A = 0.5f });
                p.Rect(426, 14, 8, 76, Ink with { A = 0.5f });
            }));

    /// <summary>Gives a node the body of a box sized for its load, its flaps and clips, and a spot for each unit.</summary>
    public static CardboxAnchors BuildGoodsBox(Node node, GoodsLoad load)
    {
        Vector3 size = load.BoxSize;
        (ClipPlayer clips, Node[] flaps) = Build(node, "Cardbox", size, GoodsPrint(size));
        Node spots = node.Child(SpotsName);
        return new CardboxAnchors(
            node,
            clips,
            flaps,
            [.. load.Spots.Select((spot, i) => spots.Child($"Spot {i + 1}", spot, GoodsLoad.Facing))]
        );
    }

    /// <summary>Gives a node the flat box that a shelving unit comes in, with its flaps and clips.</summary>
    public static CardboxAnchors BuildFurnitureBox(Node node)
    {
        (ClipPlayer clips, Node[] flaps) = Build(node, "Furniture box", FurnitureSize, FurniturePrint);
        return new CardboxAnchors(node, clips, flaps, []);
    }

    /// <summary>A box of goods as it is when opened, with a good on each spot.</summary>
    public static Mesh Opened(Prop good, int units)
    {
        GoodsLoad load = GoodsLoad.For(good, units);
        Vector3 size = load.BoxSize;
        Model m = new("Opened cardbox");
        m.Add(Open("Cardbox", size, GoodsPrint(size)));
        m.Add(Flap("Cardbox", size)).Turn(z: -FlapSwing).At(size.X / 2, size.Y, 0);
        m.Add(Flap("Cardbox", size)).Turn(z: -FlapSwing).Turn(y: 180).At(-size.X / 2, size.Y, 0);
        foreach (Vector3 spot in load.Spots)
            m.Add(good).Turn(GoodsLoad.Facing).At(spot);
        return m.ToMesh();
    }

    private static (ClipPlayer Clips, Node[] Flaps) Build(Node node, string name, Vector3 size, Material print)
    {
        node.Layer = Layers.Aimable;
        Open(name, size, print).AttachTo(node, isStatic: false);
        Mesh flap = Flap(name, size);
        Node[] flaps =
        [
            node.Child("Left flap", new Vector3(size.X / 2, size.Y, 0)).Add(new MeshRenderer(flap)).Node,
            node.Child("Right flap", new Vector3(-size.X / 2, size.Y, 0), Quaternion.Yaw(180))
                .Add(new MeshRenderer(flap))
                .Node,
        ];
        ClipPlayer clips = node.Add(new ClipPlayer(Swing(OpenClip, 0, -FlapSwing), Swing(CloseClip, -FlapSwing, 0)));
        return (clips, flaps);
    }

    /// <summary>Both flaps turn about their hinges, each outwards over its own side.</summary>
    private static AnimationClip Swing(string name, float from, float to) =>
        new AnimationClip(name, Seconds: 0.35f)
            .Turn("Left flap", (0, new Vector3(0, 0, from)), (1, new Vector3(0, 0, to)))
            .Turn("Right flap", (0, new Vector3(0, 0, from)), (1, new Vector3(0, 0, to)));

    /// <summary>The box without its lid: four walls, a floor and a strip of tape round the top.</summary>
    private static Prop Open(string name, Vector3 size, Material print)
    {
        Model m = new(name);
        m.Box(size.X, size.Y, Wall, print, round: 0.003).On(0, 0, size.Z / 2 - Wall / 2).MirrorZ();
        m.Box(Wall, size.Y, size.Z - 2 * Wall, Cardboard.Shaded(0.94f), round: 0.003)
            .On(size.X / 2 - Wall / 2, 0, 0)
            .MirrorX();
        m.Slab(size.X - 2 * Wall, Wall, size.Z - 2 * Wall, Cardboard.Shaded(0.8f)).On(0, 0, 0);
        m.Slab(0.06, 0.04, size.Z + 0.002, Finish.Glass(Cream, 0.7)).At(0, 0.02, 0);
        return m.ToBoxedProp();
    }

    /// <summary>A flap from its hinge at the origin inwards to the middle of the box, as it lies shut.</summary>
    private static Mesh Flap(string name, Vector3 size)
    {
        Model m = new($"{name} flap");
        m.Slab(size.X / 2 - 0.002, 0.006, size.Z, Cardboard.Shaded(1.05f)).At(-size.X / 4, 0.003, 0);
        m.Slab(0.03, 0.0065, size.Z + 0.004, Finish.Glass(Cream, 0.7)).At(-size.X / 2 + 0.016, 0.003, 0);
        return m.ToMesh();
    }

    private static Prop Closed(string name, Vector3 size) => Closed(name, size, GoodsPrint(size));

    private static Prop Closed(string name, Vector3 size, Material print)
    {
        Model m = new(name);
        m.Add(Open(name, size, print));
        m.Add(Flap(name, size)).At(size.X / 2, size.Y, 0);
        m.Add(Flap(name, size)).Turn(y: 180).At(-size.X / 2, size.Y, 0);
        return m.ToBoxedProp();
    }
}
