namespace Glimmerhaven.Playtest.Harness;

/// <summary>Checks that each print one line with what they measured, and the count of those that failed.</summary>
internal sealed class Checklist(string name)
{
    public int Passed { get; private set; }

    public int Failed { get; private set; }

    /// <returns>Whether the check passed.</returns>
    public bool Check(string what, bool passed, string measured)
    {
        Console.WriteLine($"{name}: {what}: {(passed ? "ok" : "FAILED")}, {measured}");
        if (passed)
            Passed++;
        else
            Failed++;
        return passed;
    }

    public void Fail(string what, string why) => Check(what, false, why);

    /// <summary>Notes a check that was let off, so that nobody mistakes it for one that passed.</summary>
    public void PrintTotals() => Console.WriteLine($"{name}: {Passed} passed, {Failed} failed");
}
