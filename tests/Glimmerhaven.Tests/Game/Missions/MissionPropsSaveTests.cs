/*
 * Plays a mission with doors, movable crates, a chair, dishes and photo spots, then checks what a
 * save and a restart bring back. The usual path is to start the quest, change the props, call
 * Saver.SaveData, call StartGame again and run four frames; the resumed mission is then compared
 * with what was left. Props are looked up by name in the current level, so the same lookups work
 * before and after a restart. The timed tests need no save: they open and close the camera and
 * watch when the countdown and the arrows show. AddManagers supplies the saver, arrows and audio
 * these checks depend on.
 */
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Photos;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;
using Glimmerhaven.Game.UI.Screens.Photo;

namespace Glimmerhaven.Tests.Game.Missions;

/// <summary>
/// The doors, the blocker, the knocked-over chair, the dishes and the photographs of a mission left and resumed, and the
/// camera of a timed one.
/// </summary>
public sealed class MissionPropsSaveTests : MissionTest
{
    public MissionPropsSaveTests()
    {
        StartGame();
        RunFrames();
    }

    /// <summary>
    /// Read afresh at each use, like the lookups below, so after a second StartGame it gives the
    /// resumed mission's object and not one kept from the earlier run. Locals such as the crates
    /// and the plate have to be fetched again by hand for the same reason.
    /// </summary>
    private Quest Props => Manager.GetQuests()[0];

    private static Level Place => Manager.CurrentLevelInstance!;

    private static Door BackDoor => PropsPlace.The<Door>(Place, "Back door");

    private static Door HallDoor => PropsPlace.The<Door>(Place, "Hall door");

    private static PhotoSpot Bench => PropsPlace.The<PhotoSpot>(Place, "Bench");

    private static PhotoSpot Shelf => PropsPlace.The<PhotoSpot>(Place, "Shelf");

    private static Node Note => Place.Node.Tree().Single(node => node.Name == "Note");

    private static Node Knife => Place.Node.Tree().Single(node => node.Name == "Knife");

    private static Node Glass => Place.Node.Tree().Single(node => node.Name == "Glass");

    private static QuestArrowManager Arrows => QuestArrowManager.Instance;

    private PhotosObjective Photographs => Props.Node.Find(PropsPlace.Photos)!.Require<PhotosObjective>();

    private protected override Quest[] BuildQuests(Node root) => [PropsPlace.Quest(root, "Props")];

    protected override void AddManagers()
    {
        base.AddManagers();
        Spawn(
            new ActiveLevelSaver
            {
                _trashBagPrefab = BagTemplates.TrashBag,
                _trashEmptyPointPrefabs = [BagTemplates.TrashBag, BagTemplates.BodyBag],
            }
        );
        // All arrow types share one marker, since these tests look at an arrow's name and whether
        // it is active, not at its shape.
        Spawn(
            new QuestArrowManager
            {
                _questArrowPrefabsPrecursors =
                [
                    .. Enum.GetValues<QuestArrowType>()
                        .Select(type => new QuestArrowPrefabElement(type, Markers.QuestArrow)),
                ],
            }
        );
        // Holds no music and just the two door sounds, so whatever Heard returns can be compared
        // with an exact list.
        Spawn(
            new AudioController
            {
                _musicSo = [],
                _sfxSo = [Sound(SoundNames.DoorOpen), Sound(SoundNames.DoorClose)],
                _mainMusicChannel = new() { ChannelType = AudioChannelType.Music },
                _channels =
                [
                    new(
                        ChannelNames.Scene,
                        new MultipleSourceAudioChannelSO { ChannelType = AudioChannelType.SFX, _maxNumberOfSources = 4 }
                    ),
                ],
            }
        );
    }

