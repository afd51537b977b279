/*
 * Makes tweens that read and write a node's position, scale or rotation through delegates. Making
 * one already adds it to the current world's player, so nothing more is needed to start it, but
 * the queries and stops here look in the node's own world. The start value is read at the first
 * movement, so a tween later in a sequence sets off from where the earlier ones left the node.
 */
namespace Glimmerhaven.Engine.Timing;

/// <summary>Tweens of a node's pose. Turns take the shorter way.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public bool IsTweening => node.World.Tweens.IsTweening(node);

        public void StopTweens() => node.World.Tweens.Stop(node);

        public void CompleteTweens() => node.World.Tweens.Complete(node);

        public Motion TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.Position, value => node.Position = value, to, seconds);

        public Motion TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        public Motion TweenScale(Vector3 to, float seconds) =>
            Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

        // Tween.Value has no overload for quaternions, so the motion is built directly with its
        // own blend.
        public Motion TweenRotation(Quaternion to, float seconds) =>
            new Motion<Quaternion>(
                node,
                () => node.Rotation,
                value => node.Rotation = value,
                to,
                seconds,
                Quaternion.Slerp
            );

        public Motion TweenLocalRotation(Quaternion to, float seconds) =>
            new Motion<Quaternion>(
                node,
                () => node.LocalRotation,
                value => node.LocalRotation = value,
                to,
                seconds,
                Quaternion.Slerp
            );

        /// <summary>Hops to a position in arcs of the given height.</summary>
        public Motion TweenJump(Vector3 to, float height, int jumps, float seconds)
        {
            // Linear time gives each hop the same length; easing out would rush the first and drag
            // the last. A later call to Eased replaces it.
            return new Motion<Vector3>(
                node,
                () => node.Position,
                value => node.Position = value,
                to,
                seconds,
                Hop
            ).Eased(Ease.Linear);

            Vector3 Hop(Vector3 start, Vector3 end, float t)
            {
                // The share of the current hop that is done. With 2 jumps, t = 0.25 gives 0.5, and
                // 4 * height * 0.5 * 0.5 is the full height. At t = 1 it wraps to 0, so the node
                // lands exactly on its goal.
                float arc = t * jumps % 1;
                return Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * arc * (1 - arc));
            }
        }

        /// <summary>
        /// Swings the scale out by <paramref name="punch"/> and lets it ring down to where it was.
        /// <paramref name="elasticity"/> is how far, from 0 to 1, it swings back beyond its rest.
        /// </summary>
        public Motion TweenScalePunch(Vector3 punch, float seconds, int vibrations = 10, float elasticity = 1)
        {
            // Ring divides by this, so it must not be 0.
            int swings = Math.Max(1, vibrations);
            // The punch takes the place of the end value, but Ring reads it as an offset from the
            // starting scale.
            return new Motion<Vector3>(
                node,
                () => node.LocalScale,
                value => node.LocalScale = value,
                punch,
                seconds,
                Ring
            ).Eased(Ease.Linear);

            Vector3 Ring(Vector3 rest, Vector3 amount, float t)
            {
                // Each swing is half a wave, and each is weaker than the last. With 10 swings, t =
                // 0.05 gives 1 and t = 0.15 gives -0.9, which elasticity then scales. At t = 1 it
                // is 0, back at rest.
                float swing = float.SinPi(t * swings) * (1 - MathF.Floor(t * swings) / swings);
                return rest + amount * (swing < 0 ? swing * elasticity : swing);
            }
        }
    }
}
