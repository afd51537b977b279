namespace Glimmerhaven.Content.Kit;

/// <summary>
/// A cleaning tool, standing or lying as it would on the floor: its body, the pieces that the rules find by name and
/// change (a mop's head, a bucket's water, a washer's nozzle), and the point where the right hand holds it.
/// </summary>
internal sealed record Tool(Prop Body, IReadOnlyList<ToolPiece> Pieces, Vector3 Grip)
{
    public const string GripName = "Grip";

    public string Name => Body.Name;

    /// <summary>The body and its pieces as one mesh, for pictures and icons.</summary>
    public Mesh Whole
    {
        get
        {
            if (field is null)
            {
                Model m = new(Name);
                m.Add(Body);
                foreach (ToolPiece piece in Pieces)
                    m.Add(piece.Mesh).At(piece.Position);
                field = m.ToMesh();
            }
            return field;
        }
    }

    /// <summary>
    /// Makes a child of <paramref name="parent"/> that is this tool, with a child node for each piece and one for the
    /// grip. Each piece takes copies of its materials, so that tinting one tool's water leaves every other alone.
    /// </summary>
    public Node Place(Node parent, Vector3 position = default, float yaw = 0)
    {
        Node node = Body.AttachTo(parent.Child(Name, position, Quaternion.Yaw(yaw)), isStatic: false);
        foreach (ToolPiece piece in Pieces)
        {
            MeshRenderer renderer = new(piece.Mesh);
            renderer.Materials = [.. renderer.Materials.Select(material => material.Copy())];
            node.Child(piece.Name, piece.Position).Add(renderer);
        }
        node.Child(GripName, Grip);
        return node;
    }
}
