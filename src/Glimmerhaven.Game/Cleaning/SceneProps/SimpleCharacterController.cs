using Glimmerhaven.Engine.Animation;

namespace Glimmerhaven.Game.Cleaning.SceneProps;

/// <summary>A person who stands at ease, talks when told to, and holds out money to pay.</summary>
internal sealed class SimpleCharacterController : Component
{
    public const string WeaponState = "WeaponState";
    public const string NonCombat = "NonCombat";
    public const string Idling = "Idling";
    public const string Talk = "Talk";
    public const string PayTrigger = "Pay";

    internal Animator? _myAnimator;
    internal Node? _money;

    public void EnableTalking(bool talking) => Animator.SetFlag(Talk, talking);

    public void Pay()
    {
        _money?.SetActive(true);
        Animator.Fire(PayTrigger);
    }

    /// <summary>Called as the money leaves the hand.</summary>
    public void OnGive() => _money?.SetActive(false);

    private Animator Animator => _myAnimator ??= Node.GetInChildren<Animator>()!;

    protected override void OnCreate()
    {
        Animator.SetNumber(WeaponState, 0);
        Animator.SetFlag(NonCombat, true);
        Animator.SetFlag(Idling, true);
        _money?.SetActive(false);
    }
}
