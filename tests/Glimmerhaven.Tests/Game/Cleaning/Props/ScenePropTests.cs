/*
 * Checks three small scene helpers, each on its own in a bare world: a mover that rises and sinks,
 * a light bar, and an object pool. The tests spawn or build the helper with small known values,
 * run frames where it works over time, and compare positions, active states or instances.
 */
using Glimmerhaven.Game.Cleaning.SceneProps;
using Glimmerhaven.Game.Cleaning.WaterStreams;

namespace Glimmerhaven.Tests.Game.Cleaning.Props;

public sealed class ScenePropTests : WorldTest
{
    [Fact]
    public void The_mover_rises_and_sinks_by_its_bias_and_ignores_a_second_call_the_same_way()
    {
        Move mover = Spawn(new Move { bias = 0.2f, speed = 0.5f });
        RunFrames();

        // Were the second call to add another bias, the mover would end at 0.4 instead of 0.2.
        mover.MoveUp();
        mover.MoveUp();
        RunFrames(60);
        Assert.Equal(0.2f, mover.Node.Position.Y, 4);

        mover.MoveDown();
        // Few enough frames to catch the mover on its way, which shows that it sinks gradually and
        // does not jump to 0.
        RunFrames(6);
        Assert.InRange(mover.Node.Position.Y, 0.1f, 0.2f);
        RunFrames(60);
        Assert.Equal(0, mover.Node.Position.Y, 4);
    }

    [Fact]
    public void The_light_bar_puts_its_lights_out_and_on_again_and_turns_only_while_on()
    {
        Node lamp = new("Lamp");
        Node rotor = new("Rotor");
        LightbarDemo bar = Spawn(
            new LightbarDemo
            {
                lights = [lamp],
                rotor = [rotor],
                Lightbar = false,
            }
        );
        // Frames have to pass while the bar is off, or a rotor that turned regardless would go
        // unnoticed.
        RunFrames(10);
        Assert.False(lamp.IsActive);
        Assert.Equal(Quaternion.Identity, rotor.Rotation);

        bar.IsOn = true;
        RunFrames(10);
        Assert.True(lamp.IsActive);
        Assert.NotEqual(Quaternion.Identity, rotor.Rotation);
    }

    [Fact]
    public void A_pool_hands_back_what_was_released_before_it_makes_more()
    {
        // Counted inside the template's builder, so it rises once per node made: 1 for the first
        // Get, 0 for the reuse, 3 for Allocate, 4 in all. The allocated nodes are not listed as
        // taken.
        int made = 0;
        SceneObjectPool pool = new(new Template<Node>("Splash", node =>
            {
                made++;
                return node;
            }));
        Node first = pool.Get();
        pool.Release(first);

        Assert.Same(first, pool.Get());
        pool.Allocate(3);
        Assert.Equal(4, made);
        Assert.Equal([first], pool.GetTakenValues());
        Assert.Equal(SceneObjectPool.ParentName, first.Parent?.Name);
    }
}
