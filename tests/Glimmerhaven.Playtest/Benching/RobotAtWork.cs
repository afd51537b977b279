using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Sense;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>
/// Hill House, the largest of the mission places, with the best robot at work on its floor and the cleaner sense on: a
/// frame looking up the hall where the robot drives, measured as the heaviest view is, while the player paces beside it.
/// </summary>
internal static class RobotAtWork
{
    private const int MeasuredFrames = 300;
    private const string Mission = "HillHouseQuest";

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <summary>On the hall's floor, short of the stairs, where the robot is put down.</summary>
    private static readonly Vector3 RobotSpot = new(5, 0, 2.5f);

    /// <summary>Where the player stands, inside the front door, pacing towards the stairs and back.</summary>
    private static readonly Vector3 Standing = new(4.5f, 0, 1);

    /// <summary>Inside the front door, up the hall past the stairs, with the rooms on either side.</summary>
    private static readonly Vector3 Eye = new(5.75f, 1.6f, 0.6f);

    private static readonly Vector3 LookedAt = new(5.2f, 0.4f, 6);

    public static FrameCosts Measure(Host host, WindowSize size, string? shot)
    {
        using Studio studio = new(size);
        using RunningGame game = new(host, studio.Window.PixelSize);
        game.World.Preferences.SetInts(("ANALYTICS_CONSENT", 1), ("ADVERTISEMENT_CONSENT", 1), ("APPROPRIATE_AGE", 1));
        if (!new SaveFiles(game.World).TryWriteFirst(Save()))
            throw new ScenarioException("The robot's owner's save could not be written.");
        ColdStart.PlayUntilPlayable(studio, game);

        QuestManager.Instance.StartQuest(Mission, true);
        Frames(studio, game, 30);
        Vector3 origin = QuestManager.Instance.CurrentLevelInstance!.Node.Position;
        PlayerManager.Instance.MoveAndRotatePlayer(origin + Standing, Quaternion.Yaw(90));
        CleaningRobot robot = Robot(origin + RobotSpot);
        Frames(studio, game, 1);
        robot.SetOnPlace();
        Frames(studio, game, 30);
        CleanerSenseController.Instance.ActivateCleanerSense();
        BenchView.Eye(game.World, origin + Eye, Quaternion.Facing(LookedAt - Eye));

        FrameMeter meter = new(studio, game);
        meter.WarmUp(WarmUp);
        FrameCosts frame = meter.Measure(MeasuredFrames);
        if (!robot.IsWorking || !CleanerSenseController.Instance.CleanerSenseActive)
            throw new ScenarioException("The robot or the cleaner sense stopped while the frame was measured.");
        if (shot is not null)
            studio.Photograph(game.World, shot);
        return frame;
    }

    /// <summary>The best robot there is, on its dock, to be put down where it stands.</summary>
    private static CleaningRobot Robot(Vector3 at)
    {
        ToolDataSO best = ToolModels.Current.Robots[^1];
        best.SetUpPrefab();
        return (CleaningRobot)best.ToolPrefab!.Instantiate(at, Quaternion.Identity);
    }

    /// <summary>A new game's save but for a game played before, so that the controls' lesson stays away.</summary>
    private static Database Save()
    {
        Database save = InitialSave.Build();
        save.Set(DataSaver.PlayerTable, DataSaver.PlayerEntry, DataSaver.GameRunsKey, 1);
        return save;
    }

    private static void Frames(Studio studio, RunningGame game, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            studio.DiscardEvents();
            game.RunFrame(Playthrough.FrameTime, () => studio.Painter.Paint(game.World));
        }
    }
}
