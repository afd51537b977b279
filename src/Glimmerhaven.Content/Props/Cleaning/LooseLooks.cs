using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>The look of a loose thing that is aimed at as one piece, such as a tied bag or a body.</summary>
internal static class LooseLooks
{
    /// <summary>
    /// Puts the prop's mesh on a child named "Model" and a box round it on the node, both aimed at. Returns the
    /// model, which the outline and any animation work on.
    /// </summary>
    public static Node Dress(Node node, Prop look)
    {
        node.Layer = Layers.Aimable;
        Node model = node.Child("Model");
        model.Layer = Layers.Aimable;
        model.Add(new MeshRenderer(look.Mesh) { IsStatic = false });
        Bounds box = look.Colliders[0];
        node.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        return model;
    }
}
