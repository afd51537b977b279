/*
 * Scrubs a stain with a timed routine while the animator shows the motion; the sponge's node is
 * never moved from here. HandleInteractionOn either dips it in the bucket at once or starts Scrub,
 * which calls CleanBlood at each interval. CleanBlood leaves cleaning, smearing and dirt to
 * BloodProgressEffects, whose state is also what is shown as progress and saved. Scrub loops until
 * StopLongInteraction stops it, on release, on disabling or once the stain is gone.
 */
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.Cleaning.Tools.Sponges;

/// <summary>
/// The hand tool for stains of every kind, which scrubs while the finger stays on one, gets dirtier with each hit and
/// is dipped clean in the bucket.
/// </summary>
internal sealed class Sponge
    : HeldTool,
        IFinishable,
        ICanInteractWithOthers,
        ICanLongInteract,
        IHasProgressVisuals,
        IHasSaveLoad<float>
{
    /// <summary>
    /// Seconds before each hit, the first included, so a touch shorter than this cleans nothing.
    /// </summary>
    public const float HitInterval = 0.56f;
    public const string DipTrigger = "DipSponge";

    private const float DirtPerHit = 1.5f;

    private const float CleanHeight = 0.1f;
    private const float NoLength = 1e-5f;
    private const float NoAngleLength = 1e-15f;

    internal float _maxInteractionDistance = 1.6f;
    internal required Animator _animator;
    internal float _dirtyingResistance = 1;
    internal float _baseCleaningPower = 0.2f;
    internal required Modifier _spongePowerModfier;

    /// <summary>Suds that each hit throws off, tinted by the sponge's dirt.</summary>
    internal ParticleEmitter[] _scrubParticles = [];

    private BloodProgressEffects _bloodVisuals = null!;
    private readonly Wait _hitWait = Wait.Seconds(HitInterval);
    /// <summary>
    /// The running scrub, kept so it can be stopped; there must be only one, or hits and dirt would
    /// double.
    /// </summary>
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

    public Action? ProgressChanged { get; set; }

    public Color ProgressBarColor => new(0.415f, 0.331f, 0.284f, 1);

    public string ProgressCompletedTextLocalizationKey => "UI_TOOL_DIRTY_NOTIFF";

    public string ProgressEmptyTextLocalizationKey => "";

    public string SaveTableName => "Quests";

    public string SaveEntryID => "ToolData";

    public string SaveValueID => "SpongeProgressLevel";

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

    public bool CanInteractWith(Interactable other) => other is Blot or MopCleaner;

    public string GetInteractionInfoKey(Interactable other) => other is MopCleaner ? "ACTION_WASH" : "ACTION_CLEAN";

    /// <summary>
    /// Anything the sponge cannot work on gets the general distance, or 3 when there is no
    /// interaction system.
    /// </summary>
    public float GetInteractionMaxDistance(Interactable other) =>
        CanInteractWith(other)
            ? _maxInteractionDistance
            : InteractionSystem.InstanceIfAlive?.InteractionDistanceDefault ?? 3;

    public void HandleInteractionOn(Interactable other)
    {
        if (other is MopCleaner bucket)
        {
            Dip(bucket);
            return;
        }
        if (other is not Blot stain)
            return;
        // A second tap in mid-stroke would otherwise leave the first routine scrubbing on its own.
        _cleaning?.Stop();
        Vector3 cleanPosition = stain.Node.Position + Vector3.Up * CleanHeight;
        // The direction is taken from the hand that holds the sponge, or from the sponge itself
        // when it has no parent.
        Vector3 hand = Node.Parent?.Position ?? Node.Position;
        Vector3 way = cleanPosition - hand;
        way.Y = 0;
        // Standing right over the stain leaves almost no level distance, and normalizing a zero
        // vector would give NaN; the zero direction used instead becomes angle 0 in SmearAngle.
        Vector3 direction = way.Length() <= NoLength ? Vector3.Zero : Vector3.Normalize(way);
        _animator.SetFlag("Cleaning", true);
        _cleaning = StartRoutine(Scrub(stain, SmearAngle(direction)));
    }

    /// <summary>
    /// Can be called when nothing is running. CleanBlood also calls it from inside the routine, in
    /// which case that pass still goes on to report ProgressChanged.
    /// </summary>
    public void StopLongInteraction()
    {
        _cleaning?.Stop();
        _cleaning = null;
        _animator.SetFlag("Cleaning", false);
    }

    public float GetCurrentProgressNormalised() => _bloodVisuals.ProgressNormalised;

    public float GetSaveData() => _bloodVisuals.ProgressNormalised;

    /// <summary>
    /// Takes a fraction from 0 to 1, as GetSaveData gives it, and replaces the present dirt instead
    /// of adding to it.
    /// </summary>
    public void LoadData(float data)
    {
        _bloodVisuals.SetProgressNormalised(data);
        ProgressChanged?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Required on the same node; a sponge without it fails at creation and not at its first
        // hit.
        _bloodVisuals = Node.Get<BloodProgressEffects>()
            ?? throw new InvalidOperationException("A sponge needs its dirt");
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
            ProgressChanged?.Invoke();
        }
    }

    /// <summary>Rinses the sponge at once; a full bucket refuses it, but the sponge still goes in.</summary>
    private void Dip(MopCleaner bucket)
    {
        Sfx.Play(SoundNames.MopDip, ChannelNames.Tool);
        _animator.Fire(DipTrigger);
        bucket.CleanMop(_bloodVisuals);
        ProgressChanged?.Invoke();
    }

    private void CleanBlood(Blot stain, float angle)
    {
        // The scrub keeps its stain for as long as it runs, so it has to notice here that the
        // stain has gone.
        if (stain.IsGone)
        {
            StopLongInteraction();
            return;
        }
        // With a base power of 0.2 and a modifier of 1.5, a hit cleans by 0.3, while a sponge too
        // dirty to clean smears back by the unmodified 0.2. The dirt taken on depends on
        // resistance alone, not on power.
        bool cleaned = _bloodVisuals.Wipe(
            stain,
            _baseCleaningPower * _spongePowerModfier.Value,
            DirtPerHit / _dirtyingResistance,
            _baseCleaningPower,
            angle
        );
        // A hit that only smears throws off no suds.
        if (cleaned)
        {
            foreach (ParticleEmitter suds in _scrubParticles)
                suds.Play();
        }
    }

    /// <summary>
    /// Angle from the world's forward axis in radians, 0 to pi and without a sign: straight left
    /// and straight right both give pi/2. The clamp keeps rounding from pushing Acos out of its
    /// range.
    /// </summary>
    private static float SmearAngle(Vector3 direction)
    {
        float lengths = direction.Length() * Vector3.Forward.Length();
        if (lengths < NoAngleLength)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(direction, Vector3.Forward) / lengths, -1, 1));
    }
}
