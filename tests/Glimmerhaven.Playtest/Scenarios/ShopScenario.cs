using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Cars;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens.Dev;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Earns the lawyer's pay and a video's, buys from the fame and furnishing tabs, earns the rest at the testers' menu,
/// buys a tool, a walking skill, a car and more furnishing and uses each: a longer stride, the new mop in hand, the van
/// in the garage. After a restart it finds them all, starts a job from the testers' menu, where the van stands at the
/// flat and a paid service clears the rubbish, and photographs the shop again in Arabic.
/// </summary>
internal sealed class ShopScenario() : Scenario("shop")
{
    private const int TitleTaps = 21;

    /// <summary>In the garage, by the kitchen's door, from where the whole car shows.</summary>
    private static readonly Vector3 GarageDoorway = new(14.2f, 0, 2.8f);

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        Quest lawyer = game.LearnToLookAndWalk();
        game.TalkToTheLawyer(lawyer);
        game.WalkToTheComputer(lawyer);
        OpenAtTheComputer(game);
        game.Shot("computer");
        Close(game);
        game.WalkToTheCar();
        game.Until(() => lawyer.QuestDone, seconds: 3, "the lawyer's mission to be done");
        game.WalkBackFromTheCar();
        LookAtTheLivingRoom(game, "hideout-before");

        // What the lawyer paid and a video buy a fame skill and a couch.
        OpenWithTheButton(game);
        float dollars = DataSaver.Instance.GetDollars();
        Tab(game, "BankTab", "bank");
        game.Click("Dollars for a video");
        game.Until(() => DataSaver.Instance.GetDollars() > dollars, seconds: 10, "the video's dollars");
        Tab(game, "FameTab", "fame");
        Skill fame = SkillsManager.Instance.GetSkills(SkillsManager.SkillSupercategory.Fame)[0];
        Buy(game, fame.NameKey, () => SkillsManager.Instance.IsSkillUnlocked(fame));
        Tab(game, "FurnishingTab", "furnishing");
        Buy(game, "FURN_COUCH_SHABBY", () => Selected("FURN_COUCH_SHABBY"));
        Close(game);

        EarnAtTheDevMenu(game);
        float strideBefore = Stride(game);

        OpenWithTheButton(game);
        Tab(game, "ToolsTab", "tools");
        ShopCard last = Shop.CurrentTab!.Node.GetAllInChildren<ShopCard>().Last();
        last.Node.GetInParents<ScrollView>()!.ScrollTo(last.Node.Require<Glimmerhaven.Engine.Canvas.Element>());
        game.Wait(0.6f);
        game.Shot("tools-end");
        ToolDataSO mop = ToolController.Instance.GetTools().First(tool => tool.ToolID == "TOOL_MOP_FLAT");
        Buy(game, mop.NameKey, () => ToolController.Instance.IsToolEquipped(mop));
        Tab(game, "SkillsTab", "skills");
        Skill skill = SkillsManager
            .Instance.GetSkills(SkillsManager.SkillSupercategory.Skill)
            .First(item => item.NameKey == "SKILL_SPEED_1");
        Buy(game, skill.NameKey, () => SkillsManager.Instance.IsSkillUnlocked(skill));
        Tab(game, "CarsTab", "cars");
        CarStoreElementSO van = CarController.Instance.GetCars()[^1];
        Buy(game, van.NameKey, () => CarController.Instance.IsCarSelected(van));
        Tab(game, "FurnishingTab", "furnishing-more");
        Buy(game, "FURN_WALL_ROSES", () => Selected("FURN_WALL_ROSES"));
        Buy(game, "FURN_COUCH_GRAND", () => Selected("FURN_COUCH_GRAND"));
        Tab(game, ServicesTab, "services");
        Close(game);
        LookAtTheLivingRoom(game, "hideout-after");

