using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Answers the consent screen on a first start, age check and choices included, and starts again to find the game
/// going at once with the answers kept.
/// </summary>
internal sealed class ConsentScenario() : Scenario("consent")
{
    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.Expect(GameManager.Instance.ShouldStart);

        // The age is asked in the European Union, where a system that names no country counts too.
        game.Until(() => game.IsWithinReach("Age slider") || game.IsWithinReach("Accept"), seconds: 2, "the screen");
        if (game.IsWithinReach("Age slider"))
            GiveTheAge(game);

        game.Reach("Accept");
        game.Shot("first");
        game.Click("Manage data");
        game.Reach("Save");
        game.Shot("choices");
        game.Click("Analytics");
        game.Shot("analytics-off");
        ReadThePartners(game);
        game.Click("Back");
        game.Click("Manage data");
        game.Click("Save");

        game.Until(() => !GameManager.Instance.ShouldStart, seconds: 2, "the game to start");
        game.Expect(!game.World.Canvas.NeedsPointer);
        game.Expect(!GDPRMain.IsAnalyticsConsent() && GDPRMain.IsAdvertisementConsent());
        game.Expect(GDPRMain.IsPlayerInAppropriateAge());
        game.Shot("answered");

        game.Restart();
        game.UntilPlayable();
        game.Until(() => !GameManager.Instance.ShouldStart, seconds: 1, "the game to start again");
        game.Expect(!game.World.Canvas.NeedsPointer);
        game.Expect(!GDPRMain.IsAnalyticsConsent() && GDPRMain.IsAdvertisementConsent());
    }

    private static void GiveTheAge(Playthrough game)
    {
        game.Shot("age");
        game.Choose("Age slider", 34);
        game.Shot("age-chosen");
        game.Click("UI_OK");
    }

    /// <summary>Rolls the wheel over the list of partners down to its last one.</summary>
    private static void ReadThePartners(Playthrough game)
    {
        ScrollView list = game.World.Scenes.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<ScrollView>())
            .FirstOrDefault(view => view is { Element.IsVisible: true })
            ?? throw new ScenarioException("The choices list no partners.");
        game.Desk.MoveMouseTo(list.Element.ScreenRect.Center);
        game.Desk.RollWheel(-10);
        game.Until(() => list.Position >= list.Range - 1, seconds: 2, "the list to scroll to its end");
        game.Shot("partners");
    }
}
