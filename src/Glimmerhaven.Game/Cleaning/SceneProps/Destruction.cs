using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Game.Cleaning.SceneProps;

/// <summary>Blows its loose children apart as the scene starts, each with a force of its own.</summary>
internal sealed class Destruction : Component
{
    internal float minForce;
    internal float maxForce;
    internal float radius;

    public void Explode()
    {
        foreach (Node child in Node.Children)
        {
            if (child.Get<RigidBody>() is { } body)
                body.AddBlast(World.Random.Between(minForce, maxForce), Node.Position, radius);
        }
    }

    protected override void OnFirstFrame() => Explode();
}
