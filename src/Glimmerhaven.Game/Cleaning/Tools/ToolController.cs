/*
 * Keeps two lists of model IDs, owned and equipped, both null until first needed. Unlocking
 * records ownership, which equipping requires; equipping then writes the model's stats into its
 * template and hands that to the slot. The lists are saved and restored through the DataSaver
 * events, and a load equips by the same path as a purchase. Dirt checks and cleaning work on the
 * slots' live tools through their saved level.
 */
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>
/// Owns the player's tool models: which are owned and which is equipped in each category, kept in the save. Its node
/// holds the slots' tools while they are out of the hand.
/// </summary>
internal sealed class ToolController : Singleton<ToolController>
{
    public const string TableName = "PlayerData";
    public const string EntryID = "Player";
    public const string OwnedToolsValueID = "PlayerOwnedTools";
    public const string EquippedToolsValueID = "PlayerEquippedTools";

    internal required ToolActionSO _powerWasherLanceToolAction;
    internal required ToolDataSO[] _tools;
    internal required ToolDataSO[] _initialTools;
    /// <summary>
    /// Raised once ownership is recorded and the slot is unlocked, and not for a model already
    /// owned.
    /// </summary>
    internal Action<ToolDataSO>? _toolUnlocked;

    private List<string>? _ownedTools;

    // A list of pairs keeps the order in which categories were first equipped, which the save follows.
    private List<(ToolCategory Category, string ToolID)>? _equippedTools;

    public ToolDataSO[] GetTools() => _tools;

    public bool UnlockTool(ToolDataSO? tool)
    {
        _ownedTools ??= [];
        if (tool is null || _ownedTools.Contains(tool.ToolID))
            return false;
        _ownedTools.Add(tool.ToolID);
        // The setter also marks the slot as decided, so a later SetDefault neither locks it again
        // nor drops its template.
        if (!tool.ToolAction.IsUnlocked)
            tool.ToolAction.IsUnlocked = true;
        _toolUnlocked?.Invoke(tool);
        return true;
    }

    public bool EquipTool(ToolDataSO? tool)
    {
        _equippedTools ??= [];
        if (tool is null || IsToolEquipped(tool) || !IsToolOwned(tool))
            return false;
        // Replacing the pair in place keeps one entry per category and its position.
        int index = _equippedTools.FindIndex(pair => pair.Category == tool.ToolCategory);
        if (index < 0)
            _equippedTools.Add((tool.ToolCategory, tool.ToolID));
        else
            _equippedTools[index] = (tool.ToolCategory, tool.ToolID);
        // Stats must be in the template first, since SetToolPrefab may make the replacement tool
        // from it at once.
        tool.SetUpPrefab();
        tool.ToolAction.SetToolPrefab(tool.ToolPrefab, autoSelectTool: true);
        if (!tool.ToolAction.IsUnlocked)
            tool.ToolAction.IsUnlocked = true;
        // A slot not in hand is not shown again by its own choosing, and would keep its lock on the HUD.
        ToolActionManager.InstanceIfAlive?.RefreshSlots();
        return true;
    }

    public bool IsToolOwned(ToolDataSO tool) => _ownedTools?.Contains(tool.ToolID) ?? false;

    public bool IsToolEquipped(ToolDataSO tool) => EquippedIn(tool.ToolCategory) == tool.ToolID;

    public bool IsAnyToolDirty()
    {
        if (_equippedTools is null)
            return false;
        foreach ((ToolCategory category, string id) in _equippedTools)
        {
            // The lance saves its share of water, so 0.5 needs care and 1 does not; for other
            // tools the level is dirt, and anything above 0 counts.
            bool dirty =
                category == ToolCategory.PowerWasher
                    ? Saved(_powerWasherLanceToolAction) is { } water && water.GetSaveData() < 1
                    : Find(id) is { } model && Saved(model.ToolAction) is { } level && level.GetSaveData() > 0;
            if (dirty)
                return true;
        }
        return false;
    }

    public void CleanAllTools()
    {
        if (_equippedTools is null)
            return;
        foreach ((ToolCategory category, _) in _equippedTools)
            CleanTool(category);
    }

    public void CleanTool(ToolCategory category)
    {
        if (EquippedIn(category) is not { Length: > 0 } id)
            return;
        if (category == ToolCategory.PowerWasher)
            Saved(_powerWasherLanceToolAction)?.LoadData(1);
        else if (Find(id) is { } model)
            Saved(model.ToolAction)?.LoadData(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataSaver.OnDataLoaded.Add(LoadData);
        DataSaver.OnDataSave.Add(SaveData);
    }

    protected override void OnFirstFrame()
    {
        // Without a save that lists owned tools, the starting set is given here.
        if (_ownedTools is not { Count: > 0 })
            SetUpInitialTools();
    }

    protected override void OnDestroy()
    {
        DataSaver.OnDataLoaded.Remove(LoadData);
        DataSaver.OnDataSave.Remove(SaveData);
    }

    /// <summary>
    /// Asking makes the tool if the slot has a template; null means no template or a tool without a
    /// saved level.
    /// </summary>
    private static IHasSaveLoad<float>? Saved(ToolActionSO slot) => slot.GetToolInstance() as IHasSaveLoad<float>;

    /// <summary>
    /// With no match, Find returns a default pair whose ID is null, the same answer as for a
    /// missing list.
    /// </summary>
    private string? EquippedIn(ToolCategory category) => _equippedTools?.Find(pair => pair.Category == category).ToolID;

    private ToolDataSO? Find(string id) => Array.Find(_tools, tool => tool.ToolID == id);

    private void SetUpInitialTools()
    {
        foreach (ToolDataSO model in _initialTools)
        {
            // Of two initial models in one category both become owned, but only the first is
            // equipped, and a saved choice stays.
            UnlockTool(model);
            if (string.IsNullOrEmpty(EquippedIn(model.ToolCategory)))
                EquipTool(model);
        }
    }

    private void LoadData()
    {
        DataSaver saver = DataSaver.Instance;
        // Ownership comes first because EquipTool refuses models that are not owned; an unknown ID
        // becomes null and is refused too.
        if (saver.TryGetData(TableName, EntryID, OwnedToolsValueID, out List<string>? owned))
            _ownedTools = [.. owned];
        if (saver.TryGetData(TableName, EntryID, EquippedToolsValueID, out List<string>? equipped))
        {
            foreach (string id in equipped)
                EquipTool(Find(id));
        }
        SetUpInitialTools();
    }

    private void SaveData()
    {
        DataSaver saver = DataSaver.Instance;
        saver.SetData(TableName, EntryID, OwnedToolsValueID, new List<string>(_ownedTools ?? []));
        // Only IDs are saved, as each model supplies its category on loading.
        saver.SetData(TableName, EntryID, EquippedToolsValueID, (_equippedTools ?? []).ConvertAll(pair => pair.ToolID));
    }
}
