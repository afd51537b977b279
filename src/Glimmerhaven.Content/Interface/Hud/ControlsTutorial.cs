/*
 * Builds the tutorial overlay for the first run. Screen makes one card for looking and one for
 * walking through Step, then hands both card nodes to a ControlsTutorialScreen on the overlay's
 * own node. Each card holds a desk row and a touch row, both built by Instruction, and a
 * ControlsHint that receives the two rows. The picture methods are passed in as delegates and draw
 * into the frame that Instruction prepares.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.UI.Hud.Tutorial;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The first run's two steps, looking and walking, each for the desk and for touch.</summary>
internal static class ControlsTutorial
{
    private const float KeySize = 34;
    private const float PictureSize = 46;

    /// <summary>Below the crosshair and the hint under it, clear of the buttons along the bottom.</summary>
    private const float BelowTheMiddle = 124;

    public static ControlsTutorialScreen Screen(Element hud)
    {
        View view = hud.Overlay("Controls tutorial");
        view.HiddenShift = new Vector2(0, -18);
        Node look = Step(view, "Look", "UI_LOOK_TITLE", Mouse, "UI_LOOK_MOUSE", Finger, "UI_LOOK_TOUCH");
        Node walk = Step(view, "Walk", "UI_WALK_TITLE", Keys, "UI_WALK_KEYS", Stick, "UI_WALK_TOUCH");
        return view.Node.Add(new ControlsTutorialScreen { DragScreen = look, MoveScreen = walk });
    }

    /// <summary>
    /// Both cards are placed at the same point, 124 below the screen's middle, so they would cover
    /// each other if shown together.
    /// </summary>
    private static Node Step(
        View view,
        string name,
        Caption title,
        Action<Element> deskPicture,
        Caption deskWords,
        Action<Element> touchPicture,
        Caption touchWords
    )
    {
        Image card = view.Panel(name)
            .AsColumn(10, new Padding(30, 18, 30, 22), Anchor.Center)
            .At(Anchor.Center, 0, -BelowTheMiddle);
        card.Overline(title);
        Element desk = Instruction(card, "At the desk", deskPicture, deskWords);
        Element touch = Instruction(card, "By touch", touchPicture, touchWords);
        // Added last because it needs the nodes of both finished rows.
        card.Node.Add(new ControlsHint { _deskHint = desk.Node, _touchHint = touch.Node });
        return card.Node;
    }

    private static Element Instruction(Image card, string name, Action<Element> picture, Caption words)
    {
        Element row = card.Row(name, spacing: 16, align: Anchor.Center);
        Element frame = row.Box("Picture").AsColumn(4, align: Anchor.Center);
        // A minimum on both axes, not a fixed size: smaller pictures still take up 46 by 46, while
        // the keys may grow past it.
        frame.MinSize = new Vector2(PictureSize);
        picture(frame);
        row.Text(words, Theme.Heading).AtMost(520);
        return row;
    }

    private static void Mouse(Element frame) => frame.Icon(Icons.Mouse, PictureSize);

    private static void Finger(Element frame) => frame.Icon(Icons.PointingHand, PictureSize);

    /// <summary>The keys as they lie on the keyboard.</summary>
    private static void Keys(Element frame)
    {
        frame.KeyCap(Key.W, KeySize);
        // W comes first in the frame's column, so it stands above this row. Three keys of 34 with
        // two gaps of 4 make the row about 110 wide. KeepingDirection holds A, S, D in keyboard
        // order where the layout would otherwise mirror for right-to-left languages.
        Element lower = frame.Row("Lower keys", spacing: 4, align: Anchor.Center).KeepingDirection();
        foreach (Key key in (Key[])[Key.A, Key.S, Key.D])
            lower.KeyCap(key, KeySize);
    }

    /// <summary>The walking stick in small, as the touch controls draw it.</summary>
    private static void Stick(Element frame)
    {
        Image stick = frame
            .Panel("Stick", Color.Black with { A = 0.28f }, Image.FullyRound)
            .Edged(Color.White with { A = 0.45f }, 2)
            .Sized(PictureSize, PictureSize);
        stick.Panel("Knob", Color.White with { A = 0.8f }, Image.FullyRound).Sized(20, 20).At(Anchor.Center);
    }
}
