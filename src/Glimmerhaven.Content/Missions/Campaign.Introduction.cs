using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

internal static partial class Campaign
{
    private static readonly Vector3 ComputerZone = new(2.4f, 2.2f, 2.4f);

    /// <summary>
    /// The garage's floor from wall to wall and from its door back, not just round the car: the car is used from three
    /// metres away, and a player who has come that close to it has walked to it.
    /// </summary>
    private static readonly Vector3 CarZone = new(7, 2.2f, 9.8f);

    /// <summary>The manual steps of the first mission, which the hideout's lawyer, computer and car complete.</summary>
    internal sealed record Introduction(
        Quest Quest,
        ManualObjective Lawyer,
        ManualObjective Computer,
        ManualObjective Car
    );

    private static Introduction TalkToLawyer(Node node, HideoutSpots home)
    {
        ManualObjective lawyer = Steps.Manual(node, "Talk to the lawyer", "OBJ_TALK_TO_LAWYER", 0);
        ManualObjective computer = Steps.Manual(node, "Walk to the computer", "OBJ_WALK_TO_COMPUTER", 1);
        computer.Node.Add(new ObjectiveArrow { _arrowAnchor = home.Computer, _arrowOffset = Vector3.Up * 0.7f });
        ManualObjective car = Steps.Manual(node, "Walk to the car", "OBJ_WALK_TO_CAR", 2);
        car.Node.Add(new ObjectiveArrow { _arrowAnchor = home.Car, _arrowOffset = Vector3.Up * 2.1f });
        Quest quest = node.Add(
            new Quest
            {
                ID = "TalkToLawyerQuest",
                _name = "QUEST_TALK_TO_LAWYER",
                DescriptionKey = "QUEST_TALK_TO_LAWYER_DESC",
                CashReward = 50,
                StarReward = 2,
                XpReward = 30,
                ShowMissionCompletedUI = false,
                ShowOnMap = true,
                MapIcon = Icons.Speech,
                MapPosition = new Vector2(0.56f, 0.28f),
                _missionObjectives = [lawyer, computer, car],
            }
        );
        return new Introduction(quest, lawyer, computer, car);
    }

    /// <summary>Puts the lawyer on the hideout's spot for them, before anything of the campaign is bound to them.</summary>
    public static Node StandLawyer(HideoutSpots home) => PeopleTemplates.Stand(home.Lawyer, PeopleTemplates.Lawyer);

    /// <summary>
    /// Makes the lawyer's talk complete the first step, and puts zones by the computer and round the car in the garage
    /// that the player's walking into completes the next two.
    /// </summary>
    public static void Bind(Introduction introduction, HideoutSpots home, Node lawyer)
    {
        lawyer.Add(
            new ShowMessageInteractable
            {
                defaultAction = ActionType.TALK_LAWYER,
                IgnoresGrabbedObjects = true,
                ToOutline = lawyer.Find("Model"),
                _messageTextKey = "LAWYER_TALK",
                _messageAction = () => ObjectiveZone.CompleteIfCurrent(introduction.Lawyer),
            }
        );
        Zone(home.Computer, "Computer zone", ComputerZone, introduction.Computer);
        Zone(home.Car, "Car zone", CarZone, introduction.Car);
    }

    private static void Zone(Node spot, string name, Vector3 size, PlayerObjective step)
    {
        // Beside the spot rather than on it: the garage's spot holds only the parked car, which is swapped for another.
        Node zone = spot.Parent!.Child(name, spot.LocalPosition, spot.LocalRotation);
        zone.Layer = Layers.Zones;
        zone.Add(
            new BoxCollider
            {
                Center = Vector3.Up * size.Y / 2,
                Size = size,
                IsTrigger = true,
            }
        );
        zone.Add(new ObjectiveZone { _objective = step });
    }
}