    [Fact]
    public void Doors_the_blocker_the_chair_and_a_washed_dish_come_back_as_they_were_left_and_at_once()
    {
        Manager.StartQuest(Props);
        RunSeconds(1.2f);
        Quaternion shut = BackDoor._doorTransform!.Rotation;
        // The door is not openable yet, so this try must leave it shut and unturned even after 0.6
        // seconds, the same wait that later sees it fully open.
        BackDoor.TryOpen();
        RunSeconds(0.6f);
        Assert.False(BackDoor.IsOpen);
        Near.Equal(shut, BackDoor._doorTransform!.Rotation);

        BackDoor.SetOpenableState(true);
        BackDoor.TryOpen();
        // Checked before a frame has run: the sound starts with the call to TryOpen, not at the
        // end of the swing.
        Assert.Equal([SoundNames.DoorOpen], Heard());
        RunSeconds(0.6f);
        Assert.True(BackDoor.IsOpen);
        Quaternion open = BackDoor._doorTransform!.Rotation;
        Near.Equal(shut * Quaternion.Yaw(-92), open);

        ObjectAutoMover crates = PropsPlace.The<ObjectAutoMover>(Place, "Crates");
        crates.Interaction(null!);
        // The mover is disabled as soon as it is used, while MovePerformedState is checked only
        // after the move has had 1.5 seconds to finish.
        Assert.False(crates.Enabled);
        RunSeconds(1.5f);
        Assert.True(crates.MovePerformedState);
        PropsPlace.The<OverturnedFurniture>(Place, "Chair").SetOnFixedPosition();
        CleanableDish plate = PropsPlace.The<CleanableDish>(Place, "Plate 1");
        plate.OnCleaned();
        // The plate is marked clean first and then placed in the sink, which takes it out of the
        // dishes layer.
        CleanableDishCleanPoint.CurrentDishCleanPoint!.SetDishInSink(plate);
        RunFrames();
        Saver.SaveData();

        // No quest is started after this restart, so the current quest and all that follows must
        // come from the save.
        StartGame();
        RunFrames(4);

        Assert.Same(Props, Manager.GetCurrentQuest());
        Assert.True(BackDoor.IsOpen && BackDoor.IsOpenable);
        // It stands open as it was left, and nobody hears it open.
        Assert.Empty(Heard());
        // Without a running tween the door must have been set to its open angle directly, rather
        // than swinging there again after the restore.
        Assert.False(BackDoor._doorTransform!.IsTweening);
        Near.Equal(open, BackDoor._doorTransform.Rotation);
        // The hall door was never touched, so it shows that the restore does not open doors in
        // general.
        Assert.False(HallDoor.IsOpen);
        Assert.True(HallDoor.IsOpenable);

        crates = PropsPlace.The<ObjectAutoMover>(Place, "Crates");
        Assert.True(crates.MovePerformedState);
        Assert.False(crates.Enabled);
        Near.Equal(new Vector3(1.4f, 0, 0.4f), crates._object.LocalPosition);

        OverturnedFurniture chair = PropsPlace.The<OverturnedFurniture>(Place, "Chair");
        // The righted chair hangs under its spot and is no longer listed as overturned, so a
        // further save would not count it as still to do.
        Assert.Equal("Chair spot", chair.Node.Parent!.Name);
        Near.Equal(Place.Node.ToWorld(PropsPlace.Upright), chair.Node.Position);
        Assert.All(chair.Node.Tree(), node => Assert.Equal(Layers.Default, node.Layer));
        Assert.Empty(Place.GetSaveData().RemainingOverturnedFurniture);

        plate = PropsPlace.The<CleanableDish>(Place, "Plate 1");
        CleanableDishCleanPoint sink = CleanableDishCleanPoint.CurrentDishCleanPoint!;
        Assert.True(plate.IsClean);
        Assert.Same(sink._cleanedDishes, plate.Node.Parent);
        Assert.Equal(Vector3.Zero, plate.Node.LocalPosition);
        // The washed plate now belongs to the sink, which leaves the untouched cup alone in the
        // layer.
        Assert.Equal(["Cup 1"], Place.GetLayer(CleanableDish.DishesLayer)!.Children.Select(dish => dish.Name));
    }

    [Fact]
    public void Photographs_are_counted_once_and_stay_taken_in_a_mission_resumed_before_or_after_them()
    {
        Manager.StartQuest(Props);
        RunSeconds(1.2f);
        Assert.True(Bench.Node.IsActive && Shelf.Node.IsActive);
        Assert.Equal(["Bench", "Shelf"], ArrowTargets().Order());
        Bench.OnPhotoTaken(Knife);
        // The same knife again, this time by name instead of by node. The count must stay at 1 of
        // 3, whichever overload reports it.
        Bench.OnPhotoTaken("Knife");
        Assert.EndsWith(" 1/3", Photographs.GetLocalizedDesctiption());
        Bench.OnPhotoTaken(Glass);
        Saver.SaveData();

        // Only the spot with something still to photograph shows again, with its arrow.
        StartGame();
        RunFrames(4);
        Assert.Same(Photographs, Props.CurrentObjective());
        Assert.EndsWith(" 2/3", Photographs.GetLocalizedDesctiption());
        Assert.Empty(Bench._photoTargets);
        Assert.False(Bench.Node.IsActive);
        Assert.True(Shelf.Node.IsActive);
        Assert.Equal(["Shelf"], ArrowTargets());
        // Each photograph is saved as the spot's name, a slash and the target's name, in the order
        // taken. The keys must survive the restart, as the next save builds on them.
        Assert.Equal(["Bench/Knife", "Bench/Glass"], SavedPhotos());

        // The third and last photograph completes the step and moves the quest on at once, with no
        // frame run in between.
        Shelf.OnPhotoTaken(Note);
        Assert.True(Photographs.IsCompleted());
        Assert.Equal(PropsPlace.Clean, Props.CurrentObjective()!.Node.Name);
        Saver.SaveData();

        StartGame();
        RunFrames(4);
        Assert.Equal(PropsPlace.Clean, Props.CurrentObjective()!.Node.Name);
        // Here the photographs' step is already past when the mission resumes, so both spots must
        // be emptied and hidden without that step being active.
        Assert.False(Bench.HasRemainingPhotos || Shelf.HasRemainingPhotos);
        Assert.False(Bench.Node.IsActive || Shelf.Node.IsActive);
        Assert.Empty(ArrowTargets());
        Assert.Equal(["Bench/Knife", "Bench/Glass", "Shelf/Note"], SavedPhotos());
    }

