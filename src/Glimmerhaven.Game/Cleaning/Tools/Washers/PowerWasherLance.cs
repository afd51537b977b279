using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Game.Cleaning.Tools.Washers;

/// <summary>The power washer's lance: sprays floor and wall stains clean while its tank holds water.</summary>
internal sealed class PowerWasherLance
    : HeldTool,
        ICanInteractWithOthers,
        ICanLongInteract,
        IHasProgressVisuals,
        IHasSaveLoad<float>
{
    public const float WaterLevelReduction = 0.15f;
    public const float TickInterval = 0.2f;

    private const float AimDrop = 0.2f;
    private const float TurnTime = 0.3f;
    private const float AutofillTime = 1;

    internal float _maxInteractionDistance = 4;
    internal float _baseCleaningPower = 0.2f;
    internal required Node _waterStreamParticles;
    internal SpriteRenderer? _waterLevelDisplay;

    private readonly Wait _tickWait = Wait.Seconds(TickInterval);
    private float _maxWaterLevel = 3;
    private Routine? _cleaning;
    private Tween? _refill;
    private Tween? _drain;
    private Action? _progressChanged;
    private PowerWasherStation? _myStation;

    /// <summary>The station that handed the lance over, whose gauge shows its tank and whose callback the HUD set.</summary>
    public PowerWasherStation? MyStation
    {
        get => _myStation;
        set
        {
            _myStation = value;
            // A callback given before the lance had a station is not to be lost.
            if (value is not null && _progressChanged is not null)
                value.ProgressChanged = _progressChanged;
        }
    }

    public float WaterLevel { get; private set; } = 3;

    public float WaterLevelNormalised => WaterLevel / MaxWaterLevel;

    public bool Autofill { get; set; }

    public float MaxInteractionDistance
    {
        get => _maxInteractionDistance;
        set => _maxInteractionDistance = value;
    }

    public float BaseCleaningPower
    {
        get => _baseCleaningPower;
        set => _baseCleaningPower = value;
    }

    /// <summary>Changing it keeps the tank as full, in share, as it was.</summary>
    public float MaxWaterLevel
    {
        get => _maxWaterLevel;
        set
        {
            WaterLevel = WaterLevel / _maxWaterLevel * value;
            _maxWaterLevel = value;
        }
    }

    public Color ProgressBarColor => _myStation?.ProgressBarColor ?? PowerWasherStation.WaterColor;

    /// <summary>The station's, when the lance has one.</summary>
    public Action? ProgressChanged
    {
        get => _myStation is { } station ? station.ProgressChanged : _progressChanged;
        set
        {
            _progressChanged = value;
            if (_myStation is { } station)
                station.ProgressChanged = value;
        }
    }

    public string ProgressCompletedTextLocalizationKey => "";

    public string ProgressEmptyTextLocalizationKey => "UI_TOOL_REPLACE_WATER";

    public string SaveTableName => "Quests";

    public string SaveEntryID => "ToolData";

    public string SaveValueID => "PowerWasherWaterLevel";

    public bool CanInteractWith(Interactable other) => other is WallBlot or FloorBlot or PowerWasherStation;

    public string GetInteractionInfoKey(Interactable other) => other is Blot ? "ACTION_CLEAN" : "";

    public float GetInteractionMaxDistance(Interactable other) => _maxInteractionDistance;

    public float GetCurrentProgressNormalised() => WaterLevelNormalised;

    public float GetSaveData() => WaterLevelNormalised;

    public void LoadData(float data)
    {
        WaterLevel = MaxWaterLevel * data;
        ShowLevel();
    }

    public void HandleInteractionOn(Interactable other)
    {
        if (other is not (FloorBlot or WallBlot) || WaterLevel <= 0)
            return;
        var stain = (Blot)other;
        Vector3 aim = stain.Node.Position + Vector3.Down * AimDrop;
        _cleaning?.Stop();
        Vector3 way = aim - Node.Position;
        if (way.Length() > 1e-5f)
            Node.TweenRotation(Quaternion.Facing(Vector3.Normalize(way)), TurnTime);
        _waterStreamParticles.SetActive(true);
        Sfx.Play(SoundNames.PowerWasherUse, ChannelNames.Tool);
        _cleaning = StartRoutine(Spray(stain));
    }

    public void StopLongInteraction()
    {
        _cleaning?.Stop();
        _cleaning = null;
        _waterStreamParticles.SetActive(false);
        Sfx.Stop(SoundNames.PowerWasherUse);
        Node.TweenLocalRotation(LocalHoldRotation, TurnTime);
    }

    public void RefilWater(float duration)
    {
        _refill?.Stop();
        _refill = Tween.Value(this, () => WaterLevel, SetLevel, MaxWaterLevel, duration);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WaterLevel = MaxWaterLevel;
        _waterStreamParticles.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (WaterLevel == 0 && Autofill)
            RefilWater(AutofillTime);
    }

    // Put away in mid-spray, the jet and its sound must not go on out of sight.
    protected override void OnDisable()
    {
        _cleaning?.Stop();
        _cleaning = null;
        _waterStreamParticles.SetActive(false);
        Sfx.Stop(SoundNames.PowerWasherUse);
    }

    private IEnumerator<Wait> Spray(Blot stain)
    {
        while (true)
        {
            yield return _tickWait;
            CleanBlood(stain);
        }
    }

    private void CleanBlood(Blot stain)
    {
        // The last tick's water has drained by now; finishing its tween exactly lets the tick after the last find
        // the tank dry, however the frames fell.
        if (_drain is { IsPlaying: true } draining)
            draining.Complete();
        _drain = null;
        if (!stain.IsGone && WaterLevel > 0)
        {
            _drain = Tween.Value(
                this,
                () => WaterLevel,
                SetLevel,
                MathF.Max(WaterLevel - WaterLevelReduction, 0),
                TickInterval
            );
            stain.CleanHit(_baseCleaningPower);
            return;
        }
        StopLongInteraction();
        if (Autofill)
            RefilWater(AutofillTime);
    }

    private void SetLevel(float level)
    {
        WaterLevel = level;
        ShowLevel();
    }

    /// <summary>Both gauges follow the tank; the station's tells the HUD, or the lance does when it has none.</summary>
    private void ShowLevel()
    {
        if (_waterLevelDisplay is { } gauge)
            gauge.Size = new Vector2(1, WaterLevelNormalised);
        if (_myStation is { IsDestroyed: false } station)
            station.SetWaterIndicator(WaterLevelNormalised);
        else
            _progressChanged?.Invoke();
    }
}
