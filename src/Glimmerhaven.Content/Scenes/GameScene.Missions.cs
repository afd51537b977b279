/*
 * Adds the managers for cars, quests, level saving, store services and achievements, and builds
 * the campaign that the quest manager is given. AddMissions must come after the hideout's stage,
 * because the campaign is built on Home and bound to the lawyer in Furnished. The car and quest
 * managers share an event channel, while the quest manager holds the level saver directly.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Missions;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Game.Missions.Achievements;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Cars;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    /// <summary>Far enough from the hideout and the street that a mission's place can be neither seen nor walked into.</summary>
    private static readonly Vector3 LevelsOrigin = new(-250, 0, 0);

    private void AddMissions()
    {
        // CarController and QuestManager below are given the same NewCarSelected channel; with
        // separate ones a chosen car would no longer be shared between them.
        Channels channels = Channels.Current;
        AddManager(
            new CarController
            {
                _cars = Garage.Current.All,
                _initialCar = Garage.Current.RustyHatchback,
                _newCarSelectedEvent = channels.NewCarSelected,
            }
        );
        // The three types share one marker, so the list below holds three elements that differ in
        // type alone.
        QuestArrowType[] arrows = [QuestArrowType.Standard, QuestArrowType.ToolLayer, QuestArrowType.PhotoTarget];
        AddManager(
            new QuestArrowManager
            {
                _questArrowPrefabsPrecursors =
                [
                    .. arrows.Select(type => new QuestArrowPrefabElement(type, Markers.QuestArrow)),
                ],
            }
        );
        (Quest[] quests, Campaign.Introduction introduction) = Campaign.Build(root.Child("Quests"), Home);
        // Takes the introduction that Build has just returned, so it cannot move above that call.
        Campaign.Bind(introduction, Home, Furnished.Lawyer);
        QuestManager manager = AddManager(
            new QuestManager
            {
                _levelHolder = root.Child("Levels", LevelsOrigin),
                _quests = quests,
                _questNameEvent = channels.QuestName,
                _objectiveEvent = channels.Objectives,
                _levelTimerEventChannel = channels.LevelTimer,
                _newCarSelectedEvent = channels.NewCarSelected,
            }
        );
        // After the quest manager, whose events it hears from its creation.
        manager._levelSaver = AddManager(
            new ActiveLevelSaver
            {
                _trashBagPrefab = BagTemplates.TrashBag,
                _trashEmptyPointPrefabs = [BagTemplates.TrashBag, BagTemplates.BodyBag],
            }
        );
        AddManager(new CurrentQuestEnder());
        AddManager(new StoreServicesManager { Services = CleaningServices.Current.All });
        AddManager(new AchievementsManager { _achievements = Achievements.Build() });
    }
}
