namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// A piece of shop furniture that holds goods of one storage kind: its body, which faces +z, and its groups of
/// shelves, each of which offers every arrangement in <paramref name="Placings"/>, the first being the fallback.
/// </summary>
/// <param name="Front">How far the unit reaches towards the shopper, from its origin.</param>
/// <param name="Solid">
/// Boxes within the body's boards and walls, inside their roundings, through which nothing behind the unit is seen.
/// </param>
internal sealed record ShelvingUnit(
    StorageKind Storage,
    Prop Body,
    float Front,
    IReadOnlyList<ShelfGroup> Groups,
    IReadOnlyList<Placing> Placings,
    IReadOnlyList<Bounds> Solid
)
{
    /// <summary>How far in front of the unit a shopper stands.</summary>
    public const float ClientDistance = 0.6f;

    public const string ClientPositionName = "Client position";
    public const string PricePositionName = "Price position";

    public string Name => Body.Name;

    public IEnumerable<ShelfSpace> Shelves => Groups.SelectMany(group => group.Shelves);

    /// <summary>Gives a node the unit's body and a child for every group, shelf, arrangement and spot.</summary>
    public UnitAnchors Build(Node node)
    {
        Body.AttachTo(node, isStatic: false);
        node.Add(new Occluder { Body = node.Get<MeshRenderer>()!, Boxes = Solid });
        return new UnitAnchors(node, [.. Groups.Select((group, index) => BuildGroup(node, group, index))]);
    }

    /// <summary>The unit with each shelf filled, in turn, by the next of the goods that its arrangements suit.</summary>
    public Mesh Stocked(IReadOnlyList<(Prop Model, Arrangement Arrangement)> goods)
    {
        Model m = new($"{Name} stocked");
        m.Add(Body);
        int next = 0;
        foreach (ShelfSpace shelf in Shelves)
        {
            for (int tried = 0; tried < goods.Count; tried++)
            {
                (Prop model, Arrangement arrangement) = goods[next++ % goods.Count];
                if (Placings.FirstOrDefault(placing => placing.Arrangement == arrangement) is not { } placing)
                    continue;
                foreach (Vector3 spot in shelf.Spots(placing))
                    m.Add(model).At(spot).Turn(shelf.Rotation).At(shelf.Centre);
                break;
            }
        }
        return m.ToMesh();
    }

    private GroupAnchors BuildGroup(Node unit, ShelfGroup group, int index)
    {
        Node node = unit.Child($"Group {index + 1}");
        Node client = node.Child(
            ClientPositionName,
            new Vector3(group.X, 0, Front + ClientDistance),
            Quaternion.Yaw(180)
        );
        return new GroupAnchors(node, client, [.. group.Shelves.Select((shelf, i) => BuildShelf(node, shelf, i))]);
    }

    private ShelfAnchors BuildShelf(Node group, ShelfSpace space, int index)
    {
        Node shelf = group.Child($"Shelf {index + 1}", space.Centre, space.Rotation);
        Node price = shelf.Child(
            PricePositionName,
            new Vector3(0, space.LipHeight, space.Depth / 2 + space.Lip + 0.002f)
        );
        SpotSet[] sets =
        [
            .. Placings.Select(placing =>
            {
                Node set = shelf.Child(placing.Arrangement.Name);
                Node[] spots = [.. space.Spots(placing).Select((spot, i) => set.Child($"Spot {i + 1}", spot))];
                foreach (Node[] row in spots.Chunk(placing.Arrangement.Columns).Where(row => row.Length > 1))
                    set.Add(new StandInRow { Spots = row });
                return new SpotSet(placing.Arrangement, set, spots);
            }),
        ];
        return new ShelfAnchors(shelf, price, sets, space);
    }
}