        // What was bought is in use: the player walks faster, the new mop is in hand and the van in the garage.
        float strideAfter = Stride(game);
        using (game.Reporting(() => $"a stride of {strideBefore:0.00} m before the skill, {strideAfter:0.00} m after"))
            game.Expect(strideAfter > strideBefore * 1.1f);
        game.Press(Key.Digit2);
        game.Expect(
            ToolActionManager.Instance.GetSelectedAction().GetToolInstance() is { } held
                && held.Node.Name == mop.ToolPrefab!.Name
        );
        game.Shot("new-mop");
        game.Press(Key.Digit1);
        game.WalkToTheCar();
        game.WalkTo(GarageDoorway);
        game.AimAt(game.Named("Car spot").Position + Vector3.Up * 1.2f);
        game.Wait(0.3f);
        game.Expect(game.Named("Car spot").Children.Single().Name == Cars.Van.Name);
        game.Shot("van");

        game.Restart();
        game.UntilPlayable();
        game.Wait(0.5f);
        game.Expect(ToolController.Instance.IsToolEquipped(mop) && SkillsManager.Instance.IsSkillUnlocked(skill));
        game.Expect(SkillsManager.Instance.IsSkillUnlocked(fame) && CarController.Instance.IsCarSelected(van));
        game.Expect(Selected("FURN_WALL_ROSES") && Selected("FURN_COUCH_GRAND"));

        OpenTheDevMenu(game);
        game.Shot("dev-menu");

        // A mission started from the menu: the van is parked at the flat.
        game.Click("Start quest");
        Quest flat = QuestManager.Instance.GetCurrentQuest()!;
        game.Press(Key.Escape);
        game.Until(() => flat.HasBroughtPlayerToStart, seconds: 5, "the drive to the flat");
        game.Wait(0.5f);
        Level level = QuestManager.Instance.CurrentLevelInstance!;
        game.Expect(level._carSpawnLocation.Children.Single().Name == Cars.Van.Name);
        game.AimAt(level._carSpawnLocation.Position + Vector3.Up * 1.2f);
        game.Wait(0.3f);
        game.Shot("van-at-the-flat");
        ClearTheRubbish(game, level);

