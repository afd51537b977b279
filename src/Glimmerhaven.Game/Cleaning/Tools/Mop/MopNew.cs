/*
 * Moves the mop through tweened sequences, either looping over a floor stain or dipping once into
 * the bucket. HandleInteractionOn picks the sequence, and both first call LeaveHand, which
 * detaches the mop and stores its pose and parent for the way back. Each loop calls CleanBlood,
 * which leaves cleaning, smearing and dirt to BloodProgressEffects. The loop has no end of its
 * own: StopLongInteraction ends it, called from outside or by CleanBlood once the stain is gone. A
 * rinse ends by itself, with the mop back in the hand.
 */
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.Cleaning.Tools.Mop;

/// <summary>The mop: strokes a floor stain away while the finger stays down, gets dirtier, and is rinsed in the bucket.</summary>
internal sealed class MopNew
    : HeldTool,
        IFinishable,
        ICanInteractWithOthers,
        ICanLongInteract,
        IHasProgressVisuals,
        IHasSaveLoad<float>
{
    public const string IdleParameter = "IsIdle";

    private const float RaiseAboveStain = 0.1f;
    private const float ApproachTime = 0.2f;
    private const float StrokeReach = 0.6f;
    private const float StrokeOutTime = 0.15f;
    private const float StrokeBackTime = 0.3f;
    private const float ReturnTime = 0.3f;
    private const float DirtPerStroke = 1.5f;
    private const float LookTilt = 3;

    internal float _maxInteractionDistance = 2;
    internal Animator? _animator;
    internal List<ActionData> _availableActions = [];
    internal float _cleanAnimationTimeScale = 1;
    internal float _dirtyingResistance = 1;
    internal float _baseCleaningPower = 0.2f;
    internal required Modifier _mopPowerModfier;
    internal Action? _onCleaningSequenceStart;
    internal Action? _onCleaningEnd;
    internal Action? _onMopCleaned;

    /// <summary>
    /// Set for strokes only, not for a rinse, so StopLongInteraction does not interrupt a dip in
    /// the bucket.
    /// </summary>
    private bool _isDoingLongInteracion;
    /// <summary>
    /// Pose relative to _oldParent, written by LeaveHand; the tweens back to the hand aim at it, so
    /// it means nothing before the first LeaveHand.
    /// </summary>
    private Vector3 _startLocalPosition;
    private Quaternion _startLocalRotation = Quaternion.Identity;
    private Node? _oldParent;
    private BloodProgressEffects _bloodVisuals = null!;

    public float MaxInteractionDistance => _maxInteractionDistance;

    public float DirtyingResistance => _dirtyingResistance;

    public float BaseCleaningPower => _baseCleaningPower;

    /// <summary>A stroke sequence is running.</summary>
    public bool IsStroking => _isDoingLongInteracion;

    public Action? ProgressChanged { get; set; }

    public Color ProgressBarColor => new(0.415f, 0.331f, 0.284f, 1);

    public string ProgressCompletedTextLocalizationKey => "UI_TOOL_DIRTY_NOTIFF";

    public string ProgressEmptyTextLocalizationKey => "";

    public string SaveTableName => "Quests";

    public string SaveEntryID => "ToolData";

    public string SaveValueID => "MopProgressLevel";

    public override List<ActionData> GetAvailableActions(InteractionSystem context) => _availableActions;

    public void Finish()
    {
        Node.StopTweens();
        CanInteract = true;
        IsGrabbed = false;
    }

    /// <summary>
    /// Narrower than the sponge, which takes any Blot; here a stain has to be a FloorBlot.
    /// </summary>
    public bool CanInteractWith(Interactable other) => other is FloorBlot or MopCleaner;

    public string GetInteractionInfoKey(Interactable other) => other is MopCleaner ? "ACTION_WASH" : "ACTION_CLEAN";

    public float GetInteractionMaxDistance(Interactable other) =>
        CanInteractWith(other) ? _maxInteractionDistance : InteractionSystem.Instance.InteractionDistanceDefault;

    public void HandleInteractionOn(Interactable other)
    {
        // A second start in mid-stroke (a second finger on the hint) would take the mop's pose in the world for its
        // place in the hand and set two stroke loops on it; the strokes under way are ended first.
        StopLongInteraction();
        switch (other)
        {
            case FloorBlot stain:
                StartStrokes(stain);
                break;
            case MopCleaner bucket:
                SetIdle(false);
                HandleMopCleanerInteraction(bucket);
                break;
        }
    }

    public void StopLongInteraction()
    {
        if (!_isDoingLongInteracion)
            return;
        _isDoingLongInteracion = false;
        _onCleaningEnd?.Invoke();
        // The endless strokes must be stopped before the return is queued on the same node, since
        // stopping afterwards would cancel the return too.
        Node.StopTweens();
        // Comes before the local tweens because their targets are relative to the hand, not to the
        // world.
        ReturnToHand();
        new Sequence(Node)
            .Then(Node.TweenLocalPosition(_startLocalPosition, ReturnTime))
            .With(Node.TweenLocalRotation(_startLocalRotation, ReturnTime));
        SetIdle(true);
    }

    public float GetCurrentProgressNormalised() => _bloodVisuals.ProgressNormalised;

    /// <summary>
    /// A fraction of the whole dirt range, so it still fits a mop with another number of stages.
    /// With three materials and 1 per stage the range is 2, and a saved 0.5 loads as 1.
    /// </summary>
    public float GetSaveData() => _bloodVisuals.ProgressNormalised;

    public void LoadData(float data)
    {
        _bloodVisuals.SetProgressNormalised(data);
        ProgressChanged?.Invoke();
    }

    /// <summary>One stroke over the stain: it cleans while the mop can take dirt, and smears once it cannot.</summary>
    public void CleanBlood(Blot stain, float angle)
    {
        // Tested on each stroke because the stain may have gone since the last one, and nothing
        // else in the loop would end it.
        if (stain.IsGone)
        {
            StopLongInteraction();
            return;
        }
        // The modifier strengthens cleaning only; smearing back uses the plain base power.
        // Resistance divides the dirt, so at 2 a stroke adds 0.75 instead of 1.5.
        _bloodVisuals.Wipe(
            stain,
            _baseCleaningPower * _mopPowerModfier.Value,
            DirtPerStroke / _dirtyingResistance,
            _baseCleaningPower,
            angle
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Looked up once on the mop's own node; strokes, rinsing and saving all use it unchecked,
        // so a mop without it fails here at creation.
        _bloodVisuals = Node.Get<BloodProgressEffects>() ?? throw new InvalidOperationException("A mop needs its dirt");
        if (_animator is not null)
            _animator.Speed = _cleanAnimationTimeScale;
        if (Rigid is not null)
        {
            Rigid.IsKinematic = true;
            Rigid.HasGravity = false;
        }
    }

    private void StartStrokes(FloorBlot stain)
    {
        Vector3 cleanPosition = stain.Node.Position + Vector3.Up * RaiseAboveStain;
        SetIdle(false);
        _isDoingLongInteracion = true;
        // Finishes a return still under way, so that LeaveHand records the resting pose and not
        // one halfway back.
        Node.CompleteTweens();
        LeaveHand();
        Vector3 d = FlatWay(cleanPosition);
        // Needs _oldParent from LeaveHand through FlatWay, and is worked out once, so all strokes
        // of a sequence smear at the same angle.
        float angle = AngleBetween(d, Vector3.Forward);
        // Tilts the mop steeply: its forward points about 72 degrees above the level way (a rise
        // of 3 for 1 along). The second vector is the matching up, at right angles to the first,
        // since the dot product is 3 - 3 = 0.
        Quaternion look = Quaternion.Facing(
            (d + LookTilt * Vector3.Up).Normalized,
            (Vector3.Up - LookTilt * d).Normalized
        );

        Sequence opening = new(Node);
        opening.Then(
            Node.TweenPosition(cleanPosition, ApproachTime).OnComplete(() => _onCleaningSequenceStart?.Invoke())
        );
        opening.With(Node.TweenRotation(look, ApproachTime));

        Sequence strokes = new(Node);
        strokes.Then(Node.TweenPosition(cleanPosition + StrokeReach * d, StrokeOutTime));
        // The back stroke covers twice the distance in twice the time, from 0.6 beyond the centre
        // to 0.6 before it, and the hit lands at its end. At a time scale of 1 the first hit comes
        // after 0.2 + 0.15 + 0.3 = 0.65 seconds, and later ones every 0.6.
        strokes.Then(
            Node.TweenPosition(cleanPosition - StrokeReach * d, StrokeBackTime)
                .OnComplete(() =>
                {
                    CleanBlood(stain, angle);
                    ProgressChanged?.Invoke();
                })
        );
        strokes.Then(Node.TweenPosition(cleanPosition, StrokeOutTime));
        strokes.Looping();

        // The approach runs once and only the strokes loop. The speed matches the one given to the
        // animator in OnCreate, so movement and animation stay in step.
        new Sequence(Node).Then(opening).Then(strokes).AtSpeed(_cleanAnimationTimeScale);
    }

    private void HandleMopCleanerInteraction(MopCleaner bucket)
    {
        Sfx.Play(SoundNames.MopDip, ChannelNames.Tool);
        Node.CompleteTweens();
        LeaveHand();
        Vector3 point = bucket.MopApproachPoint.Position;
        Vector3 d = FlatWay(point);
        new Sequence(Node)
            .Then(
                Node.TweenPosition(point, 0.3f)
                    .OnComplete(() =>
                    {
                        // The result is not used: a full bucket leaves the dirt on the mop, but
                        // the rest of the motion and the callbacks run the same.
                        bucket.CleanMop(_bloodVisuals);
                        _onMopCleaned?.Invoke();
                        ProgressChanged?.Invoke();
                    })
            )
            .Then(Node.TweenPosition(point - d, 0.3f))
            .Then(Node.TweenPosition(point - 0.5f * d, 0.15f).OnComplete(ReturnToHand))
            .Then(Node.TweenLocalPosition(_startLocalPosition, ReturnTime))
            .With(Node.TweenLocalRotation(_startLocalRotation, ReturnTime))
            .AtSpeed(_cleanAnimationTimeScale)
            .OnComplete(() => SetIdle(true));
    }

    /// <summary>Remembers the pose in the hand and lets the mop move in the world on its own.</summary>
    private void LeaveHand()
    {
        _startLocalPosition = Node.LocalPosition;
        _startLocalRotation = Node.LocalRotation;
        _oldParent = Node.Parent;
        // Comes last, since detaching changes the local pose and the parent read above.
        Node.SetParent(null, keepWorldPose: true);
    }

    private void ReturnToHand()
    {
        // The world pose is kept so the mop does not jump; the caller's tween then brings it to
        // its place. A hand destroyed in the meantime is left alone.
        if (_oldParent is { IsDestroyed: false } parent)
            Node.SetParent(parent, keepWorldPose: true);
    }

    /// <summary>The level way from the hand to a point.</summary>
    private Vector3 FlatWay(Vector3 to)
    {
        // Uses the stored hand, because LeaveHand has already cleared the node's own parent; with
        // no hand stored, the mop's own position serves.
        Vector3 from = _oldParent?.Position ?? Node.Position;
        return (to - from).Flat.Normalized;
    }

    /// <summary>
    /// Unsigned, from 0 to pi, so the same turn to the left or right gives the same angle. The
    /// clamp keeps rounding slightly past 1 from making Acos return NaN, and a zero vector gives 0.
    /// </summary>
    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1));
    }

    private void SetIdle(bool idle) => _animator?.SetFlag(IdleParameter, idle);
}
