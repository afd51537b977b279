/*
 * Checks which cleaning tools the player owns and has equipped, and that both are kept in the
 * save. AddManagers gives the tool managers the real catalogue of slots and models, and StartGame
 * brings up a game with them. The second test unlocks and equips tools, saves, starts again and
 * compares both the controller's answers and the raw list in the save.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Cleaning.Tools;

namespace Glimmerhaven.Tests.Game.Tools;

public sealed class ToolControllerTests : SaveTest
{
    private static ToolController Tools => ToolController.Instance;

    private static ToolModels Models => ToolModels.Current;

    /// <summary>
    /// Adds the two tool managers to the game that the base class starts. Both are wired from the
    /// same ToolSlots, so the lance action handed to the controller belongs to the same set as the
    /// manager's actions.
    /// </summary>
    protected override void AddManagers()
    {
        ToolSlots slots = ToolSlots.Current;
        Spawn(
            new ToolActionManager
            {
                _defaultToolAction = slots.Hands,
                _toolActions = slots.All,
                _updateUIEvent = Channels.Current.ToolSelected,
            }
        );
        Spawn(
            new ToolController
            {
                _powerWasherLanceToolAction = slots.Lance,
                _tools = Models.All,
                _initialTools = Models.Initial,
            }
        );
    }

    [Fact]
    public void A_new_game_owns_and_equips_the_starting_tools_and_the_washer_slot_stays_locked()
    {
        StartGame();
        Assert.All(Models.Initial, model => Assert.True(Tools.IsToolEquipped(model)));
        Assert.False(Tools.IsToolOwned(Models.Mops[1]));
        // No washer is among the starting tools, so its slot is locked and holds no instance until
        // one is unlocked and equipped.
        Assert.False(ToolSlots.Current.Washer.IsUnlocked);
        Assert.Null(ToolSlots.Current.Washer.GetToolInstance());
    }

    [Fact]
    public void Owned_and_equipped_tools_survive_a_restart()
    {
        StartGame();
        ToolDataSO flat = Models.Mops[1];
        ToolDataSO washer = Models.Washers[0];
        // Each refusal has its own cause: equipping a tool not yet owned, unlocking one already
        // owned, and equipping one already in hand.
        Assert.False(Tools.EquipTool(flat));
        Assert.True(Tools.UnlockTool(flat));
        Assert.False(Tools.UnlockTool(flat));
        Assert.True(Tools.UnlockTool(washer));
        Assert.True(Tools.EquipTool(flat));
        Assert.False(Tools.EquipTool(flat));
        Assert.True(Tools.EquipTool(washer));
        Saver.SaveData();

        StartGame();
        // The models are looked up again instead of reusing the variables above, since the
        // restarted game may hold other objects for them.
        Assert.True(Tools.IsToolEquipped(Models.Mops[1]));
        // Equipping the flat mop put the starting mop out of its slot, but it remains owned.
        Assert.False(Tools.IsToolEquipped(Models.Mops[0]));
        Assert.True(Tools.IsToolOwned(Models.Mops[0]));
        Assert.True(Tools.IsToolEquipped(Models.Washers[0]));
        Assert.True(ToolSlots.Current.Washer.IsUnlocked);
        Saver.TryGetData(
            ToolController.TableName,
            ToolController.EntryID,
            ToolController.EquippedToolsValueID,
            out List<string>? equipped
        );
        // The order counts too: the flat mop takes the starting mop's place at the front, and the
        // washer comes last.
        Assert.Equal(
            ["TOOL_MOP_FLAT", "TOOL_SPONGE_KITCHEN", "TOOL_BUCKET_PAIL", "TOOL_COLLECTOR_GRABBER", "TOOL_WASHER_HAND"],
            equipped
        );
    }
}
