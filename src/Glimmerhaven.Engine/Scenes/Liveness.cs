using System.Diagnostics.CodeAnalysis;

namespace Glimmerhaven.Engine.Scenes;

/// <summary>The test for "is it there?", which a comparison with null cannot answer for destroyed objects.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] SceneObject? target)
    {
        /// <summary>Neither null nor destroyed.</summary>
        public bool IsAlive => target is { IsDestroyed: false };
    }
}
