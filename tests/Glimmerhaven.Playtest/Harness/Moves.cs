using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Player;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>How the scripted player gets about: it looks where it stands and then uses the keys and the mouse.</summary>
internal static class Moves
{
    private const float CloseEnough = 0.25f;
    private const float EyeHeight = 1.6f;

    /// <summary>The share of the error in heading that a walking player corrects each frame.</summary>
    private const float Steering = 0.2f;

    extension(Playthrough game)
    {
        public PlayerObject Player =>
            game.World.Scenes.Roots.SelectMany(root => root.Tree())
                .Select(node => node.Get<PlayerObject>())
                .OfType<PlayerObject>()
                .FirstOrDefault()
            ?? throw new ScenarioException("There is no player in the world.");

        /// <summary>Where the player stands, at floor level.</summary>
        public Vector3 Feet => game.Player.Node.Position;

        /// <summary>Waits out the loading screen.</summary>
        public void UntilPlayable() =>
            game.Until(
                () => game.World.Scenes.IsLoaded("Game") && !game.World.Scenes.IsLoaded("Loading"),
                seconds: 20,
                "the game to load"
            );

        /// <summary>Turns with the mouse until the player faces a point.</summary>
        public void Face(Vector3 point) => game.Turn(game.BearingOf(point));

        /// <summary>How far the player looks down, in degrees; negative when looking up.</summary>
        public float Pitch => Scalar.Wrap(game.Player.CameraTransform.LocalRotation.EulerAngles.X + 180, 360) - 180;

        /// <summary>Turns and tilts the view until the crosshair lies on a point.</summary>
        public void AimAt(Vector3 point)
        {
            game.Face(point);
            Vector3 eye = game.Feet + Vector3.Up * EyeHeight;
            float wanted = float.RadiansToDegrees(MathF.Atan2(eye.Y - point.Y, (point - eye).Flat.Length()));
            game.Turn(right: 0, down: wanted - game.Pitch);
        }

        /// <summary>Looks straight ahead again.</summary>
        public void LookLevel() => game.Turn(right: 0, down: -game.Pitch);

        /// <summary>Faces a point and walks to it, steering round what it bumps into, and fails if it gets stuck.</summary>
        public void WalkTo(Vector3 point, float seconds = 6)
        {
            game.Face(point);
            using var _ = game.Reporting(() => $"the player stood at {game.Feet}");
            game.HoldWhile(
                Key.W,
                () =>
                {
                    // A player keeps an eye on where they are going and corrects their course a little at a time.
                    game.Desk.MoveMouseBy(new Vector2(game.BearingOf(point) * Steering / game.Desk.DegreesPerCount, 0));
                    return Vector3.Distance(game.Feet.Flat, point.Flat) > CloseEnough;
                },
                seconds,
                $"walking to {point}"
            );
        }

        /// <summary>How far right the player must turn to face a point, in degrees from -180 to 180.</summary>
        public float BearingOf(Vector3 point)
        {
            Vector3 way = (point - game.Feet).Flat;
            Vector3 forward = game.Player.Node.Forward;
            float wanted = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
            float facing = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
            return Scalar.Wrap(wanted - facing + 180, 360) - 180;
        }

        /// <summary>Holds a key for as long as a condition holds, and fails if that takes too long.</summary>
        public void HoldWhile(Key key, Func<bool> condition, float seconds, string what)
        {
            game.Desk.PressKey(key);
            try
            {
                game.Until(() => !condition(), seconds, what);
            }
            finally
            {
                game.Desk.ReleaseKey(key);
                game.Frame();
            }
        }
    }
}
