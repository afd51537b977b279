/*
 * Checks how the classic mop moves between the hand, a stroke and its resting place. The
 * constructor lets the mop and a floor stain live for a few frames, then puts the mop into the
 * hand at its own hold pose. Each test starts a stroke on the stain, interrupts it with a second
 * tap or with Finish, and looks at where the mop ends up.
 */
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Classic;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning.Tools;

public sealed class ClassicMopTests : WorldTest
{
    private static readonly Vector3 Rest = new(3, 0, 1);

    private readonly Node _hand;
    private readonly Mop _mop;
    private readonly Blot _stain;

    public ClassicMopTests()
    {
        _hand = new Node("Hand");
        _mop = LeaningMops.Classic.Instantiate(Rest, Quaternion.Euler(10, 0, 0));
        _stain = StainTemplates.Floor.Instantiate(new Vector3(0.5f, 0, 2), Quaternion.Identity);
        // The mop spends these frames at Rest, before it goes into the hand; that is the pose
        // Finish must bring it back to.
        RunFrames();
        _mop.Node.SetParent(_hand);
        _mop.Node.LocalPosition = _mop.LocalHoldPosition;
        _mop.Node.LocalRotation = _mop.LocalHoldRotation;
    }

    [Fact]
    public void A_second_tap_ends_the_first_stroke_in_the_hand_and_no_stroke_cleans()
    {
        _mop.HandleInteractionOn(_stain);
        RunFrames(6);
        Assert.Null(_mop.Node.Parent);

        _mop.HandleInteractionOn(_stain);
        RunFrames(90);

        Assert.Same(_hand, _mop.Node.Parent);
        Assert.True(Vector3.Distance(_mop.LocalHoldPosition, _mop.Node.LocalPosition) < 1e-4f);
        Assert.Equal(1, _stain.Health);
    }

    [Fact]
    public void Putting_it_away_in_mid_stroke_stands_it_back_at_its_place()
    {
        _mop.HandleInteractionOn(_stain);
        RunFrames(20);

        _mop.Finish();
        RunFrames(60);

        Assert.Equal(Rest, _mop.Node.Position);
        // Equal rotations have a dot product of 1; this limit allows a difference of about 1.6
        // degrees.
        Assert.True(Quaternion.Dot(Quaternion.Euler(10, 0, 0), _mop.Node.Rotation) > 0.9999f);
        Assert.True(_mop.CanInteract);
    }
}
