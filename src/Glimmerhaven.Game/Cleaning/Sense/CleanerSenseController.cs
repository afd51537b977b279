using Glimmerhaven.Game.Cleaning.Photos;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Cleaning.Sense;

/// <summary>
/// The cleaner sense, which the player buys on the HUD during a mission: for half a minute a highlight marks everything
/// in the level that still needs work (whatever lies in its layers but its people, the photographs still to take and
/// the blockers still in the way), then the highlights go back to their pool.
/// </summary>
internal sealed class CleanerSenseController : Singleton<CleanerSenseController>
{
    public const string NpcLayer = "NPCs";

    private const float BlockerScale = 0.3f;
    private const int PoolCapacity = 10;
    private const int PoolMaxSize = 10_000;

    internal required ITemplate<Node> _effectPrefab;

    private Pool<Node> _effectElementPool = null!;
    private readonly Stack<Node> _activeEffects = new();
    private readonly float _cleanerSenseDuration = 30;
    private float _cleanerSenseTimer;

    public float CleanerSenseDuration => _cleanerSenseDuration;

    /// <summary>The price in stars, which the HUD's button charges.</summary>
    public int CleanerSenseCost => 2;

    public bool CleanerSenseActive { get; private set; }

    /// <summary>How many highlights are placed.</summary>
    public int ActiveEffectCount => _activeEffects.Count;

    /// <summary>
    /// Marks what is left to do in the current level for the sense's time: whatever lies in its layers, each photo spot
    /// with photographs still to take, and each blocker not yet shoved aside. Without a level, nothing.
    /// </summary>
    public void ActivateCleanerSense()
    {
        if (QuestManager.InstanceIfAlive?.CurrentLevelInstance is not { } level)
            return;
        foreach ((string name, Node layer) in level.GetAllLayers())
        {
            if (name == NpcLayer)
                continue;
            foreach (Node child in layer.Children)
            {
                if (!child.IsDestroyed)
                    PlaceEffect(child);
            }
        }
        foreach (PhotoSpot spot in PhotoSpot.CurrentPhotoSpots)
        {
            if (!spot.IsDestroyed && spot.HasRemainingPhotos)
                PlaceEffect(spot.Node);
        }
        foreach (Node child in level.InteractablesLayer?.Children ?? [])
        {
            // On the blocker itself, whose mover stands where it is in the way, above what it shoves aside.
            if (child.GetInChildren<ObjectAutoMover>(includeInactive: true) is not { MovePerformedState: false } mover)
                continue;
            Node effect = PlaceEffect(mover.Node);
            effect.Rotation = Quaternion.Identity;
            effect.LocalScale = new Vector3(BlockerScale);
        }
        CleanerSenseActive = true;
        _cleanerSenseTimer = 0;
    }

    /// <summary>Takes every highlight off again; those that went with the things they marked are gone already.</summary>
    public void DeactivateCleanerSense()
    {
        while (_activeEffects.TryPop(out Node? effect))
        {
            if (!effect.IsDestroyed)
                _effectElementPool.Release(effect);
        }
        CleanerSenseActive = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _effectElementPool = new Pool<Node>(CreateEffect, PoolCapacity)
        {
            OnTake = TakeEffect,
            OnRelease = ShelveEffect,
            OnDiscard = effect => effect.Destroy(),
            MaxIdle = PoolMaxSize,
        };
    }

    protected override void OnFrame()
    {
        if (!CleanerSenseActive)
            return;
        if (_cleanerSenseTimer >= _cleanerSenseDuration)
            DeactivateCleanerSense();
        _cleanerSenseTimer += Clock.Delta;
    }

    /// <summary>Puts a highlight on a thing's origin, upright in the world, whichever way the thing lies.</summary>
    /// <returns>The effect, for a caller that lays it out further.</returns>
    private Node PlaceEffect(Node target)
    {
        Node effect = _effectElementPool.Take();
        effect.SetParent(target, keepWorldPose: true);
        effect.LocalPosition = Vector3.Zero;
        return effect;
    }

    private Node CreateEffect()
    {
        Node effect = _effectPrefab.Instantiate(Vector3.Zero, Quaternion.Identity, Node);
        effect.SetActive(false);
        return effect;
    }

    private void TakeEffect(Node effect)
    {
        effect.SetActive(true);
        _activeEffects.Push(effect);
    }

    private void ShelveEffect(Node effect)
    {
        effect.SetActive(false);
        effect.SetParent(Node, keepWorldPose: false);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalRotation = Quaternion.Identity;
        effect.LocalScale = Vector3.One;
    }
}
