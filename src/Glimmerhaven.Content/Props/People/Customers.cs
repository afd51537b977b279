using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Content.Props.People;

/// <summary>
/// The shop's customers and the street's passers-by. Each look is dressed onto a node that stands at the person's feet:
/// its jointed model, on a child named "Model" with the clips and the <see cref="ClientModel"/>, the shopping bag in the
/// left hand (hidden until the person shops), the anchors that shopping uses, the walker and its navigation agent, a
/// capsule that the player bumps into, and a soft shadow. The anchors are found by their names in
/// <see cref="CustomersBodies"/>.
/// </summary>
internal static class Customers
{
    /// <summary>The passers-by, in every look.</summary>
    public static IReadOnlyList<Template<WalkingClient>> Citizens { get; } =
    [
        .. CustomersLooks.All.Select(look => new Template<WalkingClient>($"Passer-by {look.Name}", node =>
            Dress(node, look)
        )),
    ];

    public static WalkingClient Dress(Node node, CustomerLook look)
    {
        node.Add(new NavigationAgent { Speed = look.Pace });
        node.Add(
            new CapsuleCollider
            {
                Radius = 0.25f * look.Girth,
                Height = 1.8f * look.Height,
                Center = Vector3.Up * 0.9f * look.Height,
            }
        );
        node.Add(new BlobShadow { Size = new Vector2(0.6f * look.Girth, 0.5f * look.Girth) });

        (Node model, IReadOnlyDictionary<string, Node> built) = Assemble(node, look);
        model.Add(new ClipPlayer(look.Moves.Select(move => move.Clip)) { PlaysAutomatically = true });
        Node bag = built[CustomersBodies.ShoppingBag];
        bag.SetActive(false);
        model.Add(new ClientModel { head = built[CustomersBodies.Head], ShoppingBag = bag });
        return node.Add(new WalkingClient { agentSpeed = look.Pace });
    }

    /// <summary>Builds a look's jointed pieces on a child named "Model", and returns it with the pieces by name.</summary>
    public static (Node Model, IReadOnlyDictionary<string, Node> Bones) Assemble(Node node, CustomerLook look)
    {
        Node model = node.Child("Model");
        Dictionary<string, (Node Node, Vector3 Pivot)> built = [];
        foreach (CustomerBone bone in look.Body)
        {
            (Node parent, Vector3 parentPivot) = bone.Parent is { } name ? built[name] : (model, Vector3.Zero);
            Node piece = parent.Child(bone.Name, bone.Pivot - parentPivot);
            if (bone.Mesh is { } mesh)
                piece.Add(new MeshRenderer(mesh) { IsStatic = false });
            built[bone.Name] = (piece, bone.Pivot);
        }
        return (model, built.ToDictionary(bone => bone.Key, bone => bone.Value.Node));
    }
}
