using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.Cleaning.Tools.Sponges;

/// <summary>The hand tool for stains of every kind, which scrubs while the finger stays on one.</summary>
internal sealed class Sponge : HeldTool, IFinishable, ICanInteractWithOthers, ICanLongInteract
{
    public const float HitInterval = 0.56f;

    private const float CleanHeight = 0.1f;
    private const float NoLength = 1e-5f;
    private const float NoAngleLength = 1e-15f;

    internal float _maxInteractionDistance = 1.6f;
    internal required Animator _animator;
    internal float _dirtyingResistance = 1;
    internal float _baseCleaningPower = 0.2f;
    internal required Modifier _spongePowerModfier;

    private readonly Wait _hitWait = Wait.Seconds(HitInterval);
    private Routine? _cleaning;

    public float MaxInteractionDistance
    {
        get => _maxInteractionDistance;
        set => _maxInteractionDistance = value;
    }

    public float DirtyingResistance
    {
        get => _dirtyingResistance;
        set => _dirtyingResistance = value;
    }

    public float BaseCleaningPower
    {
        get => _baseCleaningPower;
        set => _baseCleaningPower = value;
    }

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (!IsGrabbed)
            _animator.Fire("Equip");
        base.OnInteractionAction(context);
    }

    public void Finish()
    {
        Node.StopTweens();
        IsGrabbed = false;
        CanInteract = true;
    }

    public bool CanInteractWith(Interactable other) => other is Blot;

    public string GetInteractionInfoKey(Interactable other) => "ACTION_CLEAN";

    public float GetInteractionMaxDistance(Interactable other) =>
        CanInteractWith(other)
            ? _maxInteractionDistance
            : InteractionSystem.InstanceIfAlive?.InteractionDistanceDefault ?? 3;

    public void HandleInteractionOn(Interactable other)
    {
        if (other is not Blot stain)
            return;
        // A second tap in mid-stroke would otherwise leave the first routine scrubbing on its own.
        _cleaning?.Stop();
        Vector3 cleanPosition = stain.Node.Position + Vector3.Up * CleanHeight;
        Vector3 hand = Node.Parent?.Position ?? Node.Position;
        Vector3 way = cleanPosition - hand;
        way.Y = 0;
        Vector3 direction = way.Length() <= NoLength ? Vector3.Zero : Vector3.Normalize(way);
        _animator.SetFlag("Cleaning", true);
        _cleaning = StartRoutine(Scrub(stain, SmearAngle(direction)));
    }

    public void StopLongInteraction()
    {
        _cleaning?.Stop();
        _cleaning = null;
        _animator.SetFlag("Cleaning", false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Rigid is { } body)
        {
            body.IsKinematic = true;
            body.HasGravity = false;
        }
    }

    // Put away in mid-stroke, the sponge must not come back out still scrubbing.
    protected override void OnDisable() => StopLongInteraction();

    private IEnumerator<Wait> Scrub(Blot stain, float angle)
    {
        while (true)
        {
            yield return _hitWait;
            CleanBlood(stain, angle);
        }
    }

    private void CleanBlood(Blot stain, float angle)
    {
        if (stain.IsDestroyed)
        {
            StopLongInteraction();
            return;
        }
        if (stain.CanClean())
        {
            stain.CleanHit(_baseCleaningPower * _spongePowerModfier.Value);
            Sfx.Play(SoundNames.MopClean, ChannelNames.Tool);
        }
        else
        {
            Sfx.Play(SoundNames.MopBloodied, ChannelNames.Tool);
            if (BlotGlobalController.InstanceIfAlive is { } blots)
                stain.RestoreHealth(blots.BlotRestorationTexture, angle, _baseCleaningPower);
        }
    }

    private static float SmearAngle(Vector3 direction)
    {
        float lengths = direction.Length() * Vector3.Forward.Length();
        if (lengths < NoAngleLength)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(direction, Vector3.Forward) / lengths, -1, 1));
    }
}
