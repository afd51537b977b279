using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Game.Cleaning.Tools.Washers;

/// <summary>
/// The power washer's station: put down in the level, it hands the player its lance. Its gauge shows the lance's tank,
/// and the tank is filled again by changing the station's water.
/// </summary>
internal sealed class PowerWasherStation
    : Station,
        ICanChangeWater,
        IHasProgressVisuals,
        IModifyCursorBehaviour,
        IHasSaveLoad<float>
{
    public const float MinLevelIndicatorY = 0.47f;
    public const float MaxLevelIndicatorY = 0.51f;
    public const float MaxYScale = 0.12f;

    public static readonly Color WaterColor = new(0, 0.682f, 1, 1);

    private const float TopUpTime = 0.3f;

    private static readonly LayerMask EverythingButZones = ~LayerMask.Of(Layers.Zones);

    internal required Node _waterIndicator;
    internal required ToolActionSO _lanceTool;
    internal float _changeWaterDuration = 3;

    private PowerWasherLance? _myCurrentLance;
    private bool _isHandingOver;

    /// <summary>The lance slot's lance, made when first asked for.</summary>
    public PowerWasherLance? MyCurrentLance
    {
        get
        {
            if (_myCurrentLance is null or { IsDestroyed: true })
                _myCurrentLance = _lanceTool.GetToolInstance() as PowerWasherLance;
            return _myCurrentLance;
        }
    }

    public float BaseCleaningPower
    {
        get => MyCurrentLance?.BaseCleaningPower ?? 0;
        set => MyCurrentLance?.BaseCleaningPower = value;
    }

    public float MaxInteractionDistance
    {
        get => MyCurrentLance?.MaxInteractionDistance ?? 0;
        set => MyCurrentLance?.MaxInteractionDistance = value;
    }

    /// <summary>The lance's tank; a new size keeps it as full, in share, as it was.</summary>
    public float Capacity
    {
        get => MyCurrentLance?.MaxWaterLevel ?? 0;
        set => MyCurrentLance?.MaxWaterLevel = value;
    }

    public bool Autofill
    {
        get => MyCurrentLance?.Autofill ?? false;
        set => MyCurrentLance?.Autofill = value;
    }

    public float ChangeWaterDuration => _changeWaterDuration;

    public Action? ProgressChanged { get; set; }

    public Color ProgressBarColor => WaterColor;

    public string ProgressCompletedTextLocalizationKey => "";

    public string ProgressEmptyTextLocalizationKey => "";

    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_TOOL_REPLACE_WATER";

    public Color CursorHintColor => new(1, 0, 0, 1);

    public string SaveTableName => "Quests";

    public string SaveEntryID => "ToolData";

    public string SaveValueID => "PowerWasherWaterLevel";

    public bool NeedsCursor(Interactable? held) => MyCurrentLance?.WaterLevel == 0;

    public float GetCurrentProgressNormalised() => MyCurrentLance?.WaterLevelNormalised ?? 0;

    public float GetSaveData() => GetCurrentProgressNormalised();

    public void LoadData(float data)
    {
        MyCurrentLance?.LoadData(data);
        SetWaterIndicator(data);
    }

    /// <summary>Gives the lance slot the lance that this station hands over; one in the hand is put away.</summary>
    public void SetLance(ITemplate<GrabbedObject>? template)
    {
        _lanceTool.SetToolPrefab(template, autoSelectTool: false);
        if (ToolActionManager.InstanceIfAlive is { } tools && tools.GetSelectedAction() == _lanceTool)
            tools.SelectDefaultTool(true);
    }

    /// <summary>Shows a share of a full tank on the gauge, which rises from its foot.</summary>
    public void SetWaterIndicator(float level)
    {
        level = Math.Clamp(level, 0, 1);
        Vector3 position = _waterIndicator.LocalPosition;
        position.Y = MinLevelIndicatorY + (MaxLevelIndicatorY - MinLevelIndicatorY) * level;
        _waterIndicator.LocalPosition = position;
        Vector3 scale = _waterIndicator.LocalScale;
        scale.Y = MaxYScale * level;
        _waterIndicator.LocalScale = scale;
        ProgressChanged?.Invoke();
    }

    public void ChangeWater() =>
        MoveAside(() =>
        {
            MyCurrentLance?.RefilWater(_changeWaterDuration);
            Sfx.Play(SoundNames.WaterRefill, ChannelNames.Tool);
        });

    public void ForceFinishChangingWater()
    {
        Node.StopTweens();
        MyCurrentLance?.RefilWater(TopUpTime);
        MoveBack();
    }

    /// <summary>Whether nothing stands where the station would go.</summary>
    public override bool CheckPlacingConditions() => IsClear(EverythingButZones);

    public override void SetOnPlace()
    {
        base.SetOnPlace();
        StartRoutine(HandOver());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetWaterIndicator(1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The hand-over stops with the station, and must not leave the player unable to act.
        if (_isHandingOver)
            InteractionSystem.InstanceIfAlive?.LockInput(false);
        _isHandingOver = false;
    }

    protected override void EndWaterChange()
    {
        base.EndWaterChange();
        Sfx.Stop(SoundNames.WaterRefill);
    }

    /// <summary>Puts the lance into the hand once the placing is over, with the world's input held meanwhile.</summary>
    private IEnumerator<Wait> HandOver()
    {
        _isHandingOver = true;
        InteractionSystem.InstanceIfAlive?.LockInput(true);
        yield return Wait.EndOfFrame;
        _myCurrentLance = _lanceTool.GetToolInstance() as PowerWasherLance;
        if (_myCurrentLance is { } lance)
        {
            lance.MyStation = this;
            SetWaterIndicator(lance.WaterLevelNormalised);
        }
        // The tool panel is told, so that it shows the washer and its tank rather than the empty hands.
        ToolActionManager.InstanceIfAlive?.SelectTool(_lanceTool, true);
        InteractionSystem.InstanceIfAlive?.LockInput(false);
        _isHandingOver = false;
    }
}
