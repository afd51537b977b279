using Glimmerhaven.Content.Places.Home;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Missions;

/// <summary>
/// The missions in the order they open, each a quest on its own node with its objectives as children. A completed
/// mission shows the next on the map, and any mission with a place of its own, completed or failed, ends with the player at home.
/// </summary>
internal static partial class Campaign
{
    /// <summary>Builds every quest under the root; <paramref name="home"/> is where the player is brought back to.</summary>
    public static (Quest[] Quests, Introduction Introduction) Build(Node root, HideoutSpots home)
    {
        Introduction introduction = TalkToLawyer(root.Child("TalkToLawyerQuest"), home);
        Quest flat = QuietFlatQuest(root.Child("QuietFlatQuest"));
        Quest motel = MotelQuest(root.Child("Room12Quest"));
        Quest party = PartyHouseQuest(root.Child("PartyHouseQuest"));
        Quest lockUp = LockUpQuest(root.Child("LockUpQuest"));
        Quest diner = ClosingTimeQuest(root.Child("ClosingTimeQuest"));
        Quest hill = HillHouseQuest(root.Child("HillHouseQuest"));
        Quest[] quests = [introduction.Quest, flat, motel, party, lockUp, diner, hill];
        Opens(introduction.Quest, flat);
        Follows(flat, motel);
        Follows(motel, party);
        Follows(party, lockUp);
        Follows(lockUp, diner);
        Follows(diner, hill);
        foreach (Quest job in quests[1..])
            BringsHome(job, home.Start);
        return (quests, introduction);
    }

    /// <summary>Unlocks the door of that name in the mission's place, if it is there.</summary>
    private static void UnlockDoor(string name)
    {
        if (QuestManager.InstanceIfAlive?.CurrentLevelInstance is not { } place)
            return;
        foreach (Door door in place.Node.GetAllInChildren<Door>(includeInactive: true))
        {
            if (door.Node.Name == name)
                door.SetOpenableState(true);
        }
    }

    /// <summary>The map trades a mission that cannot be played again for the next one.</summary>
    private static void Opens(Quest done, Quest next) =>
        done._onRewardCollected.Add(() =>
        {
            done.SetShowOnMap(false);
            next.SetShowOnMap(true);
        });

    /// <summary>A mission that can be played again stays on the map and puts the next beside it.</summary>
    private static void Follows(Quest done, Quest next) => done._onRewardCollected.Add(() => next.SetShowOnMap(true));

    private static void BringsHome(Quest quest, Node home)
    {
        void GoHome()
        {
            QuestManager.Instance.DestroyCurrentLevelInstance();
            PlayerManager.InstanceIfAlive?.MovePlayerToFixedPositionFast(home);
        }
        quest._onRewardCollected.Add(GoHome);
        quest._onQuestFailed.Add(GoHome);
    }
}
