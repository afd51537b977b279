using Glimmerhaven.Engine.Graphics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;

namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>One tool slot: its label and icon, whether it is unlocked, and the one tool that fills it.</summary>
internal sealed class ToolActionSO(string name)
{
    internal required string NameLocalizationID;
    internal Texture? UIIcon;
    internal ITemplate<GrabbedObject>? _toolPrefab;
    internal bool DefaultUnlocked;
    internal bool IsHidden;

    private bool _isUnlockedSet;
    private bool _isUnlocked;
    private GrabbedObject? _toolInstance;

    /// <summary>The asset's own name, by which the HUD knows the mop's slot.</summary>
    public string Name => name;

    /// <summary>The slot's tool if it has been made, without making it.</summary>
    public GrabbedObject? ExistingInstance => _toolInstance is { IsDestroyed: false } instance ? instance : null;

    public bool IsUnlocked
    {
        get => _isUnlocked;
        set
        {
            _isUnlocked = value;
            _isUnlockedSet = true;
        }
    }

    public void SetDefault()
    {
        if (_isUnlockedSet)
            return;
        _isUnlocked = DefaultUnlocked;
        // A slot that must be earned gets its tool when a model of it is equipped.
        if (!DefaultUnlocked)
            _toolPrefab = null;
    }

    public GrabbedObject? GetToolInstance()
    {
        if (_toolPrefab is null)
            return null;
        if (_toolInstance is { IsDestroyed: false })
            return _toolInstance;
        _toolInstance = _toolPrefab.Instantiate(ToolController.InstanceIfAlive?.Node);
        _toolInstance.Node.SetActive(false);
        return _toolInstance;
    }

    public void SetToolPrefab(ITemplate<GrabbedObject>? template, bool autoSelectTool)
    {
        _toolPrefab = template;
        if (_toolInstance is { IsDestroyed: false } old)
        {
            GrabbedObject? replacement = template?.Instantiate();
            replacement?.Node.SetActive(false);
            if (old is IHasSaveLoad<float> oldSaved && replacement is IHasSaveLoad<float> newSaved)
                newSaved.LoadData(oldSaved.GetSaveData());
            // The old tool may be in the hand: let go of it before it disappears.
            if (InteractionSystem.InstanceIfAlive?.GetGrabbedObject() == old)
                InteractionSystem.Instance.PerformAction(ActionType.THROW);
            old.Node.Destroy();
            _toolInstance = replacement;
        }
        if (autoSelectTool && ToolActionManager.InstanceIfAlive is { } manager && manager.GetSelectedAction() == this)
            manager.SelectTool(this, true);
    }
}
