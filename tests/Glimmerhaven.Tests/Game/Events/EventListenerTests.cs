using Glimmerhaven.Game.Core.Events;

namespace Glimmerhaven.Tests.Game.Events;

/// <summary>The scene's listeners forward their channels, and leave them a frame after they are told to.</summary>
public sealed class EventListenerTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_yes_or_no_reaches_the_value_its_negation_then_the_event_of_its_answer()
    {
        BoolEventChannelSO channel = new("Door open");
        BoolEventListener listener = Spawn(
            new BoolEventListener
            {
                _boolChannel = channel,
                _onRaised = value => _heard.Add($"raised {value}"),
                _onRaisedNegated = value => _heard.Add($"negated {value}"),
                _onRaisedTrue = () => _heard.Add("true"),
                _onRaisedFalse = () => _heard.Add("false"),
            }
        );
        RunFrames();

        channel.RaiseEvent(true);
        channel.RaiseEvent(false);
        Assert.Equal(["raised True", "negated False", "true", "raised False", "negated True", "false"], _heard);

        // Told to leave, it still forwards what is raised in the same frame, and nothing after.
        listener.RemoveChannel();
        channel.RaiseEvent(true);
        RunFrames(2);
        channel.RaiseEvent(true);
        Assert.Equal(9, _heard.Count);
    }

    [Fact]
    public void A_removed_channel_is_ignored_at_once_and_left_next_frame_while_a_new_one_waits_for_that()
    {
        VoidEventChannelSO first = new("First");
        VoidEventChannelSO second = new("Second");
        VoidEventListener listener = Spawn(
            new VoidEventListener { _channel = first, _onRaised = () => _heard.Add("heard") }
        );
        RunFrames();
        first.RaiseEvent();
        listener.SetNewChannel(first);
        first.RaiseEvent();
        Assert.Equal(2, _heard.Count);

        listener.RemoveChannel();
        listener.SetNewChannel(second);
        first.RaiseEvent();
        second.RaiseEvent();
        Assert.Equal(2, _heard.Count);

        RunFrames(3);
        first.RaiseEvent();
        second.RaiseEvent();
        Assert.Equal(3, _heard.Count);
        Assert.Same(second, listener._channel);
    }
}
