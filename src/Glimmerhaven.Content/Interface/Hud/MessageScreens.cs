using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.UI.Hud.Messages;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The HUD's messages: the bottom line over the action buttons, and the texts that come and go by themselves.</summary>
internal static class MessageScreens
{
    /// <summary>From the screen's bottom edge up to the line, clear of the action buttons and of the tool's panel.</summary>
    private const float BottomLineRise = 108;

    /// <summary>From the screen's middle up to the queued message, so that it leaves the crosshair free.</summary>
    private const float QueueRise = 160;

    /// <summary>Narrow enough to leave the queued message's column free.</summary>
    private const float SideBarWidth = 330;

    /// <summary>The two side-bar lines stand this far apart, either side of the screen's middle.</summary>
    private const float SideBarGap = 12;

    /// <summary>Two lines, wide enough for a long prompt and narrow enough to keep clear of the corners when shifted left.</summary>
    private static readonly Vector2 BottomLineMostSize = new(420, 76);

    private static readonly Vector2 QueueSize = new(560, 100);

    /// <summary>The mouse before a prompt that a click at the crosshair answers.</summary>
    private const float ClickGlyphSize = 26;

    /// <summary>The alternative message's room around the point that its sender names. Its text shrinks to fit.</summary>
    private static readonly Vector2 AlternativeSize = new(1000, 260);

    private static TextStyle QueueStyle =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Theme.Title with
            {
                Size = 26,
                Wraps = true,
                IsRightToLeft = true,
            }
        );

    /// <summary>Up to two centred lines, which shrink a little before they overflow.</summary>
    private static TextStyle BottomLineStyle =>
        field ??= Theme.Centered with { MinSize = 15, Wraps = true, IsRightToLeft = true };

    private static TextStyle SideBarStyle =>
        field ??= Theme.Body with { Wraps = true, Align = TextAlign.Reading, IsRightToLeft = true };

    public static MessageScreen BottomLine(Element hud)
    {
        View view = hud.Overlay("Bottom line", startsShown: true);
        Image pill = view.Panel("Interaction hint", radius: Theme.ControlHeight / 2)
            .AsRow(8, new Padding(22, 10), Anchor.Center)
            .At(Anchor.Bottom, 0, BottomLineRise);
        (pill.Element.MinSize, pill.Element.MaxSize) = (new(Theme.ControlHeight), BottomLineMostSize);
        Image click = pill.Icon(Icons.LeftClick, ClickGlyphSize);
        click.Node.Name = "Click";
        click.Inactive();
        Label words = pill.Label("Action name", BottomLineStyle);
        Button button = pill.Clickable();
        pill.Inactive();

        MessageScreen screen = view.Node.Add(
            new MessageScreen
            {
                ActionName = words,
                InteractionHint = pill.Node,
                ClickGlyph = click.Node,
                MessageButton = button,
                infoColor = Theme.Ink,
                errorCOlor = Theme.Bad,
            }
        );
        button.Clicked.Add(screen.ButtonClicked);
        return screen;
    }

    public static TimedMessageScreen Timed(Element hud)
    {
        View view = hud.Overlay("Timed messages", startsShown: true);
        Element root = view.Box("Messages").Filling();

        Image ground = root.Panel("Background", Color.Clear)
            .Sized(QueueSize.X, QueueSize.Y)
            .At(Anchor.Center, 0, QueueRise);
        Label message = ground.Label("Message", QueueStyle).Filling(new Padding(28, 12));

        Label upper = SideBarLine(root, "Side bar", below: false);
        Label lower = SideBarLine(root, "Bottom side bar", below: true);

        Label alternative = root.Label("Alternative message", Theme.Banner with { IsRightToLeft = true })
            .Sized(AlternativeSize.X, AlternativeSize.Y)
            .At(Anchor.Center)
            .Inactive();

        return view.Node.Add(
            new TimedMessageScreen
            {
                _root = root.Node,
                _messageContainer = message.Node,
                _messageText = message,
                _alternativeMessageText = alternative,
                _sidebarMessageText = upper,
                _sidebarBottomMessageText = lower,
                _background = ground,
            }
        );
    }

    /// <summary>A line on the left, above or below the screen's middle, on a panel that goes with it.</summary>
    private static Label SideBarLine(Element root, string name, bool below)
    {
        Image panel = root.Panel(name, radius: Theme.ControlRadius)
            .AsRow(0, new Padding(16, 10))
            .AtMost(SideBarWidth)
            .Shaped(element =>
            {
                (element.AnchorMin, element.AnchorMax) = (Anchor.Left, Anchor.Left);
                element.Pivot = below ? Anchor.TopLeft : Anchor.BottomLeft;
                element.Offset = new Vector2(Theme.Margin, below ? -SideBarGap / 2 : SideBarGap / 2);
                element.IgnoresLayout = true;
            });
        panel.Node.Require<StackLayout>().CollapsesWhenEmpty = true;

        Label line = panel.Label("Text", SideBarStyle).Inactive();
        line.Node.Add(new LocalizedLabel());
        return line;
    }
}
