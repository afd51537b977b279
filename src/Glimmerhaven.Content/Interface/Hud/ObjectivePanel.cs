/*
 * Builds the HUD's objectives overlay: a column holding a title line, with one template for the
 * objective rows below it. Build lays out the fixed parts and hands the column, the title label
 * and Row to a TutorialMessageScreen, which gets its data through two event channels. Build must
 * run once the right Channels.Current is in place, because both channels are read from it during
 * the call.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.UI.Hud.Objectives;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>
/// The running mission's name and its open objectives, down the top left corner, where nothing else stands.
/// </summary>
internal static class ObjectivePanel
{
    private const float Width = 340;
    private const float IndicatorSize = 22;

    /// <summary>From the row's left edge to the words, past the marker.</summary>
    private const float Indent = 18 + IndicatorSize + 12;

    private static TextStyle Words =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Theme.Body with
            {
                Size = 18,
                Wraps = true,
                IsRightToLeft = true,
            }
        );

    private static readonly Template<ObjectiveMessageUIElement> Row = new("Objective", node =>
    {
        // The left padding is Indent, 18 + 22 + 12 = 52, which keeps the words clear of the marker
        // placed at 18 below. A change to that 18 must be made in Indent too.
        Image holder = node.AsElement()
            .Painted(Theme.Glass, Theme.ControlRadius)
            .AsRow(0, new Padding(Indent, 12, 16, 12));
        // Added before the marker and the words so that it is drawn beneath them.
        Image glow = holder.Panel("Completed", Theme.Good, Theme.ControlRadius).Filling();
        // Starts with the same texture as _indicatorNormal, so a new row already looks open.
        Image indicator = holder.Icon(Icons.Ring, IndicatorSize, Color.White).At(Anchor.Left, 18, 0);
        Label content = holder.Label("Content", Words).Growing();
        return node.Add(
            new ObjectiveMessageUIElement
            {
                _indicatorNormal = Icons.Ring,
                _indicatorCompleted = Icons.CheckedRing,
                _content = content,
                _contentHolder = holder,
                _contentCompletedBackground = glow,
                _indicator = indicator,
                CompletedColor = Theme.Good,
            }
        );
    });

    public static TutorialMessageScreen Build(Element hud)
    {
        View view = hud.Overlay("Objectives");
        // Negative x puts the hidden position 24 to the left, towards the edge the panel stands
        // at.
        view.HiddenShift = new Vector2(-24, 0);
        Element column = view.Column("Rows", spacing: 8).Wide(Width).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);

        Image titleLine = column.Panel("Title line", Theme.Panel, Theme.ControlRadius).AsRow(10, new Padding(16, 10));
        titleLine.Edged(Theme.Accent, 1.5f);
        titleLine.Icon(Icons.MapPin, 22, Theme.Accent);
        Label title = titleLine
            .Label("Title", Theme.Heading with { Size = 20, Wraps = true, IsRightToLeft = true }, Theme.Accent)
            .Growing();
        title.Node.Add(new LocalizedLabel());

        return view.Node.Add(
            new TutorialMessageScreen
            {
                _questNameEvent = Channels.Current.QuestName,
                _objectiveEvent = Channels.Current.Objectives,
                _rowTemplate = Row,
                _elementHolder = column,
                TutorialTitle = title,
            }
        );
    }
}
