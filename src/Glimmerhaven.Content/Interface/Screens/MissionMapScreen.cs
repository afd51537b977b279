/*
 * Builds the map's window around a UIMissionMap, which gets the template for the markers, the
 * holder to put them in and a single popup shared by the missions. The holder fills the picture,
 * so a place on the picture is the same place in the holder. The popup is made before the screen,
 * which takes it, but its cross is bound after, because it is the screen that hides the popup. The
 * start button on the card calls the popup directly.
 */
using Glimmerhaven.Content.Interface.Art;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Map;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// The painted map of the town in a window, a marker for each mission at its place on it, and the card of the mission
/// whose marker was tapped, over the map.
/// </summary>
internal static class MissionMapScreen
{
    /// <summary>
    /// The map's height is worked out from this width and the picture's aspect, and the header
    /// takes the same width, so this number alone resizes the map.
    /// </summary>
    private const float MapWidth = 980;
    private const float PopupWidth = 500;
    private const float BoardWidth = 170;

    /// <summary>
    /// Picture, name and reward are blank in the template and are handed to the element, which has
    /// to fill them for its mission.
    /// </summary>
    private static readonly Template<UIMissionMapElement> Marker = new("Marker", node =>
    {
        Element marker = node.AsElement().AsColumn(4, align: Anchor.Center);
        // Hung from its place on the map, not laid out by the holder.
        marker.IgnoresLayout = true;
        Image badge = marker.Panel("Badge", Theme.Accent, Image.FullyRound).Sized(48, 48).Edged(Color.White, 3);
        Image icon = badge.Icon(null, 28, Theme.DarkInk).At(Anchor.Center);
        // The board is as wide as its text needs, up to 170; a longer name wraps, which its style
        // allows.
        Image board = marker
            .Panel("Board", Theme.Glass, Theme.ControlRadius)
            .AsColumn(2, new Padding(12, 6, 12, 8), Anchor.Center)
            .AtMost(BoardWidth);
        Label name = board.Label(
            "Name",
            Theme.Small with
            {
                Align = TextAlign.Center,
                Wraps = true,
                IsRightToLeft = true,
            }
        );
        Label reward = board.Label("Reward", Theme.Body with { Size = 17 });
        // The whole marker takes the click, so tapping the name board works as well as tapping the
        // badge.
        Button button = marker.Clickable();
        UIMissionMapElement element = node.Add(
            new UIMissionMapElement
            {
                _icon = icon,
                _infoBoard = board,
                _nameLabel = name,
                _rewardLabel = reward,
            }
        );
        button.Clicked.Add(element.OnClick);
        return element;
    });

    public static UIMissionMap Build(Element screens)
    {
        View view = screens.Modal("Mission map");
        Image window = view.Panel("Window", Theme.Panel, radius: 22)
            .Edged()
            .AsColumn(14, new Padding(20, 16, 20, 20), Anchor.Center)
            .At(Anchor.Center);
        (view.Moving, view.HiddenScale) = (window.Element, 0.94f);

        Element header = window.Box("Header").Sized(MapWidth, 44);
        // The 56 is the close button's 44 and a gap of 12. It is kept free on both sides, though
        // the button stands on one, so that the title stays in the middle.
        header.Text("UI_MISSION_MAP", Theme.Title).Filling(new Padding(56, 0));
        Button back = header.IconButton(Icons.Close, size: 44).At(Anchor.Right).WithKey(Key.Escape);

        Image map = window.Panel("Map", Color.White, Theme.PanelRadius).Sized(MapWidth, MapWidth / TownMap.Aspect);
        map.Texture = TownMap.Picture;
        // The panel already has the picture's proportions, so letting the picture fill it does not
        // distort the town, and no empty strip can come between the picture's edge and the
        // holder's.
        map.KeepsAspect = false;
        // The painted town reads the same in every language, so a language read from the right must not move the
        // markers to the mirrored places: the holder keeps its direction, and so everything inside it.
        Element markers = map.Box("Markers").Filling().AsColumn(0).KeepingDirection();

        (UIMissionMapPopup popup, Button close) = Popup(map);
        UIMissionMap screen = view.Node.Add(
            new UIMissionMap
            {
                _elementHolder = markers,
                _elementTemplate = Marker,
                _popup = popup,
                _backButton = back.Node,
            }
        );
        back.Clicked.Add(screen.OnBackButtonClicked);
        close.Clicked.Add(screen.HidePopup);
        return screen;
    }

    /// <summary>The card and its cross, which closes it.</summary>
    private static (UIMissionMapPopup Popup, Button Close) Popup(Image map)
    {
        Image card = map.Panel("Popup", Theme.Panel, 20)
            .Edged(Theme.Accent, 2)
            .Wide(PopupWidth)
            .AsColumn(14, new Padding(24, 20, 24, 24))
            .At(Anchor.Center);
        card.Shadow = 18;

        // The right padding of 52 keeps the title clear of the cross: 36 for the button, 8 for its
        // distance from the edge and 8 left between them.
        Image heading = card.Panel("Heading", Theme.Card, Theme.ControlRadius).AsRow(12, new Padding(12, 8, 52, 8));
        Image icon = heading.Icon(null, 34, Theme.Accent);
        Label title = heading.Label("Title", Theme.Heading with { Wraps = true, IsRightToLeft = true }).Growing();
        Button close = heading.IconButton(Icons.Close, size: 36).At(Anchor.Right, 8, 0).WithKey(Key.Escape);

        Label description = card.Label("Description", Theme.Paragraph with { IsRightToLeft = true }, Theme.MutedInk);
        Element facts = card.Row("Facts", spacing: 18, align: Anchor.Center);
        Image time = facts.Pill("Time limit", Theme.Card);
        time.Icon(Icons.Stopwatch, 24, Theme.Gold);
        Label limit = time.Label("Limit", Theme.Body with { IsRightToLeft = true });
        // This is the label inside the pill and not the pill, since the popup needs only the place
        // to write the amount.
        Label reward = facts.Pill("Reward", Theme.Card).Label("Amount", Theme.Heading);

        UIMissionMapPopup popup = card.Node.Add(
            new UIMissionMapPopup
            {
                _title = title,
                _description = description,
                _timeLimit = limit,
                _rewardAmount = reward,
                _background = card,
                _labelBackground = heading,
                _icon = icon,
                TimeLimitColor = Theme.Gold,
            }
        );
        // Added after the popup's component because it is bound to one of its methods.
        card.Button("UI_START_MISSION", popup.OnStartMissionClicked, Theme.Accent, Icons.Car).WithKey(Key.Enter);
        // The card starts hidden. Without this it would lie over the map, with its texts still
        // empty, before any marker was tapped.
        card.Inactive();
        // HidePopup belongs to the screen, which does not exist yet at this point, so the cross is
        // handed back for Build to bind.
        return (popup, close);
    }
}
