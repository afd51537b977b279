/*
 * Checks that AsideThread runs one piece of work at a time, in the order given, and hands a
 * failure to the next caller that waits. Both Start and Await wait for earlier work, so either can
 * throw what that work threw.
 */
using Glimmerhaven.Desktop.Rendering;

namespace Glimmerhaven.Tests.Desktop.Rendering;

public sealed class AsideThreadTests
{
    [Fact]
    public void What_the_work_fails_with_is_thrown_to_the_next_waiter_once_and_the_thread_works_on()
    {
        using AsideThread aside = new("Test");
        int done = 0;
        aside.Start(() => throw new InvalidDataException("broken"));

        // A start waits for the work before, and takes its failure.
        Assert.Equal("broken", Assert.Throws<InvalidDataException>(() => aside.Start(() => done++)).Message);
        // The refused Start already took the failure, so this wait does not throw, and its own
        // work was never run.
        aside.Await();
        Assert.Equal(0, done);

        aside.Start(() => done++);
        aside.Await();
        aside.Await();
        Assert.Equal(1, done);
        Assert.True(aside.IsIdle);
    }

    [Fact]
    public async Task A_start_waits_for_the_work_given_before()
    {
        using AsideThread aside = new("Test");
        using ManualResetEventSlim release = new();
        List<int> order = [];
        aside.Start(() =>
        {
            release.Wait();
            order.Add(1);
        });
        // The work cannot end before release is set, so this does not depend on timing.
        Assert.False(aside.IsIdle);

        CancellationToken cancel = TestContext.Current.CancellationToken;
        Task second = Task.Run(() => aside.Start(() => order.Add(2)), cancel);
        // Gives the second Start time to reach its wait; had it not waited, it would most likely
        // be complete by now.
        await Task.Delay(50, cancel);
        Assert.False(second.IsCompleted);
        release.Set();
        await second;
        aside.Await();

        Assert.Equal([1, 2], order);
    }
}