        // Every tab again in Arabic, the services' saying that the rubbish was cleared on this job.
        SpeakArabic(game);
        OpenWithTheButton(game);
        foreach (ShopTabEntry tab in ShopWindow.Tabs)
            Tab(game, tab.Name, $"ar-{tab.Name}");
        Close(game);
    }

    private const string ServicesTab = "ServicesTab";

    /// <summary>In the kitchen, on the way to the garage, with a clear run ahead.</summary>
    private static readonly Vector3[] ToTheKitchen = [new(5.2f, 0, 3.0f), new(7.5f, 0, 2.8f)];

    private static readonly Vector3 AcrossTheKitchen = new(12.4f, 0, 2.8f);

    private static ShopScreen Shop => GameManager.Instance.MainUIManager.ShopScreen;

    private static bool Selected(string id) =>
        HideoutManager.Instance.IsElementSelected(
            HideoutManager.Instance.GetElements().Single(item => item.ElementID == id)
        );

    private static void OpenAtTheComputer(Playthrough game)
    {
        Computer computer = game
            .World.Scenes.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<Computer>())
            .OfType<Computer>()
            .First();
        game.AimAt(computer.Node.Position + Vector3.Up * 0.25f);
        game.Wait(0.3f);
        game.ClickInPlay();
        game.Wait(0.6f);
        game.Expect(Shop.IsVisible() && game.World.Clock.Scale == 0);
    }

    private static void OpenWithTheButton(Playthrough game)
    {
        game.Reach(HudScreens.ShopButton);
        game.Press(Key.B);
        game.Wait(0.6f);
        game.Expect(Shop.IsVisible() && game.World.Clock.Scale == 0);
    }

    private static void Close(Playthrough game)
    {
        game.Click(ShopWindow.CloseButton);
        game.Wait(0.4f);
        game.Expect(!Shop.IsVisible() && game.World.Clock.Scale == 1);
    }

    private static void Tab(Playthrough game, string name, string shot)
    {
        game.Click(name);
        game.Wait(0.5f);
        game.Shot(shot);
    }

    /// <summary>Scrolls the card of that name into view and buys it, after which the card offers it no more.</summary>
    private static void Buy(Playthrough game, string nameKey, Func<bool> done)
    {
        ShopCard card = Shop.CurrentTab!.Node.GetAllInChildren<ShopCard>()
            .Single(card => card._face.Name.Text == game.World.Strings.Get(nameKey));
        card.Node.GetInParents<ScrollView>()!.ScrollTo(card.Node.Require<Glimmerhaven.Engine.Canvas.Element>());
        game.Wait(0.5f);
        float dollars = DataSaver.Instance.GetDollars();
        int stars = DataSaver.Instance.GetPremium();
        Button buy = card.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == ShopCards.BuyButton);
        game.Click(buy);
        game.Wait(0.4f);
        game.Expect(done() && !buy.IsWithinReach);
        game.Expect(DataSaver.Instance.GetDollars() + DataSaver.Instance.GetPremium() < dollars + stars);
        game.Shot($"bought-{nameKey}");
    }

    /// <summary>
    /// How far the player gets across the kitchen for a short hold of the walking key, from a standstill; then back
    /// to the living room.
    /// </summary>
    private static float Stride(Playthrough game)
    {
        game.Walk(ToTheKitchen);
        game.Face(AcrossTheKitchen);
        game.Wait(0.3f);
        Vector3 start = game.Feet;
        float until = game.SecondsPlayed + 0.6f;
        game.HoldWhile(Key.W, () => game.SecondsPlayed < until, seconds: 2, "a stride across the kitchen");
        game.Wait(0.3f);
        float stride = Vector3.Distance(start.Flat, game.Feet.Flat);
        game.Walk(ToTheKitchen.Reverse());
        return stride;
    }

    /// <summary>Buys the cheapest service that works here, which clears the flat's rubbish and closes the shop.</summary>
    private static void ClearTheRubbish(Playthrough game, Level level)
    {
        StoreService rubbish = CleaningServices.Current.Rubbish;
        Node trash = level.GetLayer(Level.TrashLayer)!;
        game.Expect(trash.Children.Count > 0);
        OpenWithTheButton(game);
        Tab(game, ServicesTab, "services-at-the-flat");
        StoreServiceView card = Shop.StoreServicesView!.Views.Single(view => view.Service == rubbish);
        game.ScrollTo(card.Node.GetInParents<ScrollView>()!, card.Node);
        game.Wait(0.3f);
        float dollars = DataSaver.Instance.GetDollars();
        game.Click(game.ButtonIn(card.Node, ServicesPage.BuyButton));
        game.Wait(0.6f);
        game.Expect(!Shop.IsVisible() && trash.Children.Count == 0);
        game.Expect(DataSaver.Instance.GetDollars() == dollars - rubbish.Price);
        game.AimAt(game.Player.Node.Position + game.Player.Node.Forward * 3);
        game.Wait(0.3f);
        game.Shot("flat-rubbish-cleared");
    }

    private static void LookAtTheLivingRoom(Playthrough game, string shot)
    {
        game.AimAt(game.Named("Couch").Position + Vector3.Up * 0.6f);
        game.Wait(0.5f);
        game.Shot(shot);
    }

    private static void EarnAtTheDevMenu(Playthrough game)
    {
        OpenTheDevMenu(game);
        game.Click("+10000 $");
        game.Click("+1000 XP");
        game.Expect(PlayerStatsController.Instance.Level >= 7);
        game.Click("DevExit");
        game.Press(Key.Escape);
        game.Wait(0.4f);
        game.Expect(game.World.Clock.Scale == 1);
    }

    private static void OpenTheDevMenu(Playthrough game)
    {
        game.Press(Key.Escape);
        game.Wait(0.5f);
        for (int tap = 0; tap < TitleTaps; tap++)
            game.Click("SETTINGS_TITLE");
        game.Wait(0.5f);
        game.Desk.Type(Playthrough.DevPassword);
        game.Press(Key.Enter);
        game.Wait(0.3f);
        UIDevMenu menu = game
            .World.Scenes.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<UIDevMenu>())
            .OfType<UIDevMenu>()
            .First();
        game.Expect(menu.IsOptionsTabShown);
    }

    private static void SpeakArabic(Playthrough game)
    {
        game.Press(Key.Escape);
        game.Wait(0.4f);
        while (game.World.Strings.SelectedLocale.Code != "ar")
            game.Click("Next");
        game.Press(Key.Enter);
        game.Wait(0.4f);
    }
}
