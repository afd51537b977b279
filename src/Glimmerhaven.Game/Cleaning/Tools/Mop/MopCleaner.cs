using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Player;

namespace Glimmerhaven.Game.Cleaning.Tools.Mop;

/// <summary>The mop bucket: put down where the player likes, it takes the dirt of tools dipped in it until its water is changed.</summary>
internal sealed class MopCleaner : Furniture, ICanChangeWater, IModifyCursorBehaviour, IHasSaveLoad<float>
{
    public const string BloodAmountProperty = "_Blood_Amount";
    public const float MaxBloodAmountValue = 2;

    public static readonly PropertyId BloodAmountId = new(BloodAmountProperty);

    private const float WaterTime = 0.3f;
    private const float MoveTime = 0.3f;
    private const float BeyondPlayer = 0.2f;
    private const float CheckLift = 0.25f;
    private const float CarryDistance = 1.2f;

    internal float _dirtyingResistance = 1;
    internal required MeshRenderer _waterTexture;
    internal float _maxBloodProgress = 10;
    internal required Node _mopApproachPoint;
    internal float _changeWaterDuration = 3;
    internal ParticleEmitter[] cleanMopParticleSystems = [];
    internal Color _canPlaceColor = new(0.2f, 0.85f, 0.3f, 1);
    internal Color _cannotPlaceColor = new(0.9f, 0.15f, 0.1f, 1);

    private float _currentBloodProgress;
    private BoxCollider? _boxCollider;
    private LayerMask _layerMask;
    private ToolActionSO? _myTool;
    private Vector3 _oldPosition;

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

    public override bool CanBeInteracted(InteractionSystem context) => !IsGrabbed;

    public bool NeedsCursor(Interactable? held) => _currentBloodProgress >= _maxBloodProgress;

    /// <summary>Takes a tool's dirt into the water, unless the water is full.</summary>
    public bool CleanMop(BloodProgressEffects dirt)
    {
        foreach (ParticleEmitter splash in cleanMopParticleSystems)
            splash.Play();
        Log.Info(
            $"Trynig to clean mop. Current blood = {_currentBloodProgress}/{_maxBloodProgress}. The mop blood is {dirt.TotalProgress}"
        );
        if (_currentBloodProgress >= _maxBloodProgress)
            return false;
        _currentBloodProgress = Math.Clamp(
            _currentBloodProgress + dirt.TotalProgress / _dirtyingResistance,
            0,
            _maxBloodProgress
        );
        dirt.ResetProgress();
        ShowWater(WaterTime);
        return true;
    }

    public void ResetBloodProgress()
    {
        _currentBloodProgress = 0;
        ShowWater(WaterTime);
    }

    public void ChangeWater()
    {
        Node.StopTweens();
        SetTrigger(true);
        PlayerManager.InstanceIfAlive?.LockControlls(true);
        _oldPosition = Node.Position;
        Vector3 player = PlayerManager.InstanceIfAlive?.GetCharacterPosition() ?? _oldPosition;
        Vector3 target = player + BeyondPlayer * (player - _oldPosition).Flat;
        target.Y = _oldPosition.Y;
        Node.TweenPosition(target, MoveTime)
            .OnComplete(() =>
            {
                Sfx.Play(SoundNames.WaterRefill, ChannelNames.Tool);
                ResetBloodProgress();
            });
    }

    public void ForceFinishChangingWater()
    {
        Node.StopTweens();
        Node.TweenPosition(_oldPosition, MoveTime)
            .OnComplete(() =>
            {
                SetTrigger(false);
                PlayerManager.InstanceIfAlive?.LockControlls(false);
                Sfx.Stop(SoundNames.WaterRefill);
            });
    }

    public float GetSaveData() => _currentBloodProgress;

    public void LoadData(float data)
    {
        _currentBloodProgress = data;
        ShowWater(0);
    }

    public override void StartMoving(bool newF)
    {
        if (!IsGrabbed)
        {
            if (
                _myTool is not null
                && ToolActionManager.InstanceIfAlive is { } tools
                && tools.GetSelectedAction() != _myTool
            )
                tools.SelectTool(_myTool, true);
            SetLayer(Layers.Carried);
        }
        base.StartMoving(newF);
        ShowForPlacing();
    }

    /// <summary>A carried bucket that its slot puts away goes back into the slot rather than onto the floor.</summary>
    public override void ThrowAway(Vector3 dir)
    {
        if (!IsGrabbed)
            return;
        IsGrabbed = false;
        CanInteract = true;
        foreach (Renderer hint in PlacingHintRenderers)
            hint.Node.SetActive(false);
    }

    public override void SetOnPlace()
    {
        base.SetOnPlace();
        SetLayer(Layers.Aimable);
        _myTool = ToolActionManager.InstanceIfAlive?.GetSelectedAction();
        ToolActionManager.InstanceIfAlive?.SelectDefaultTool(true);
        ShowWater(0);
        Log.Info("Set On Place!");
        if (Rigid is not null)
        {
            Rigid.IsKinematic = true;
            Rigid.HasGravity = false;
        }
    }

    /// <summary>Whether nothing stands where the bucket would go.</summary>
    public override bool CheckPlacingConditions()
    {
        if (_boxCollider is null)
            return true;
        Vector3 centre = Node.Position + _boxCollider.Center + Vector3.Up * CheckLift;
        return !World.Physics.Overlaps(
            new OrientedBox(centre, _boxCollider.Size, Quaternion.Identity),
            _layerMask,
            includeTriggers: false
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _boxCollider = Node.Get<BoxCollider>();
        _layerMask = ~LayerMask.Of(Layers.Player);
    }

    /// <summary>A carried bucket stands on the floor in front of the player.</summary>
    protected override void OnFrame()
    {
        if (!IsGrabbed || InteractionSystem.InstanceIfAlive is not { } system)
            return;
        Node body = system.PlayerBody.Node;
        Vector3 ahead = system.PlayerCamera.Node.Forward.Flat.Normalized;
        Vector3 spot = body.Position + ahead * CarryDistance;
        Ray down = new(spot + Vector3.Up, Vector3.Down);
        if (World.Physics.CastRay(down, out RayHit floor, 3, LayerMask.Of(FloorLayer, Layers.Default)))
            spot.Y = floor.Point.Y;
        Node.Position = spot;
        foreach (Renderer hint in PlacingHintRenderers)
            hint.Material.Color = CanPlace ? _canPlaceColor : _cannotPlaceColor;
    }

    private void ShowWater(float seconds)
    {
        float amount = _maxBloodProgress <= 0 ? 0 : _currentBloodProgress / _maxBloodProgress * MaxBloodAmountValue;
        World.Tweens.Stop(Water);
        if (seconds <= 0)
            Water.SetFloat(BloodAmountId, amount);
        else
            Water.TweenFloat(BloodAmountId, amount, seconds);
    }

    private void SetTrigger(bool flag)
    {
        if (_boxCollider is not null)
            _boxCollider.IsTrigger = flag;
    }

    private void SetLayer(int layer) => SetLayer(Node, layer);

    private static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (Node child in node.Children)
            SetLayer(child, layer);
    }
}
