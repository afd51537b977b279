using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Tests.Engine.Physics;

/// <summary>A world with a floor at height 0, and ways to put things on it.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected PhysicsTest() => AddFloor();

    protected static void AddFloor() => Block(new(-40, -0.1f, -40), new(40, 0, 40));

    protected static BoxCollider Block(Vector3 min, Vector3 max) =>
        new Node("Block") { Position = (min + max) / 2 }.Add(new BoxCollider { Size = max - min });

    /// <summary>A wall 10 cm thick across the z axis, with its near face at <paramref name="z"/>.</summary>
    protected static BoxCollider Wall(float z, float from = -20, float to = 20) =>
        Block(new(from, 0, z), new(to, 6, z + 0.1f));

    /// <summary>Steps that rise along z from 1, and a landing 3 m deep. Returns the landing's height.</summary>
    protected static float Stairs(int steps, float rise, float run)
    {
        for (int i = 0; i < steps; i++)
            Block(new(-0.5f, 0, 1 + i * run), new(0.5f, (i + 1) * rise, 1 + (i + 1) * run));
        Block(new(-3, steps * rise - 0.2f, 1 + steps * run), new(3, steps * rise, 4 + steps * run));
        return steps * rise;
    }

    /// <summary>A loose box whose node is at the middle of its underside.</summary>
    protected static RigidBody Crate(Vector3 position, Vector3? size = null)
    {
        Node node = new("Crate") { Position = position };
        Vector3 extent = size ?? new Vector3(0.4f);
        node.Child("Shape", Vector3.Up * extent.Y / 2).Add(new BoxCollider { Size = extent });
        return node.Add(new RigidBody());
    }
}
