using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>
/// How the scripted player uses a touch screen: it puts fingers down, slides them a little each frame as a thumb
/// does, and lifts them. Places are in the screen's pixels, from its bottom left.
/// </summary>
internal static class Touching
{
    /// <summary>The frames over which a thumb slides to where it is going, unless told otherwise.</summary>
    private const int SlideFrames = 5;

    extension(Playthrough game)
    {
        /// <summary>Where a finger that is down is now.</summary>
        public Vector2 FingerAt(long finger)
        {
            foreach (Finger down in game.World.Input.Fingers.All)
            {
                if (down.Id == finger && !down.WentUp)
                    return down.Position;
            }
            throw new ScenarioException($"Finger {finger} is not on the screen.");
        }

        /// <summary>Puts a finger down and leaves it there.</summary>
        public void PutFinger(long finger, Vector2 at)
        {
            game.Desk.Touch(finger, at);
            game.Frame();
        }

        /// <summary>Slides a finger that is down to a point, evenly over some frames, and leaves it down there.</summary>
        public void SlideFinger(long finger, Vector2 to, int frames = SlideFrames)
        {
            Vector2 from = game.FingerAt(finger);
            for (int i = 1; i <= frames; i++)
            {
                game.Desk.MoveTouch(finger, Vector2.Lerp(from, to, (float)i / frames));
                game.Frame();
            }
        }

        public void LiftFinger(long finger)
        {
            game.Desk.EndTouch(finger);
            game.Frame();
        }

        /// <summary>Touches a point briefly, as a quick tap.</summary>
        public void TapScreen(Vector2 at)
        {
            game.PutFinger(0, at);
            game.LiftFinger(0);
        }

        /// <summary>Puts a finger down, slides it by an offset and holds it there while a condition holds.</summary>
        public void Press(long finger, Vector2 at, Vector2 slideBy, Func<bool> condition, float seconds, string what)
        {
            game.PutFinger(finger, at);
            try
            {
                game.SlideFinger(finger, at + slideBy);
                game.Until(() => !condition(), seconds, what);
            }
            finally
            {
                game.LiftFinger(finger);
            }
        }
    }
}
