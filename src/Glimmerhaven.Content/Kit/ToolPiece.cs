namespace Glimmerhaven.Content.Kit;

/// <summary>A part of a tool that gets a node of its own, built round its own origin and set at a place on the tool.</summary>
internal sealed record ToolPiece(string Name, Mesh Mesh, Vector3 Position)
{
    public const string Head = "Head";
    public const string Water = "Water";
    public const string Nozzle = "Nozzle";

    public static ToolPiece Of(string name, Point position, Action<Model> build)
    {
        Model m = new(name);
        build(m);
        return new ToolPiece(name, m.ToMesh(), position.Vector);
    }
}
