using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>Gives the keyboard to the text field that has it, or else presses the buttons whose keys went down.</summary>
internal sealed class KeyRouter(World world)
{
    public void Route()
    {
        Keyboard keyboard = world.Input.Keyboard;
        if (world.Canvas.Focused is TextField field)
        {
            field.Edit(keyboard);
            return;
        }

        // Alt and Enter together belong to the window.
        if (keyboard.IsHeld(Key.Alt))
            return;
        foreach (Key key in keyboard.Strokes)
        {
            if (keyboard.WentDown(key) && ButtonFor(key) is { } button)
                PointerRouter.Tap(button.Node, button.Element.ScreenRect.Center);
        }
    }

    private Button? ButtonFor(Key key)
    {
        if (key == Key.Enter && world.Canvas.Focused is Button { IsWithinReach: true } focused)
            return focused;

        List<Widget> widgets = world.Canvas.Tree.Widgets;
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i] is Button button && button.AnswersTo(key))
                return button;
        }
        return null;
    }
}
