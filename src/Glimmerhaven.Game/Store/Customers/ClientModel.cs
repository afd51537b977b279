using Glimmerhaven.Engine.Animation;

namespace Glimmerhaven.Game.Store.Customers;

/// <summary>
/// Plays a person's clips, in the order walk, idle, buy and give money, each faded in over a tenth of a second, and
/// shows the shopping bag once the person shops.
/// </summary>
internal sealed class ClientModel : Component
{
    private const int Walk = 0;
    private const int Idle = 1;
    private const int Buy = 2;
    private const int GiveMoney = 3;
    private const float FadeSeconds = 0.1f;
    private const float HeadTurnDelay = 0.3f;
    private const float HeadTurnSeconds = 0.5f;

    /// <summary>How long the hand is held out before the pose is kept still.</summary>
    private const float GiveMoneySeconds = 1;

    /// <summary>Optional; turned towards whoever takes the money.</summary>
    internal Node? head;

    /// <summary>The head's local rotation while handing over money, in degrees.</summary>
    internal Vector3 giveHeadModifier = new(-20, 0, 10);

    internal required Node ShoppingBag;

    private ClipPlayer? anims;
    private string[] animationNames = [];
    private Routine? scheduledPause;

    /// <summary>Readies the clips and shows the shopping bag.</summary>
    public void Init()
    {
        FindClips();
        ShoppingBag.SetActive(true);
    }

    public void PlayWalk() => Play(Walk);

    public void PlayIdle() => Play(Idle);

    public void PlayBuy() => Play(Buy);

    /// <summary>Holds the money out, looks up at whoever takes it, and keeps still from a second later.</summary>
    public void PlayGiveMoney()
    {
        Play(GiveMoney);
        head?.TweenLocalRotation(Quaternion.Euler(giveHeadModifier), HeadTurnSeconds).Delayed(HeadTurnDelay);
        scheduledPause = StartRoutine(ScheduledPauseAnim());
    }

    /// <summary>Lets the clip that was kept still play on.</summary>
    public void Resume()
    {
        scheduledPause?.Stop();
        if (anims is not null)
            anims.IsPaused = false;
    }

    public void ScheduledPlayIdle(float time) => StartRoutine(PlayIdleAfter(time));

    protected override void OnCreate() => FindClips();

    private void FindClips()
    {
        anims = Node.GetInChildren<ClipPlayer>(includeInactive: true);
        animationNames = anims is null ? [] : [.. anims.Clips.Select(clip => clip.Name)];
    }

    // A later clip takes the head back, and must not be stopped by a pause meant for the money.
    private void Play(int clip)
    {
        scheduledPause?.Stop();
        head?.StopTweens();
        if (anims is not null && clip < animationNames.Length)
            anims.CrossFade(animationNames[clip], FadeSeconds);
    }

    private IEnumerator<Wait> ScheduledPauseAnim()
    {
        yield return Wait.Seconds(GiveMoneySeconds);
        if (anims is not null)
            anims.IsPaused = true;
    }

    private IEnumerator<Wait> PlayIdleAfter(float time)
    {
        yield return Wait.Seconds(time);
        PlayIdle();
    }
}
