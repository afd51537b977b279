/*
 * Follows the washer's station through the full game scene: taken from its tool slot, put down,
 * refilled, and left for another tool. PutDown does the shared first part, after which the station
 * stands on the floor and the player holds its lance. The water belongs to the lance, and the
 * station shows it on a gauge and saves and loads it. A water change moves the station away, locks
 * the controls and runs a progress bar, and the tests check that all of this is undone whether the
 * bar ends or is cut short.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Tools.Washers;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Tests.Game.Cleaning.Tools;

/// <summary>The washer's station in the hideout's living room, put down from its slot with the floor ahead clear.</summary>
public sealed class PowerWasherStationTests : GameSceneTest
{
    public PowerWasherStationTests()
    {
        SkipTheIntroduction();
        StandInTheLivingRoom(lookingDown: 45);
    }

    /// <summary>
    /// Looks at the tool channel alone, where both the spray and the refill play.
    /// </summary>
    private static bool Sounding(string sound) =>
        AudioController.Instance.GetChannel(ChannelNames.Tool)!.IsPlayingSound(sound);

    /// <summary>
    /// Water share, then the indicator's expected height and scale. Height is 0.47 + 0.04 × share
    /// and scale 0.12 × share, so half a tank gives 0.49 and 0.06. The last row goes beyond a full
    /// tank and must look the same as 1.
    /// </summary>
    public static TheoryData<float, float, float> Gauges =>
        new()
        {
            { 0, 0.47f, 0 },
            { 0.5f, 0.49f, 0.06f },
            { 1, 0.51f, 0.12f },
            { 1.5f, 0.51f, 0.12f },
        };

    [Theory]
    [MemberData(nameof(Gauges))]
    public void The_gauge_rises_from_its_foot_with_the_share_of_water(float level, float height, float scale)
    {
        // Made on its own, with no lance handed over, so the gauge is driven by the call below
        // alone.
        var station = (PowerWasherStation)HeldWashers.Station(WasherStations.HandStation).Instantiate();
        RunFrames();
        int changes = 0;
        station.ProgressChanged = () => changes++;

        station.SetWaterIndicator(level);

        Assert.Equal(height, station._waterIndicator.LocalPosition.Y, 4);
        Assert.Equal(scale, station._waterIndicator.LocalScale.Y, 4);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void Put_down_from_its_slot_it_hands_over_its_lance_and_shows_its_tank_on_the_gauge()
    {
        PowerWasherStation station = PutDown();

        PowerWasherLance lance = Assert.IsType<PowerWasherLance>(System.GetGrabbedObject());
        Assert.Equal(station, lance.MyStation);
        Assert.Equal(Layers.Aimable, station.Node.Layer);
        Assert.False(System.IsInputLocked);
        Assert.Equal(1, lance.MaxWaterLevel);
        Assert.Equal(2, lance.BaseCleaningPower, 3);

        // The change is made on the lance and read on the station, and LoadData further down goes
        // the other way, so the two must stay linked in both directions.
        lance.LoadData(0);
        Assert.Equal(0, station._waterIndicator.LocalScale.Y);
        Assert.True(station.NeedsCursor(lance));
        Assert.Equal(0, station.GetSaveData());
        station.LoadData(0.5f);
        Assert.Equal(0.5f, lance.WaterLevel, 3);
        Assert.Equal(0.06f, station._waterIndicator.LocalScale.Y, 3);
    }

    /// <summary>
    /// Checks three moments: 0.4 seconds in, with the station moved away; 0.15 seconds after the
    /// bar ends, with the station still returning; and 0.6 seconds after it, with everything back.
    /// The controls must stay locked through the first two.
    /// </summary>
    [Fact]
    public void A_water_change_fills_the_tank_behind_the_player_and_brings_the_station_back_to_its_place()
    {
        PowerWasherStation station = PutDown();
        var lance = (PowerWasherLance)System.GetGrabbedObject()!;
        lance.LoadData(0);
        Vector3 place = station.Node.Position;

        System.PerformAction(ActionType.CHANGE_WATER);
        RunSeconds(0.4f);
        Assert.True(ControlsLocked);
        // While it is away from its place the station's collider is only a trigger, so it cannot
        // block the player; it must be solid again at the end.
        Assert.True(station.Node.Get<BoxCollider>()!.IsTrigger);
        Assert.True(Vector3.Distance(station.Node.Position, place) > 1);
        Assert.True(Sounding(SoundNames.WaterRefill));
        // Asked again while the bar runs, nothing moves the station a second time.
        System.PerformAction(ActionType.CHANGE_WATER);

        // The bar is over, but the player stays put until the station is back in its place.
        RunSeconds(station.ChangeWaterDuration - 0.4f + 0.15f);
        Assert.False(UIProgressBarScreen.IsAnyInProgress);
        Assert.True(ControlsLocked);
        RunSeconds(0.45f);
        Assert.Equal(place, station.Node.Position);
        Assert.Equal(1, lance.WaterLevelNormalised, 3);
        Assert.False(ControlsLocked);
        Assert.False(System.IsInputLocked);
        Assert.False(station.Node.Get<BoxCollider>()!.IsTrigger);
        Assert.False(Sounding(SoundNames.WaterRefill));
    }

    /// <summary>
    /// Hiding the screen a second into the bar takes the early way out. It has to undo the same
    /// things as a finished bar: the station's place, the control and input locks, and the refill
    /// sound.
    /// </summary>
    [Fact]
    public void A_bar_cut_short_gives_back_the_controls_stops_the_sound_and_returns_the_station()
    {
        PowerWasherStation station = PutDown();
        Vector3 place = station.Node.Position;
        System.PerformAction(ActionType.CHANGE_WATER);
        RunSeconds(1);

        UIController.Instance.HideScreen(typeof(UIProgressBarScreen));
        RunSeconds(0.5f);

        Assert.Equal(place, station.Node.Position);
        Assert.False(ControlsLocked);
        Assert.False(System.IsInputLocked);
        Assert.False(Sounding(SoundNames.WaterRefill));
    }

    [Fact]
    public void Taking_another_tool_mid_spray_stops_the_jet_and_its_sound()
    {
        PutDown();
        var lance = (PowerWasherLance)System.GetGrabbedObject()!;
        var stain = (Glimmerhaven.Game.Cleaning.Stains.Blot)
            Glimmerhaven.Content.Props.Stains.Stains.Floor.Instantiate(
                Standing + new Vector3(1.5f, 0, 0),
                Quaternion.Identity
            );
        // Long enough for the sounds of putting the station down to have ended.
        RunSeconds(1);
        stain.Setup(null);
        lance.HandleInteractionOn(stain);
        RunSeconds(0.3f);
        Assert.True(Sounding(SoundNames.PowerWasherUse));

        // The lance is given no stop call of its own; changing the tool must end both the stream
        // and its looping sound.
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Sponge, true);
        RunFrames();
        Assert.False(Sounding(SoundNames.PowerWasherUse));
        Assert.False(lance._waterStreamParticles.IsActiveSelf);
    }

    /// <summary>Takes the plainest washer's station from its slot and puts it down where the player looks.</summary>
    private PowerWasherStation PutDown()
    {
        ToolDataSO washer = ToolModels.Current.Washers[0];
        // The order matters: the washer is unlocked, then equipped, and only then can its slot be
        // selected to bring the station into the hand.
        ToolController.Instance.UnlockTool(washer);
        ToolController.Instance.EquipTool(washer);
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Washer, true);
        RunSeconds(0.5f);
        var station = Assert.IsType<PowerWasherStation>(System.GetGrabbedObject());
        Assert.True(station.IsGrabbed);
        // Makes sure that placing is on offer here, so a bad spot or view fails at this line
        // rather than later in a test.
        Assert.Contains(System.GetAction(ActionType.PLACE), station.GetAvailableActions(System));
        System.PerformAction(ActionType.PLACE);
        // After these frames the grabbed object is the lance and no longer the station, which is
        // why the station is returned and the callers fetch the lance themselves.
        RunFrames(3);
        return station;
    }
}
