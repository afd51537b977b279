/*
 * Keeps a running amount of dirt that tools leave in the water and shows it as a float on the
 * water material. CleanMop adds a tool's dirt and wipes the tool clean, until the capacity is
 * reached and every further dip is refused. ChangeWater then has the Station base carry the bucket
 * aside and empties it on arrival, and ForceFinishChangingWater brings it back. Each change of the
 * amount is followed by ShowWater, which reads the field, so the field must be set first.
 */
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Game.Cleaning.Tools.Mop;

/// <summary>The mop bucket: put down where the player likes, it takes the dirt of tools dipped in it until its water is changed.</summary>
internal sealed class MopCleaner : Station, ICanChangeWater, IModifyCursorBehaviour, IHasSaveLoad<float>
{
    public const string BloodAmountProperty = "_Blood_Amount";
    public const float MaxBloodAmountValue = 2;

    public static readonly PropertyId BloodAmountId = new(BloodAmountProperty);

    private const float WaterTime = 0.3f;

    /// <summary>
    /// Divides the dirt that comes in, so it must not be zero: 4.5 of dirt at a resistance of 2
    /// adds 2.25 to the water.
    /// </summary>
    internal float _dirtyingResistance = 1;
    internal required MeshRenderer _waterTexture;
    internal float _maxBloodProgress = 10;
    internal required Node _mopApproachPoint;
    internal float _changeWaterDuration = 3;
    internal ParticleEmitter[] cleanMopParticleSystems = [];

    private float _currentBloodProgress;
    private LayerMask _layerMask;
    /// <summary>
    /// The tool selected when the bucket was last put down; null until then, and StartMoving then
    /// leaves the selection alone.
    /// </summary>
    private ToolActionSO? _myTool;

    public float DirtyingResistance => _dirtyingResistance;

    /// <summary>The dirt in the water, from 0 to the capacity.</summary>
    public float CurrentBloodProgress => _currentBloodProgress;

    public Node MopApproachPoint => _mopApproachPoint;

    public float ChangeWaterDuration => _changeWaterDuration;

    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_DIRTY_WATER_HINT";

    public Color CursorHintColor => new(1, 0, 0, 1);

    public string SaveTableName => "Quests";

    public string SaveEntryID => "ToolData";

    public string SaveValueID => "MopCleanerBloodProgress";

    private Material Water => _waterTexture.Material;

    public bool NeedsCursor(Interactable? held) => _currentBloodProgress >= _maxBloodProgress;

    /// <summary>Takes a tool's dirt into the water, unless the water is full.</summary>
    public bool CleanMop(BloodProgressEffects dirt)
    {
        foreach (ParticleEmitter splash in cleanMopParticleSystems)
            splash.Play();
        Log.Info(
            $"Trynig to clean mop. Current blood = {_currentBloodProgress}/{_maxBloodProgress}. The mop blood is {dirt.TotalProgress}"
        );
        // Fullness is judged before the dirt goes in, so a nearly full bucket still cleans a tool
        // completely: 9 of 10 plus 4.5 is clamped to 10, and the tool is reset all the same.
        if (_currentBloodProgress >= _maxBloodProgress)
            return false;
        _currentBloodProgress = Math.Clamp(
            _currentBloodProgress + dirt.TotalProgress / _dirtyingResistance,
            0,
            _maxBloodProgress
        );
        // Must follow the sum above, because it sets the TotalProgress read there to zero.
        dirt.ResetProgress();
        ShowWater(WaterTime);
        return true;
    }

    public void ResetBloodProgress()
    {
        _currentBloodProgress = 0;
        ShowWater(WaterTime);
    }

    public void ChangeWater() =>
        MoveAside(() =>
        {
            Sfx.Play(SoundNames.WaterRefill, ChannelNames.Tool);
            ResetBloodProgress();
        });

    public void ForceFinishChangingWater() => MoveBack();

    /// <summary>
    /// The raw amount, not a fraction, so what a saved 5 looks like depends on the capacity: half
    /// dirty at 10, a quarter at 20.
    /// </summary>
    public float GetSaveData() => _currentBloodProgress;

    public void LoadData(float data)
    {
        _currentBloodProgress = data;
        ShowWater(0);
    }

    public override void StartMoving(bool newF)
    {
        // Only a pick-up restores the tool; a call while the bucket is already carried leaves the
        // player's selection as it is.
        if (!IsGrabbed)
        {
            if (
                _myTool is not null
                && ToolActionManager.InstanceIfAlive is { } tools
                && tools.GetSelectedAction() != _myTool
            )
                tools.SelectTool(_myTool, true);
        }
        base.StartMoving(newF);
    }

    public override void SetOnPlace()
    {
        base.SetOnPlace();
        // Read before the default tool is selected on the next line, or the default would be
        // remembered instead.
        _myTool = ToolActionManager.InstanceIfAlive?.GetSelectedAction();
        ToolActionManager.InstanceIfAlive?.SelectDefaultTool(true);
        ShowWater(0);
        Log.Info("Set On Place!");
    }

    /// <summary>Whether nothing stands where the bucket would go.</summary>
    public override bool CheckPlacingConditions() => IsClear(_layerMask);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Everything except the player's layer, so the player standing close by does not block the
        // spot.
        _layerMask = ~LayerMask.Of(Layers.Player);
    }

    /// <summary>
    /// Reached both when the bucket has moved back and when it is disabled in the middle of a
    /// change, so the refill sound ends either way.
    /// </summary>
    protected override void EndWaterChange()
    {
        base.EndWaterChange();
        Sfx.Stop(SoundNames.WaterRefill);
    }

    private void ShowWater(float seconds)
    {
        // Scales the fill to the material's range, so 5 of 10 gives 1 and a full bucket gives 2. A
        // capacity of zero shows clean water instead of dividing by zero.
        float amount = _maxBloodProgress <= 0 ? 0 : _currentBloodProgress / _maxBloodProgress * MaxBloodAmountValue;
        // A fade still running would go on writing the old target over the new value.
        World.Tweens.Stop(Water);
        if (seconds <= 0)
            Water.SetFloat(BloodAmountId, amount);
        else
            Water.TweenFloat(BloodAmountId, amount, seconds);
    }
}
