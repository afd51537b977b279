using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens.Map;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>How the scripted player gets about the hideout: its first lessons, the lawyer's errands and the map in the car.</summary>
internal static class AtHome
{
    /// <summary>Before the lawyer, who stands by the living room's east wall.</summary>
    private static readonly Vector3 ByTheLawyer = new(6.1f, 0, 3.1f);

    /// <summary>Beside the car in the garage, clear of its doors.</summary>
    private static readonly Vector3 ByTheCar = new(18.7f, 0, 4.4f);

    /// <summary>From the living room through the kitchen into the garage.</summary>
    private static readonly Vector3[] ToTheGarage =
    [
        new(5.2f, 0, 3.0f),
        new(7.5f, 0, 2.8f),
        new(12.4f, 0, 2.8f),
        new(14.2f, 0, 2.8f),
        new(18.7f, 0, 2.6f),
        ByTheCar,
    ];

    extension(Playthrough game)
    {
        /// <summary>Looks round and then walks, which ends the controls' lesson and brings the lawyer's mission.</summary>
        /// <summary>Plays the first mission from the controls' lesson to the car, with pictures, and returns it done.</summary>
        public Quest PlayTheLawyersMission()
        {
            Quest lawyer = game.LearnToLookAndWalk();
            game.Wait(1.5f);
            game.Shot("lawyer-objectives");
            game.TalkToTheLawyer(lawyer);
            game.WalkToTheComputer(lawyer);
            game.Shot("at-the-computer");
            game.WalkToTheCar();
            game.Until(() => lawyer.QuestDone, seconds: 3, "the lawyer's mission to be done");
            game.Shot("at-the-car");
            return lawyer;
        }

        public Quest LearnToLookAndWalk()
        {
            QuestManager missions = QuestManager.Instance;
            game.Turn(right: 60);
            game.Wait(1.5f);
            game.Hold(Key.S, 0.4f);
            game.Until(() => missions.GetCurrentQuest()?.ID == "TalkToLawyerQuest", seconds: 4, "the first mission");
            game.Until(() => game.WelcomesClosed > 0, seconds: 4, "the welcome to come and be closed");
            return missions.GetCurrentQuest()!;
        }

        public void TalkToTheLawyer(Quest lawyer)
        {
            game.WalkTo(ByTheLawyer);
            game.AimAt(game.Named("Lawyer's spot").Position + Vector3.Up * 1.3f);
            game.Wait(0.3f);
            game.Shot("lawyer");
            game.ClickInPlay();
            game.Wait(0.5f);
            game.Shot("lawyer-talks");
            game.Press(Key.Enter);
            game.Wait(0.5f);
            game.Expect(lawyer._missionObjectives[0].IsCompleted());
        }

        /// <summary>Walks up to the desk until its zone completes the computer's step.</summary>
        public void WalkToTheComputer(Quest lawyer) =>
            game.WalkUntil(
                game.Named("Computer zone").Position,
                () => lawyer._missionObjectives[1].IsCompleted(),
                "the computer"
            );

        /// <summary>From the living room, goes through the kitchen to stand beside the car in the garage.</summary>
        public void WalkToTheCar()
        {
            if (Vector3.Distance(game.Feet.Flat, ByTheCar.Flat) > 1)
                game.Walk(ToTheGarage);
        }

        /// <summary>From beside the car, goes back through the kitchen into the living room.</summary>
        public void WalkBackFromTheCar() => game.Walk(ToTheGarage.Reverse().Skip(1));

        /// <summary>
        /// Goes to the car in the garage, uses it to open the map, taps the mission's marker and drives off from its
        /// card. The pictures are named after <paramref name="name"/>.
        /// </summary>
        public void StartFromTheMap(Quest quest, string name)
        {
            game.WalkToTheCar();
            // Only an empty hand opens a door.
            if (game.InHand is not null)
                game.Press(Key.Digit1);
            game.AimAt(game.Named("Car zone").Position + Vector3.Up * 0.8f);
            game.Wait(0.3f);
            game.Shot($"{name}-car");
            game.ClickInPlay();
            game.Wait(1.2f);
            game.Shot($"{name}-map");
            game.Click(game.MarkerOf(quest));
            game.Wait(0.6f);
            game.Shot($"{name}-card");
            game.Click("UI_START_MISSION");
            game.Wait(0.3f);
            game.Shot($"{name}-title");
            game.Wait(1.5f);
        }

        /// <summary>The node of that name, wherever it is in the world.</summary>
        public Node Named(string name) =>
            game.World.Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.Name == name)
            ?? throw new ScenarioException($"There is nothing called \"{name}\" in the world.");

        /// <summary>Walks towards a point that cannot itself be stood on, such as a desk, until something happens.</summary>
        public void WalkUntil(Vector3 point, Func<bool> done, string what)
        {
            game.Face(point);
            game.HoldWhile(
                Key.W,
                () =>
                {
                    game.Desk.MoveMouseBy(new Vector2(game.BearingOf(point) * 0.2f / game.Desk.DegreesPerCount, 0));
                    return !done();
                },
                seconds: 8,
                $"walking to {what}"
            );
        }

        /// <summary>The marker of the mission on the open map, which shows it under its name.</summary>
        private Button MarkerOf(Quest quest)
        {
            game.Reach("Marker");
            return game.World.Scenes.Roots.SelectMany(root => root.Tree())
                .Select(node => node.Get<UIMissionMapElement>())
                .Where(marker => marker is { Node.IsActive: true } && marker._nameLabel.PlainText == quest.LevelName)
                .Select(marker => marker!.Node.Get<Button>())
                .SingleOrDefault()
                ?? throw new ScenarioException($"The map shows no marker for {quest.ID}.");
        }
    }
}
