using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The row of tool slots at the bottom left, pressed by the number keys from 1 in their order.</summary>
internal static class ToolSlotButtons
{
    public static void Build(Element hud)
    {
        Element row = hud.Row("Tool slots", spacing: 10).At(Anchor.BottomLeft, 20, 24);
        int index = 0;
        foreach (ToolActionSO slot in ToolSlots.Current.All)
        {
            if (slot.IsHidden)
                continue;
            Key key = Key.Digit1 + index++;
            Button button = row.IconButton(slot.UIIcon ?? Icons.Blank, () => Select(slot), Theme.Glass)
                .WithKey(key, () => InteractionSystem.InstanceIfAlive is not { IsInputLocked: true });
            button.Node.Name = $"Tool {slot.Name}";
        }
    }

    // A locked slot waits for the shop; until then its button does nothing.
    private static void Select(ToolActionSO slot)
    {
        if (slot.IsUnlocked && ToolActionManager.InstanceIfAlive is { } manager)
            manager.SelectTool(slot, true);
    }
}
