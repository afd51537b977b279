/*
 * Sets the layer of one node or, through SetLayerRecursive, of each node that its Tree() yields;
 * SetLayer picks between the two by includeChildren.
 */
namespace Glimmerhaven.Game.Core.Utilities;

/// <summary>Moves nodes between layers.</summary>
internal static class SceneObjectExtensions
{
    public static void SetLayer(this Node node, int layer, bool includeChildren)
    {
        if (includeChildren)
            node.SetLayerRecursive(layer);
        else
            node.Layer = layer;
    }

    public static void SetLayerRecursive(this Node node, int layer)
    {
        foreach (Node member in node.Tree())
            member.Layer = layer;
    }
}
