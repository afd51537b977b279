/*
 * Builds three displays on the HUD element it is given, each a small tree of widgets with a game
 * component that holds references to them. The level panel gets its values through the player's
 * channels, and the calendar exposes its two labels to CalendarView. HudCanvas.Build passes on
 * only the HoldControl, to MainUIManager. Level and Hold both wrap their fill image through BarOf.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Hud.Displays;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>What the HUD shows without being asked: the player's level, the day and time, and a held press.</summary>
internal static class HudDisplays
{
    /// <summary>Under the money, which is as tall.</summary>
    private const float BelowTheMoney = Theme.Margin + 52 + Theme.Spacing;

    private const float ExperienceWidth = 150;
    /// <summary>
    /// A set width for the hour, so that the pill need not resize as the text changes.
    /// </summary>
    private const float HourWidth = 112;
    private const float HoldSize = 58;

    public static LevelXPDisplay Level(Element hud)
    {
        Image panel = hud.Panel("Level")
            .AsRow(16, new Padding(12, 10, 18, 12), Anchor.Center)
            .At(Anchor.TopRight, Theme.Margin, BelowTheMoney);
        panel.Icon(Icons.LevelBadge, 36);
        Element column = panel.Column("Experience", spacing: 7).Wide(ExperienceWidth);
        Label label = column.Label("Level", Theme.Body);
        ProgressBar bar = BarOf(column.Bar("Experience bar", height: 8));
        // Channels.Current is read here, while the HUD is being built, so the display is bound to
        // the channels that are current at that moment.
        return panel.Node.Add(
            new LevelXPDisplay
            {
                _levelLabel = label,
                _xpProgress = bar,
                _levelChangedEvent = Channels.Current.PlayerLevel,
                _xpChangedNormalisedEvent = Channels.Current.PlayerExperience,
            }
        );
    }

    public static CalendarView Calendar(Element hud)
    {
        Image pill = hud.Panel("Calendar", radius: Image.FullyRound)
            .Tall(52)
            .AsRow(12, new Padding(18, 0, 22, 0), Anchor.Center)
            .At(Anchor.Top, 0, Theme.Margin);
        pill.Icon(Icons.Clock, 26, Theme.Accent);
        Label day = pill.Label("Day", Theme.Small, Theme.Accent);
        Label hour = pill.Label("Hour", Theme.Heading).Wide(HourWidth);
        return pill.Node.Add(new CalendarView { dayLabel = day, hourLabel = hour });
    }

    /// <summary>A ring round the crosshair.</summary>
    public static HoldControl Hold(Element hud)
    {
        Image ring = hud.Dial("Hold", HoldSize, placeTrack: OnTheCrosshair);
        // Dial returns the moving fill, not the whole dial. The control goes on the fill's parent,
        // and switching that parent off hides the ring with it, so the dial starts out unseen. The
        // fill must therefore have a parent.
        Node indicator = ring.Node.Parent!;
        HoldControl hold = indicator.Add(new HoldControl { progress = BarOf(ring) });
        indicator.SetActive(false);
        return hold;
    }

    /// <summary>With a dark track, so that the ring stands out from a pale wall.</summary>
    private static void OnTheCrosshair(Image track)
    {
        track.At(Anchor.Center);
        track.Color = Color.Black with { A = 0.3f };
    }

    /// <summary>
    /// Puts the ProgressBar on the same node as the image it fills, for the straight experience bar
    /// and the round dial alike.
    /// </summary>
    private static ProgressBar BarOf(Image fill) => fill.Node.Add(new ProgressBar { ImageFill = fill });
}
