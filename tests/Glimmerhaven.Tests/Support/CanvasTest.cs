using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Tests.Support;

/// <summary>The base of tests that build a piece of interface and work it with fingers and keys.</summary>
public abstract class CanvasTest : WorldTest
{
    private const float SettlingSeconds = 0.3f;

    protected CanvasTest() => Root = new Node("Scene").Canvas("Interface");

    protected Element Root { get; }

    protected static Rect RectOf(Component part) => part.Node.Require<Element>().ScreenRect;

    /// <summary>Lets views and buttons finish their animations.</summary>
    protected void Settle() => RunSeconds(SettlingSeconds);

    protected void Tap(Component part) => Drag(RectOf(part).Center, Vector2.Zero);

    protected void Drag(Vector2 from, Vector2 by)
    {
        const int steps = 5;
        World.Input.Fingers.Land(0, from);
        RunFrames();
        for (int i = 1; i <= steps; i++)
        {
            World.Input.Fingers.Move(0, from + by * i / steps);
            RunFrames();
        }
        World.Input.Fingers.Lift(0);
        Settle();
    }

    protected void Press(Key key)
    {
        World.Input.Keyboard.Press(key);
        World.Input.Keyboard.Release(key);
        Settle();
    }
}
