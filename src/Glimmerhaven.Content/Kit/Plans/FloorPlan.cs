using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>
/// A building, described by its rooms and the ways between them. Walls, trim, colliders and light follow when
/// <see cref="Build"/> is called. Every measure is in metres in the root's space, with the ground floor at height 0.
/// Rooms lie on a half-metre grid, so that the cleaning robot finds each wall between two of its cells.
/// </summary>
internal sealed class FloorPlan
{
    public const float RoomHeight = 2.8f;
    public const float SlabThickness = 0.2f;
    public const float StoreyHeight = RoomHeight + SlabThickness;

    private const float Grid = 0.5f;

    private readonly List<Room> _rooms = [];

    /// <param name="root">Becomes a scenery, unless it already lies in one.</param>
    /// <param name="cladding">What the outer walls are covered with.</param>
    public FloorPlan(Node root, Cladding cladding)
    {
        (Root, Cladding) = (root, cladding);
        if (root.GetInParents<Scenery>() is null)
            root.Add(new Scenery());
        Outside = root.Child("Outside");
    }

    public Node Root { get; }

    /// <summary>The parent of the outer walls and the roofs.</summary>
    public Node Outside { get; }

    public Cladding Cladding { get; }

    public IReadOnlyList<Room> Rooms => _rooms;

    public List<Gap> Gaps { get; } = [];

    public Room Room(
        string name,
        Extent x,
        Extent z,
        Material floor,
        WallStyle walls,
        int storey = 0,
        float height = RoomHeight
    )
    {
        if (new[] { x.From, x.To, z.From, z.To }.Any(edge => edge % Grid != 0))
            throw new ArgumentException($"{name} does not lie on the half-metre grid.");
        Room room = new(
            this,
            name,
            new Patch(x, z),
            (storey * StoreyHeight, storey * StoreyHeight + height),
            floor,
            walls
        );
        if (
            _rooms.Find(other =>
                !other.Area.Overlap(room.Area).IsEmpty && !other.Height.Overlap(room.Height).IsEmpty
            ) is
            { } taken
        )
            throw new ArgumentException($"{name} overlaps {taken.Name}.");
        _rooms.Add(room);
        return room;
    }

    /// <summary>A framed way between neighbours: in the middle of the wall they share, or at an x or z along it.</summary>
    public Doorway Doorway(Room from, Room to, float? at = null, float width = Plans.Doorway.UsualWidth) =>
        Join(from, to, at, new Vector2(width, Plans.Doorway.UsualHeight));

    /// <summary>A wide, tall way that makes one space of two rooms.</summary>
    public Doorway Arch(Room from, Room to, float? at = null, float width = 2.4f) =>
        Join(from, to, at, new Vector2(width, 2.4f));

    /// <summary>A straight flight that fills a patch of the lower room and climbs towards one side.</summary>
    public void Stairs(Room lower, Room upper, Extent x, Extent z, Side climbing, Material treads) =>
        new Staircase(lower, upper, new Patch(x, z), climbing).Build(treads);

    /// <summary>A gabled roof over the rooms in a patch. Its ridge runs towards the side with a gable.</summary>
    public void PitchedRoof(Extent x, Extent z, Side gable, Material covering, float pitch = 30) =>
        Roof(x, z, (shell, area, eaves) => Roofs.Pitched(shell, area, eaves, gable, pitch, covering, Cladding));

    public void FlatRoof(Extent x, Extent z) =>
        Roof(x, z, (shell, area, eaves) => Roofs.Flat(shell, area, eaves, Cladding));

    public void Chimney(float x, float z, float height = 2.4f) =>
        Roof(Extent.Around(x, 1), Extent.Around(z, 1), (shell, _, eaves) =>
            Roofs.Chimney(shell, new Vector3(x, eaves, z), height)
        );

    /// <summary>Raises the walls. Call it once, after the last doorway and window.</summary>
    public void Build()
    {
        foreach (Room room in _rooms)
            room.Build();
        OuterWalls.Build(this);
    }

    private static Doorway Join(Room from, Room to, float? at, Vector2 size)
    {
        foreach (Side side in Sides.All)
        {
            Extent shared = from.Area.Along(side).Overlap(to.Area.Along(side));
            if (shared.IsEmpty || from.Area.Edge(side) != to.Area.Edge(side.Opposite).Reversed)
                continue;
            Extent way = Extent.Around(at ?? shared.Middle, size.X);
            if (way.Overlap(shared) == way && from.Height.From == to.Height.From)
                return from.Pierce(side, way.Middle, size, to);
        }
        throw new ArgumentException($"{from.Name} and {to.Name} share no wall there.");
    }

    private void Roof(Extent x, Extent z, Action<Shell, Patch, float> build)
    {
        Patch area = new(x, z);
        Shell shell = new();
        build(shell, area, _rooms.Where(room => !room.Area.Overlap(area).IsEmpty).Max(room => room.Storey.To));
        shell.AddTo(Outside, "Roof");
    }
}
