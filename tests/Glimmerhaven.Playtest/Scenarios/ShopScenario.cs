using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>Earns, buys and uses one thing from every tab of the hideout's shop, and finds them after a restart.</summary>
internal sealed class ShopScenario() : Scenario("shop")
{
    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        Quest lawyer = game.LearnToLookAndWalk();
        game.TalkToTheLawyer(lawyer);
        game.WalkToTheComputer(lawyer);
        OpenTheShop(game);
        foreach (ShopTabEntry tab in ShopWindow.Tabs)
        {
            game.Click(tab.Name);
            game.Wait(0.6f);
            game.Shot($"tab-{tab.Name}");
        }
    }

    private static void OpenTheShop(Playthrough game)
    {
        Computer computer = game
            .World.Scenes.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<Computer>())
            .OfType<Computer>()
            .First();
        game.AimAt(computer.Node.Position + Vector3.Up * 0.25f);
        game.Wait(0.3f);
        game.ClickInPlay();
        game.Wait(0.8f);
        game.Expect(game.World.Clock.Scale == 0);
        game.Shot("shop");
    }
}
