using Glimmerhaven.Engine.Animation;

namespace Glimmerhaven.Game.Core.Demo;

/// <summary>A figure of the character showcase, which plays whichever state it is told.</summary>
internal sealed class BkfTestCharacter : Component
{
    private const float FadeShare = 0.05f;

    private Animator? characterAnimator;

    private Animator CharacterAnimator => characterAnimator ??= Node.Require<Animator>();

    public void ChangeCharacterAnimation(string stateName) => CharacterAnimator.CrossFade(stateName, FadeShare);

    protected override void OnFirstFrame() => _ = CharacterAnimator;
}
