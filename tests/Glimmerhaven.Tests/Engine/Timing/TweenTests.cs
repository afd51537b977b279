namespace Glimmerhaven.Tests.Engine.Timing;

public sealed class TweenTests : WorldTest
{
    private readonly Node _node;
    private readonly List<string> _calls = [];

    public TweenTests() => _node = new Node("Moved");

    [Fact]
    public void ATweenEasesOutFromWhereItsTargetIsAfterTheDelay()
    {
        _node.TweenPosition(new Vector3(6, 0, 0), 1).Delayed(0.5f).OnComplete(() => _calls.Add("done"));
        RunSeconds(0.25f);
        _node.Position = new Vector3(2, 0, 0);
        RunSeconds(0.75f);
        Near.Equal(new Vector3(5, 0, 0), _node.Position);

        RunSeconds(1);
        Assert.Equal(new Vector3(6, 0, 0), _node.Position);
        Assert.Equal(["done"], _calls);
        Assert.False(_node.IsTweening);
    }

    [Fact]
    public void AnEndlessSequenceKeepsItsBeatUntilItsNodeIsStopped()
    {
        List<float> beats = [];
        Sequence loop = new Sequence()
            .Then(_node.TweenPosition(Vector3.Right, 0.45f).OnComplete(() => beats.Add(World.Clock.Now)))
            .Then(_node.TweenPosition(Vector3.Zero, 0.15f));
        new Sequence()
            .Then(_node.TweenScale(Vector3.One, 0.2f))
            .With(_node.TweenRotation(Quaternion.Yaw(90), 0.1f))
            .Then(loop.Looping());

        RunSeconds(2);
        _node.CompleteTweens();
        _node.StopTweens();
        RunSeconds(2);

        Assert.Equal([0.65f, 1.25f, 1.85f], beats, (a, b) => MathF.Abs(a - b) <= FrameTime * 1.01f);
    }

    [Fact]
    public void CompletingRunsTheRestAtOnceAndStoppingFromInsideRunsNoMore()
    {
        new Sequence().ThenWait(1).Then(_node.TweenPosition(Vector3.Up, 1)).OnComplete(() => _calls.Add("completed"));
        _node.CompleteTweens();
        Assert.Equal(Vector3.Up, _node.Position);

        new Sequence(_node).ThenCall(_node.StopTweens).ThenCall(() => _calls.Add("after the stop"));
        RunSeconds(1);
        Assert.Equal(["completed"], _calls);
    }

    [Fact]
    public void OnlyRealTimeTweensOfLivingTargetsPlayWhileTimeStandsStill()
    {
        Node doomed = new("Doomed");
        Tween.After(_node, 0.1f, () => _calls.Add("scaled"));
        Tween.After(_node, 0.1f, () => _calls.Add("real")).OnRealTime();
        new Sequence().Then(doomed.TweenScale(Vector3.Zero, 0.1f)).OnRealTime().OnComplete(() => _calls.Add("dead"));
        doomed.Destroy();
        World.Clock.Scale = 0;

        RunSeconds(1);

        Assert.Equal(["real"], _calls);
    }
}
