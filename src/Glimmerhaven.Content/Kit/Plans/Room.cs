using Glimmerhaven.Content.Props;
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>A rectangular room of a <see cref="FloorPlan"/>. A place along a wall is the plan's x or z there.</summary>
internal sealed partial class Room
{
    private const float LampSpacing = 4.5f;
    private const float HalfSlab = FloorPlan.SlabThickness / 2;

    private readonly FloorPlan _plan;
    private readonly Material _floor;
    private readonly List<(Patch Area, float Height)> _platforms = [];
    private readonly Shell _trim = new();

    public Room(FloorPlan plan, string name, Patch area, Extent height, Material floor, WallStyle style)
    {
        (_plan, Area, Height, _floor, Style) = (plan, area, height, floor, style);
        Node = plan.Root.Child(name);
        Volume = Node.Add(new RoomVolume { Bounds = area.Between(height.From - HalfSlab, height.To + HalfSlab) });
        Colliders = new Colliders(Node);
    }

    public string Name => Node.Name;

    /// <summary>The parent of all that is in the room. It lies at the plan's origin.</summary>
    public Node Node { get; }

    public RoomVolume Volume { get; }

    public WallStyle Style { get; }

    public Colliders Colliders { get; }

    /// <summary>The ground covered, to the middle of the walls.</summary>
    public Patch Area { get; }

    /// <summary>The floor between the faces of the walls.</summary>
    public Patch Inner => Area.Grown(-WallLine.Face);

    /// <summary>From the floor to the ceiling.</summary>
    public Extent Height { get; }

    /// <summary>From the floor to the floor above.</summary>
    public Extent Storey => (Height.From, Height.To + FloorPlan.SlabThickness);

    /// <summary>Hung in a grid that suits the room's size; null for a room that is lit in some other way.</summary>
    public Prop? CeilingLamp { get; set; } = Lamps.Dome;

    public List<Patch> FloorHoles { get; } = [];

    public List<Patch> CeilingHoles { get; } = [];

    /// <summary>Once the plan is built: the walls, whose material 0 is the paper and 1 the wainscot, if any.</summary>
    public MeshRenderer WallRenderer => Built("Walls");

    /// <summary>Once the plan is built: the floor and its platforms, which have one material.</summary>
    public MeshRenderer FloorRenderer => Built("Floor");

    /// <summary>Raises a patch of the floor by a step. Add it before what is to stand on it.</summary>
    public void Platform(Extent x, Extent z, float height = 0.18f) =>
        _platforms.Add((new Patch(x, z).Overlap(Inner), Height.From + height));

    public void Build()
    {
        Shell walls = new();
        foreach (Side side in Sides.All)
            BuildWall(walls, side);
        walls.AddTo(Node, "Walls");
        BuildFloor();
        BuildCeiling();
        _trim.AddTo(Node, "Trim");
    }

    private MeshRenderer Built(string part) =>
        Node.Find(part)?.Get<MeshRenderer>() ?? throw new InvalidOperationException($"{Name} is not built yet.");

    private void BuildWall(Shell walls, Side side)
    {
        WallFace face = new(Area.Edge(side), _plan.Gaps);
        Extent along = Inner.Along(side);
        float rail = Height.From + (Style.Wainscot is null ? 0 : Style.RailHeight);
        face.Cover(walls, Style.Paper, new Patch(along, (rail, Height.To)));
        if (Style.Wainscot is { } wainscot)
        {
            face.Cover(walls, wainscot, new Patch(along, (Height.From, rail)));
            face.Mould(_trim, Style.Trim, along, rail, WallFace.Rail);
        }
        face.Mould(_trim, Style.Trim, along, Height.From, WallFace.Skirting);
        foreach ((Patch area, float top) in _platforms.Where(platform => platform.Area.Edge(side) == Inner.Edge(side)))
            face.Mould(_trim, Style.Trim, area.Along(side), top, WallFace.Skirting);
        if (Style.HasCornice)
        {
            IEnumerable<Patch> wells = CeilingHoles.Where(hole => hole.Edge(side) == Inner.Edge(side));
            foreach (
                Patch run in new Patch(along, Height).Without(wells.Select(well => new Patch(well.Along(side), Height)))
            )
                face.Mould(_trim, Style.Trim, run.U, Height.To, WallFace.Cornice);
        }
        face.Fill(walls, Colliders, new Patch(Area.Along(side), Storey));
        foreach (Gap gap in face.GapsIn(new Patch(along, Height)))
            face.Frame(_trim, Style.Trim, gap);
    }

    private void BuildFloor()
    {
        Shell floor = new();
        foreach (Patch piece in Inner.Without([.. FloorHoles, .. _platforms.Select(platform => platform.Area)]))
            floor.Level(_floor, piece, Height.From, Vector3.Up);
        foreach (Patch piece in Area.Without(FloorHoles))
        {
            Colliders.Floor(piece.Between(Height.From - HalfSlab, Height.From));
            floor.Solid(piece.Between(Height.From - HalfSlab, Height.From - 0.02f));
        }
        foreach (Patch threshold in _thresholds)
            floor.Level(_floor, threshold, Height.From, Vector3.Up);
        foreach ((Patch area, float top) in _platforms)
        {
            const float board = 0.04f;
            Vector3[] walled =
            [
                Vector3.Down,
                .. Sides.All.Where(side => area.Edge(side) == Inner.Edge(side)).Select(side => side.Direction),
            ];
            _trim.Box(Style.Trim, area.Between(Height.From, top - board), [Vector3.Up, .. walled]);
            floor.Box(_floor, area.Grown(0.025f).Overlap(Inner).Between(top - board, top), walled);
            floor.Solid(area.Between(Height.From, top - 0.02f));
            Colliders.Floor(area.Between(Height.From, top));
        }
        floor.AddTo(Node, "Floor");
    }

    private void BuildCeiling()
    {
        foreach (Patch piece in Inner.Without(CeilingHoles))
            _trim.Level(Style.Ceiling, piece, Height.To, Vector3.Down);
        foreach (Patch piece in Area.Without(CeilingHoles))
        {
            Colliders.Obstacle(piece.Between(Height.To, Height.To + HalfSlab));
            _trim.Solid(piece.Between(Height.To + 0.02f, Height.To + HalfSlab));
        }
        foreach (Extent x in Area.U.Split(LampSpacing))
        foreach (Extent z in Area.V.Split(LampSpacing))
        {
            if (!CeilingHoles.Any(hole => hole.Grown(0.3f).Contains(x.Middle, z.Middle)))
                CeilingLamp?.Place(Node, new Vector3(x.Middle, Height.To, z.Middle));
        }
    }
}
