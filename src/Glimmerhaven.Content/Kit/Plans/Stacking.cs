namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>Stands props on other props.</summary>
internal static class Stacking
{
    /// <summary>
    /// Stands a prop on a placed one, at an x and z in that one's own space, on its highest point unless a height is
    /// given. Returns the node that was stood on, so that calls chain.
    /// </summary>
    public static Node Topped(this Node below, Prop prop, float x = 0, float z = 0, float yaw = 0, float? height = null)
    {
        below.OnTop(prop, x, z, yaw, height);
        return below;
    }

    /// <summary>Like <see cref="Topped"/>, but returns the new prop's node.</summary>
    public static Node OnTop(this Node below, Prop prop, float x = 0, float z = 0, float yaw = 0, float? height = null)
    {
        MeshRenderer support = below.Require<MeshRenderer>();
        return prop.Place(below, new Vector3(x, height ?? support.Mesh.Bounds.Max.Y, z), yaw, support.IsStatic);
    }
}
