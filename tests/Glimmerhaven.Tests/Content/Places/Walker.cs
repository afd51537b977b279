using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Tests.Content.Places;

/// <summary>A body as wide as the player ever gets, which walks from point to point.</summary>
internal sealed class Walker : IDisposable
{
    private const float Stride = 0.05f;

    private readonly CharacterController _body;

    public Walker(Vector3 feet) =>
        _body = new Node("Walker") { Position = feet }.Add(new CharacterController { Radius = 0.4f });

    public Vector3 Feet => _body.Node.Position;

    /// <summary>Heads straight for each point in turn. False if one of them is not reached.</summary>
    public bool Walk(params (float X, float Z)[] route) => route.All(point => Reach(new Vector3(point.X, 0, point.Z)));

    /// <summary>
    /// Stands still on the spot for a while, frame after frame, so that a climb's easing has settled and the feet are
    /// where the body truly stands.
    /// </summary>
    public void StandFor(Action frame, int frames = 60)
    {
        for (int i = 0; i < frames; i++)
        {
            frame();
            _body.Move(Vector3.Down * Stride);
        }
    }

    public void Dispose() => _body.Node.SetActive(false);

    private bool Reach(Vector3 goal)
    {
        for (float patience = 1.5f * (goal - Feet).Flat.Length(); patience > 0; patience -= Stride)
        {
            Vector3 left = (goal - Feet).Flat;
            if (left.Length() < Stride)
                return true;
            _body.Move((left.Normalized + Vector3.Down) * Stride);
        }
        return false;
    }
}
