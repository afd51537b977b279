/*
 * Takes the game through play, settings, shop, till, map and a job at one screen size and
 * language, and calls ExpectClearButtons at each stop. That method checks the size of the letters,
 * the direction of rows if the language is Arabic, then whether widgets are covered, off the
 * screen, overlapping or cut off. Each stop changes the shared scene, so screens are closed again
 * before the next, and half a second or more passes before anything is measured.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Map;

namespace Glimmerhaven.Tests.Content.Interface;

/// <summary>
/// The HUD and the main screens on the narrowest and the widest shapes of screen, in a language of each direction:
/// whatever can be clicked there lies on the screen, clear of every other thing that can, with its words whole and
/// large enough to read, and in a right-to-left language its rows run from the right.
/// </summary>
public sealed class ScreenShapesTests : GameSceneTest
{
    /// <summary>Letters smaller than this, in pixels, are hard to read.</summary>
    private const float LeastReadablePixels = 11.5f;

    public ScreenShapesTests()
        : base(atDesk: true) => SkipTheIntroduction();

    [Theory]
    [InlineData(1024, 768, "en")]
    [InlineData(1680, 720, "en")]
    [InlineData(1024, 768, "ar")]
    [InlineData(1680, 720, "ar")]
    public void Every_button_on_show_is_on_the_screen_uncovered_and_clear_of_the_others(
        int width,
        int height,
        string language
    )
    {
        World.Screen.Resize(width, height);
        World.Strings.Select(new Locale(language));
        RunSeconds(0.5f);
        ExpectClearButtons("at play");

        Hud.SettingsScreen.Show();
        RunSeconds(0.5f);
        ExpectClearButtons("in the settings");
        Hud.SettingsScreen.Hide();

        GameManager.Instance.OpenComputer();
        RunSeconds(0.5f);
        ExpectClearButtons("in the shop");
        // Beside the shop no part of the HUD may show, even at the widest size.
        Assert.True(World.Canvas.IsScreenCovered, $"The HUD shows beside the shop ({width}x{height}).");
        Hud.ShopScreen.Hide();

        // Served at the till while an order is on its way, the player needs the tray and the delivery's offers.
        OrdersManager.Instance.AddOrders([new CartEntry(ProductManager.Instance.GetAllProducts()[0], 1)]);
        Hud.ShowTill(true);
        Hud.ShowGiveChange();
        RunSeconds(0.5f);
        ExpectClearButtons("at the till's change tray with a delivery on its way");
        Hud.GiveChangeScreen.Hide();
        Hud.ShowTerminal();
        RunSeconds(0.5f);
        ExpectClearButtons("at the till's keypad with a delivery on its way");
        Hud.ShowTill(false);

        // Shows all quests at once, which gives the map as many markers as it can have.
        foreach (Quest quest in QuestManager.Instance.GetQuests())
            quest.SetShowOnMap(true);
        UIController.Instance.ShowUIScreen(nameof(UIMissionMap));
        RunSeconds(0.5f);
        ExpectClearButtons("on the map with every job on it");
        UIController.Instance.HideAllScreens();

        QuestManager.Instance.StartQuest(
            QuestManager.Instance.GetQuests().Single(quest => quest.ID == "QuietFlatQuest")
        );
        RunSeconds(4);
        ExpectClearButtons("on a job");
    }

    private void ExpectClearButtons(string where)
    {
        ExpectReadableTexts(where);
        if (World.Strings.SelectedLocale.Code == "ar")
            ExpectRowsFromTheRight(where);

        // One pixel of slack on each side absorbs rounding at the edges.
        Rect screen = new Rect(Vector2.Zero, World.Screen.Size).Grown(1);
        List<Node> hits = [];
        foreach (Widget widget in World.Canvas.VisibleWidgets.Where(widget => widget.IsUsable))
        {
            // A button may lie behind a screen, but never behind nothing but other buttons.
            World.Canvas.HitsAt(widget.Element.ScreenRect.Center, hits);
            // Reads the hits from front to back and stops at the first that belongs to the widget,
            // lies inside it or contains it.
            Node[] inFront = [.. hits.TakeWhile(hit => !hit.IsWithin(widget.Node) && !widget.Node.IsWithin(hit))];
            Widget? cover = inFront.FirstOrDefault()?.GetInParents<Widget>();
            // Fails only if the widget's own hit lies further back and what is in front belongs to
            // other widgets. With the hits [label of B, A], A is covered by B; with a plain panel
            // in front of A, a screen is taken to lie over it and the check passes.
            Assert.False(
                hits.Count > inFront.Length
                    && cover is not null
                    && inFront.All(hit => hit.GetInParents<Widget>() is { } owner && !widget.Node.IsWithin(owner.Node)),
                $"{Describe(widget)} {where} is covered by {cover?.Node.Name}."
            );
        }
        Widget[] reachable = [.. World.Canvas.VisibleWidgets.Where(widget => widget.IsWithinReach)];
        // An empty list would let the loops below pass without testing anything.
        Assert.NotEmpty(reachable);
        for (int i = 0; i < reachable.Length; i++)
        {
            Widget widget = reachable[i];
            Rect rect = widget.Element.ScreenRect;
            Assert.True(screen.Contains(rect), $"{Describe(widget)} {where} leaves the screen.");
            for (int j = i + 1; j < reachable.Length; j++)
            {
                Widget other = reachable[j];
                // A widget inside another shares its space by design, so the pair is skipped.
                if (widget.Node.IsWithin(other.Node) || other.Node.IsWithin(widget.Node))
                    continue;
                Rect overlap = rect.Intersection(other.Element.ScreenRect);
                // Overlaps under one pixel in either direction pass: 40 by 0.5 is allowed, 40 by 3
                // is not.
                Assert.True(
                    overlap.IsEmpty || overlap.Size.X < 1 || overlap.Size.Y < 1,
                    $"{Describe(widget)} and {Describe(other)} {where} overlap."
                );
            }
            // Inside a scroll view a label may be clipped where the content runs past the edge,
            // but it must still fit its own box.
            bool scrolled = widget.Node.GetInParents<ScrollView>() is not null;
            foreach (Label label in widget.Node.GetAllInChildren<Label>().Where(label => label.Element.IsVisible))
                Assert.False(
                    label.Overflows || (label.IsClipped && !scrolled),
                    $"\"{label.PlainText}\" on {Describe(widget)} {where} is cut off."
                );
        }
    }

    private void ExpectReadableTexts(string where)
    {
        foreach (Label label in World.Canvas.VisibleLabels)
        {
            ref readonly Matrix4x4 pose = ref label.Node.LocalToWorld;
            // The first row of the matrix is where a unit step along x ends up, so its length is
            // the scale even if the node is rotated. A size of 16 at scale 0.75 gives 12 pixels
            // and passes; at 0.7 it gives 11.2 and fails.
            float pixels = label.FittedFontSize * new Vector2(pose.M11, pose.M12).Length();
            Assert.True(
                pixels >= LeastReadablePixels,
                $"\"{label.PlainText}\" {where} is {pixels:0.#} pixels high ({Describe(label.Node)})."
            );
        }
    }

    /// <summary>Each row and grid runs from the right, and a text set to the left of its box in one sits at its right.</summary>
    private void ExpectRowsFromTheRight(string where)
    {
        foreach (Element element in World.Canvas.Tree.Elements.Where(element => !KeepsDirection(element.Node)))
        {
            Element[] items = [.. element.Items.Where(item => item.IsVisible && item.Rect.Size.X > 1)];
            bool runs = element.Arrangement is StackLayout { IsVertical: false } or GridLayout { Columns: not 1 };
            // Compares the first two items, and only if their centres are level, since two items
            // on different lines say nothing about direction.
            if (runs && items.Length > 1 && items[0].ScreenRect.Center.Y == items[1].ScreenRect.Center.Y)
                Assert.True(
                    items[0].ScreenRect.Center.X > items[1].ScreenRect.Center.X,
                    $"{Describe(element.Node)} {where} runs from the left."
                );
        }
        foreach (Label label in World.Canvas.VisibleLabels.Where(label => label.Style.Align == TextAlign.Left))
        {
            // Starts from the parent, so an arrangement on the label's own node does not count.
            bool inLayout = label.Node.Parent?.GetInParents<Arrangement>() is not null;
            Rect text = label.TextRect;
            // A text that nearly fills its box shows no side and is skipped. In a box from 0 to
            // 200, a text 80 wide must end beyond 199.
            if (inLayout && !KeepsDirection(label.Node) && text.Size.X < label.Element.Rect.Size.X - 2)
                Assert.True(
                    text.Max.X > label.Element.Rect.Max.X - 1,
                    $"\"{label.PlainText}\" {where} is set at the left of its box ({Describe(label.Node)})."
                );
        }
    }

    /// <summary>Whether the node lies in a layout that runs from the left in every language, as a keypad does.</summary>
    private static bool KeepsDirection(Node node)
    {
        // The node itself counts too, and an arrangement that is not enabled is passed over.
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Components.OfType<Arrangement>().Any(layout => layout is { Enabled: true, KeepsDirection: true }))
                return true;
        }
        return false;
    }

    private string Describe(Node node) =>
        $"{node.Name} ({World.Screen.Width}x{World.Screen.Height} in {World.Strings.SelectedLocale.Code})";

    private string Describe(Widget widget) =>
        $"{widget.Node.Name} ({World.Screen.Width}x{World.Screen.Height} in {World.Strings.SelectedLocale.Code})";
}
