/*
 * Checks how a customer's model picks its clips, shows the shopping bag and turns its head. The
 * people come from TestPeople, whose clips nod the head by known angles, so the head's rotation
 * tells which clip is playing and how far a fade has come.
 */
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Tests.Game.Store.Customers;

public sealed class ClientModelTests : WorldTest
{
    private readonly ClientModel _model;
    private readonly ClipPlayer _clips;
    private readonly Node _head;

    public ClientModelTests()
    {
        Node person = TestPeople.Look("Customer").Instantiate().Node;
        _model = person.GetInChildren<ClientModel>()!;
        _clips = person.GetInChildren<ClipPlayer>()!;
        _head = person.Find("Model")!.Find("Head")!;
    }

    [Fact]
    public void EachActFadesInItsOwnClipAndShoppingShowsTheBag()
    {
        Assert.Equal("Walk", _clips.Current?.Name);
        Assert.False(_model.ShoppingBag.IsActiveSelf);
        _model.Init();
        Assert.True(_model.ShoppingBag.IsActiveSelf);

        (Action Act, string Clip)[] acts =
        [
            (_model.PlayIdle, "Idle"),
            (_model.PlayBuy, "Buy"),
            (_model.PlayWalk, "Walk"),
            (_model.PlayGiveMoney, "Give money"),
        ];
        foreach ((Action act, string clip) in acts)
        {
            act();
            Assert.Equal(clip, _clips.Current?.Name);
        }

        // A tenth of a second fades the head from the idle nod into the buying one.
        _model.PlayIdle();
        RunSeconds(0.2f);
        _model.PlayBuy();
        RunFrames(3);
        // Idle holds the head at 5 degrees and buying at 15, so three frames in it must lie
        // between them, and after seven it has arrived.
        Assert.InRange(_head.LocalRotation.EulerAngles.X, 6, 14);
        RunFrames(4);
        Near.Equal(Quaternion.Euler(15, 0, 0), _head.LocalRotation);
    }

    [Fact]
    public void HandingOverMoneyTurnsTheHeadAndKeepsStillUntilResumed()
    {
        _model.Init();
        _model.PlayGiveMoney();
        RunSeconds(0.9f);
        // The money clip does not move the head, so the whole turn comes from giveHeadModifier.
        // The clip still runs at 0.9 seconds and is paused by 1.1.
        Near.Equal(Quaternion.Euler(_model.giveHeadModifier), _head.LocalRotation);
        Assert.False(_clips.IsPaused);
        RunSeconds(0.2f);
        Assert.True(_clips.IsPaused);

        _model.Resume();
        _model.PlayIdle();
        Assert.False(_clips.IsPaused);
        RunSeconds(0.5f);
        Near.Equal(Quaternion.Euler(5, 0, 0), _head.LocalRotation);

        // Paid before the second is up: the customer must not freeze afterwards.
        _model.PlayGiveMoney();
        RunSeconds(0.5f);
        _model.Resume();
        _model.PlayIdle();
        // Runs past the moment at which the pause would have come, to show that resuming early
        // cancelled it.
        RunSeconds(1);
        Assert.False(_clips.IsPaused);
        Assert.Equal("Idle", _clips.Current?.Name);
    }
}