    [Fact]
    public void A_timed_missions_countdown_comes_back_as_the_camera_closes_while_the_mission_runs()
    {
        Props.TimeLimit = 100;
        Manager.StartQuest(Props);
        // The title card goes after a second, and starts the countdown.
        RunSeconds(1.2f);
        Assert.True(IsShown<UITimeLimitScreen>());

        // Opening the camera hides the countdown, and closing its screen brings it back as long as
        // the quest is running.
        Bench.StartPhotoMode();
        Assert.False(IsShown<UITimeLimitScreen>());
        Screens.HideScreen(typeof(UIPhotoModeScreen));
        Assert.True(IsShown<UITimeLimitScreen>());

        // A camera closed once the mission has ended brings back no countdown.
        Bench.StartPhotoMode();
        Manager.EndQuest(false);
        Screens.HideScreen(typeof(UIPhotoModeScreen));
        Assert.False(IsShown<UITimeLimitScreen>());
    }

    [Fact]
    public void A_camera_opened_by_a_restore_onto_its_spot_counts_what_was_photographed_and_shows_no_countdown_nor_arrow_over_it()
    {
        Props.TimeLimit = 100;
        Manager.StartQuest(Props);
        // Much shorter than the second the title card takes, so the countdown has not been started
        // when the camera opens.
        RunFrames();

        // Put back on the spot, the player opens its camera before the photographs are replayed and the title card
        // starts the restored countdown.
        Bench.StartPhotoMode();
        // Replays one saved photograph by its spot/target key while the camera is already open on
        // that spot, so the open screen has to catch up.
        PhotoSpot.LoadPhotoTaken("Bench/Knife");
        Manager.SetCurrentTimerValue(60);
        Manager.StartCurrentQuestTimer();
        RunFrames();
        Assert.False(IsShown<UITimeLimitScreen>());
        // With the camera open the arrows point at the spot's own targets instead of at the spots.
        // The knife is done, which leaves the glass.
        Assert.Equal(["Glass"], ArrowTargets());
        UIPhotoModeScreen camera = (UIPhotoModeScreen)
            Screens._screensArray.Single(screen => screen.uiScreen is UIPhotoModeScreen).uiScreen;
        // The camera counts its own spot's two targets, whereas the step's text counts all three
        // of the mission.
        Assert.Equal("1/2", camera._progressLabel.Text);

        Screens.HideScreen(typeof(UIPhotoModeScreen));
        Assert.True(IsShown<UITimeLimitScreen>());
        // Closing the camera gives the arrows back to the spots; the bench keeps its arrow because
        // the glass is still to be photographed.
        Assert.Equal(["Bench", "Shelf"], ArrowTargets().Order());
    }

    /// <summary>
    /// The clip bears the sound's own name, which is what Heard reports, and its callback does
    /// nothing because no samples are examined.
    /// </summary>
    private static AudioSoundSO Sound(string name) =>
        new() { _name = name, _audioClips = [new AudioClip(name, seconds: 2, _ => { })] };

    /// <summary>The sounds playing now.</summary>
    private static IEnumerable<string> Heard() =>
        AudioController
            .Instance.Node.GetAllInChildren<AudioSource>()
            .Where(source => source.IsPlaying)
            .Select(source => source.Clip!.Name);

    /// <summary>
    /// Single throws unless exactly one registered screen has the type, so a missing screen fails
    /// the test rather than passing as hidden.
    /// </summary>
    private static bool IsShown<T>()
        where T : UIScreen => Screens._screensArray.Single(screen => screen.uiScreen is T).IsShown;

    private static List<string> SavedPhotos() =>
        Saver
            .GetData<List<string>>(
                ActiveLevelSaver.TableName,
                ActiveLevelSaver.ActiveQuestEntryID,
                ActiveLevelSaver.PhotosTakenValueID
            )
            .Value!;

    /// <summary>The names of what the arrows on show point at, which are the arrows' own.</summary>
    private static IEnumerable<string> ArrowTargets() =>
        Arrows.Node.Children.Where(arrow => arrow.IsActiveSelf && !arrow.IsDestroyed).Select(arrow => arrow.Name);
}
