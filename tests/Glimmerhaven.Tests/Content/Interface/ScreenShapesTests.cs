using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Map;

namespace Glimmerhaven.Tests.Content.Interface;

/// <summary>
/// The HUD and the main screens on the narrowest and the widest shapes of screen, in a language of each direction:
/// whatever can be clicked there lies on the screen, clear of every other thing that can, with its words whole.
/// </summary>
public sealed class ScreenShapesTests : GameSceneTest
{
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
        Hud.ShopScreen.Hide();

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
        Rect screen = new Rect(Vector2.Zero, World.Screen.Size).Grown(1);
        List<Node> hits = [];
        foreach (Widget widget in World.Canvas.VisibleWidgets.Where(widget => widget.IsUsable))
        {
            // A button may lie behind a screen, but never behind nothing but other buttons.
            World.Canvas.HitsAt(widget.Element.ScreenRect.Center, hits);
            Node[] inFront = [.. hits.TakeWhile(hit => !hit.IsWithin(widget.Node) && !widget.Node.IsWithin(hit))];
            Widget? cover = inFront.FirstOrDefault()?.GetInParents<Widget>();
            Assert.False(
                hits.Count > inFront.Length
                    && cover is not null
                    && inFront.All(hit => hit.GetInParents<Widget>() is { } owner && !widget.Node.IsWithin(owner.Node)),
                $"{Describe(widget)} {where} is covered by {cover?.Node.Name}."
            );
        }
        Widget[] reachable = [.. World.Canvas.VisibleWidgets.Where(widget => widget.IsWithinReach)];
        Assert.NotEmpty(reachable);
        for (int i = 0; i < reachable.Length; i++)
        {
            Widget widget = reachable[i];
            Rect rect = widget.Element.ScreenRect;
            Assert.True(screen.Contains(rect), $"{Describe(widget)} {where} leaves the screen.");
            for (int j = i + 1; j < reachable.Length; j++)
            {
                Widget other = reachable[j];
                if (widget.Node.IsWithin(other.Node) || other.Node.IsWithin(widget.Node))
                    continue;
                Rect overlap = rect.Intersection(other.Element.ScreenRect);
                Assert.True(
                    overlap.IsEmpty || overlap.Size.X < 1 || overlap.Size.Y < 1,
                    $"{Describe(widget)} and {Describe(other)} {where} overlap."
                );
            }
            bool scrolled = widget.Node.GetInParents<ScrollView>() is not null;
            foreach (Label label in widget.Node.GetAllInChildren<Label>().Where(label => label.Element.IsVisible))
                Assert.False(
                    label.Overflows || (label.IsClipped && !scrolled),
                    $"\"{label.PlainText}\" on {Describe(widget)} {where} is cut off."
                );
        }
    }

    private string Describe(Widget widget) =>
        $"{widget.Node.Name} ({World.Screen.Width}x{World.Screen.Height} in {World.Strings.SelectedLocale.Code})";
}
