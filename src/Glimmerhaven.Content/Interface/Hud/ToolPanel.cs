using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.UI.Hud.Tools;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>
/// The tool panel at the bottom left: the tool in hand with its fill, and above it the slots, pressed by the number
/// keys from 1 in their order. The panel widens when the tool's fill has something to say. It stays below the walking stick's rest, which sits 100 pixels up.
/// </summary>
internal static class ToolPanel
{
    private const float Width = 220;
    private const float Height = 72;
    private const float SlotSize = 52;

    /// <summary>How high the panel and the slots over it reach from the screen's bottom edge.</summary>
    public const float Top = Theme.Margin + Height + Theme.Spacing + SlotSize;

    private static readonly Template<UIActionPanelElement> Slot = new("Tool slot", node =>
    {
        Element root = node.AsElement().Sized(SlotSize, SlotSize);
        Image ground = root.Painted(Color.White, Image.FullyRound);
        Image icon = root.Icon(null, SlotSize * 0.52f).At(Anchor.Center);
        // The list is of icons; the name shows on the panel once the slot is in hand.
        Label name = root.Label("Name", Theme.Small);
        name.Node.SetActive(false);
        UIActionPanelElement element = node.Add(
            new UIActionPanelElement
            {
                _actionIcon = icon,
                _actionName = name,
                _backgroundImage = ground,
            }
        );
        // A slot answers at once, so that number keys pressed in quick succession each change the tool.
        root.Clickable(element.OnClicked, bounces: false);
        return element;
    });

    public static UIActionPanel Build(Element hud)
    {
        Image panel = hud.Panel("Tool panel")
            .Tall(Height)
            .AtLeast(Width)
            .AsColumn(10, new Padding(14, 12))
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        Element heading = panel.Row("Heading", spacing: 10, align: Anchor.Center).Tall(28);
        Image ground = heading.Painted(Color.White with { A = 0 }, 0);
        Image icon = heading.Icon(null, 26);
        Label name = heading.Label("Name", Theme.Body).Growing();
        Label ending = heading.Label("Ending", Theme.Small, Theme.Accent);
        Image fill = panel.Bar("Fill bar", height: 10);
        UIActionPanelElement selected = panel.Node.Add(
            new UIActionPanelElement
            {
                _actionIcon = icon,
                _actionName = name,
                _backgroundImage = ground,
            }
        );
        panel.Clickable(selected.OnClicked, bounces: false);

        // The slots stand in the order of the number keys that press them, in every language.
        Element list = hud.Row("Tool slots", spacing: 10)
            .KeepingDirection()
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin + Height + Theme.Spacing);
        View view = list.Node.Add(new View { HiddenScale = 0.9f });

        return panel.Node.Add(
            new UIActionPanel
            {
                _otherActionsView = view,
                _actionHolder = list.Node,
                _elementPrefab = Slot,
                _currentlySelectedElement = selected,
                _progressBar = fill.Node.Parent!,
                _progressBarFill = fill,
                _progressCompletedText = ending,
                _updateUIEvent = Channels.Current.ToolSelected,
                _mopDirtiedEvent = Channels.Current.MopDirtied,
                _toolActionProgressTextEvent = Channels.Current.ToolProgressText,
                _onElementPlaced = GiveKey,
            }
        );
    }

    private static void GiveKey(UIActionPanelElement element, int place)
    {
        Button button = element.Node.Require<Button>();
        if (button.Shortcut != Key.Digit1 + place)
            button.WithKey(Key.Digit1 + place, () => InteractionSystem.InstanceIfAlive is not { IsInputLocked: true });
        element.Node.Name = $"Tool {element.ToolAction?.Name}";
    }
}
