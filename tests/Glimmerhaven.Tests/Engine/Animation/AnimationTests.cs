/*
 * Checks animation clips, the ClipPlayer that plays and fades them, and the Animator that picks
 * one from triggers and flags. The constructor builds a small tree of Counter node, Model, Arm and
 * Hand; players go on the model and move the hand. Clip movement is an offset from the hand's rest
 * position of (1, 0, 0), and clip events raise Counter.Count. Tests advance time with RunSeconds
 * and then read the hand, the count or the current state.
 */
using Glimmerhaven.Engine.Animation;

namespace Glimmerhaven.Tests.Engine.Animation;

public sealed class AnimationTests : WorldTest
{
    private static readonly AnimationClip Idle = new("Idle", 1, Loops: true);

    /// <summary>
    /// Plays once for a second, raising the hand by one unit, with an event at either end: one
    /// complete play counts 2.
    /// </summary>
    private static readonly AnimationClip Lift = new AnimationClip("Lift", 1)
        .Move("Hand", (0, Vector3.Zero), (1, Vector3.Up))
        .Event<Counter>(0, counter => counter.Count++)
        .Event<Counter>(1, counter => counter.Count++);

    /// <summary>
    /// Only turns the hand and leaves its position alone, which is what the cross-fade test depends
    /// on. It counts once at the start of each quarter-second round.
    /// </summary>
    private static readonly AnimationClip Scrub = new AnimationClip("Scrub", 0.25f, Loops: true)
        .Turn("Hand", phase => Vector3.Up * 360 * phase)
        .Event<Counter>(0, counter => counter.Count++);

    private static readonly AnimationClip Slide = new AnimationClip("Slide", 1, Loops: true).Move("Hand", phase =>
        Vector3.Up * phase
    );

    /// <summary>
    /// Unlike Scrub, this clip does move the hand, but by nothing, so it keeps the hand at its rest
    /// position.
    /// </summary>
    private static readonly AnimationClip Hold = new AnimationClip("Hold", 1, Loops: true).Move("Hand", _ =>
        Vector3.Zero
    );

    private readonly Counter _counter;
    private readonly Node _model;
    private readonly Node _hand;

    public AnimationTests()
    {
        // The counter sits above the model, so events have to reach a component on a node above
        // the player's own.
        _counter = Spawn(new Counter());
        _model = _counter.Node.Child("Model");
        _hand = _model.Child("Arm").Child("Hand", Vector3.Right);
    }

    [Fact]
    public void AClipMovesFromTheRestPoseCanBePausedAndHoldsItsEnd()
    {
        ClipPlayer player = _model.Add(new ClipPlayer(Lift) { Speed = 2 });
        player.Play("Lift");
        RunSeconds(0.25f);
        player.IsPaused = true;
        RunSeconds(1);
        // At double speed, 0.25 s reaches the clip's middle, and the paused second adds nothing.
        Near.Equal(new(1, 0.5f, 0), _hand.LocalPosition);

        player.Play("Lift");
        // Play went on from the pause: 0.5 + 0.3 x 2 = 1.1 passes the end. From the start it would
        // have reached only 0.6 and still be playing.
        RunSeconds(0.3f);
        Assert.False(player.IsPlaying);
        RunSeconds(1);
        Near.Equal(new(1, 1, 0), _hand.LocalPosition);
        Assert.Equal(2, _counter.Count);
    }

    [Fact]
    public void ACrossFadeEasesBackWhatTheNewClipDoesNotMoveAndThenLetsGoOfIt()
    {
        ClipPlayer player = _model.Add(new ClipPlayer(Lift, Scrub));
        player.Play("Lift");
        RunSeconds(2);
        player.CrossFade("Scrub", 0.2f);
        RunSeconds(0.1f);
        // Lift had left the hand one unit up; half of the 0.2 s fade takes away half of that.
        Near.Equal(new(1, 0.5f, 0), _hand.LocalPosition);
        RunSeconds(0.2f);
        Near.Equal(Vector3.Right, _hand.LocalPosition);

        // With the fade over, no clip sets the position, so a value set from outside has to stay.
        _hand.LocalPosition = Vector3.Back;
        RunSeconds(0.8f);
        Assert.Equal(Vector3.Back, _hand.LocalPosition);
        // Lift gave 2. Scrub ran for 0.1 + 0.2 + 0.8 = 1.1 s, beginning rounds at 0, 0.25, 0.5,
        // 0.75 and 1.
        Assert.Equal(2 + 5, _counter.Count);
    }

    [Fact]
    public void ALoopStartsByItselfAndPlaysOnUnderTheFadeIntoTheNext()
    {
        ClipPlayer player = _model.Add(new ClipPlayer(Slide, Hold) { PlaysAutomatically = true });
        RunSeconds(0.25f);
        Near.Equal(new(1, 0.25f, 0), _hand.LocalPosition);

        // Half way through the fade the slide has gone on to 0.5: held where it was, the hand would be at 0.125.
        player.CrossFade("Hold", 0.5f);
        RunSeconds(0.25f);
        Near.Equal(new(1, 0.25f, 0), _hand.LocalPosition);
        RunSeconds(0.3f);
        Near.Equal(Vector3.Right, _hand.LocalPosition);
    }

    [Fact]
    public void AnAnimatorPutsTriggersBeforeFlagsAndFlagsBeforeIdling()
    {
        // The cases run in order on one animator, each building on the last. Lift lasts a second,
        // so 0.9 s still shows it and 0.2 s more falls back to Scrub, whose flag is still set. A
        // Lift started by CrossFade stays current even after 2 s, until the flag changes.
        // Switching the model off keeps the state, and switching it on again starts from Idle.
        Animator animator = _model.Add(
            new Animator(new AnimationStates(Idle).While("Cleaning", Scrub).On("Equip", Lift))
        );
        (Action Change, float Seconds, string State)[] cases =
        [
            (() => animator.Fire("Unknown"), 0.1f, "Idle"),
            (() => animator.SetFlag("Cleaning", true), 0.1f, "Scrub"),
            (() => animator.Fire("Equip"), 0.9f, "Lift"),
            (() => { }, 0.2f, "Scrub"),
            (() => animator.CrossFade("Lift", 0.05f), 2, "Lift"),
            (() => animator.SetFlag("Cleaning", false), 0.1f, "Idle"),
            (() => animator.Fire("Equip"), 0.1f, "Lift"),
            (() => _model.SetActive(false), 0.1f, "Lift"),
            (() => _model.SetActive(true), 0.1f, "Idle"),
        ];
        foreach ((Action change, float seconds, string state) in cases)
        {
            change();
            RunSeconds(seconds);
            Assert.Equal(state, animator.Current?.Name);
        }
    }

    [Fact]
    public void ATrackForAMissingNodeIsAFaultAtCreation()
    {
        // The player sits on the hand itself, with no node of that name beneath it. The fault is
        // there before a frame has run.
        _hand.Add(new ClipPlayer(Lift));
        Assert.Contains("no node named Hand", Assert.Single(TakeFaults()));
    }

    private sealed class Counter : Component
    {
        public int Count { get; set; }
    }
}
