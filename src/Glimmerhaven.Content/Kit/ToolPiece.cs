namespace Glimmerhaven.Content.Kit;

/// <summary>A part of a tool that gets a node of its own, built round its own origin and set at a place on the tool.</summary>
internal sealed record ToolPiece(string Name, Mesh Mesh, Vector3 Position)
{
    public const string Head = "Head";
    public const string Water = "Water";
    public const string Nozzle = "Nozzle";

    /// <summary>The open mouth of a collector's bag, shown until the bag is full.</summary>
    public const string BagRim = "Bag rim";

    /// <summary>The tied top of a collector's full bag.</summary>
    public const string FullBag = "Full bag";

    /// <summary>The rubbish in a collector's bag, which rises from 0.6 to 0.71 as it fills.</summary>
    public const string Pile = "Pile";

    public static ToolPiece Of(string name, Point position, Action<Model> build)
    {
        Model m = new(name);
        build(m);
        return new ToolPiece(name, m.ToMesh(), position.Vector);
    }
}
