namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>
/// Judges whether the heap grows steadily in long play by more than the store's litter explains: the least-squares
/// slope of the heap over the last hour of play, less the slope of the most litter so far times what each piece
/// costs. A run too short for a fair slope is not judged.
/// </summary>
internal sealed class SteadyGrowth
{
    /// <summary>Minutes of play at the end of a run that the slope is fitted over.</summary>
    public const float Window = 60;

    /// <summary>The fewest samples that a slope is fitted to; fewer leave one place or one job to sway it.</summary>
    public const int FewestSamples = 20;

    /// <summary>
    /// Bytes of heap that a piece of trash or a stain holds, with its nodes, its body and its saved record: two to three
    /// kilobytes, measured by strewing hundreds of pieces over the store's floor, rounded up.
    /// </summary>
    public const double BytesPerPiece = 4 * 1024;

    /// <summary>Megabytes an hour that the heap may grow beyond the litter without failing the run.</summary>
    public const double AllowedPerHour = 2;

    private SteadyGrowth(double heapPerHour, double litterPerHour, float from, float to)
    {
        (HeapPerHour, LitterPerHour, From, To) = (heapPerHour, litterPerHour, from, to);
    }

    /// <summary>Megabytes an hour.</summary>
    public double HeapPerHour { get; }

    /// <summary>Pieces an hour by which the most litter so far grew.</summary>
    public double LitterPerHour { get; }

    /// <summary>Megabytes an hour that the litter explains.</summary>
    public double LitterExplains => LitterPerHour * BytesPerPiece / (1 << 20);

    /// <summary>Megabytes an hour beyond what the litter explains.</summary>
    public double Unexplained => HeapPerHour - LitterExplains;

    public bool IsTooMuch => Unexplained > AllowedPerHour;

    public float From { get; }

    public float To { get; }

    /// <summary>
    /// The growth over the last hour of the samples, and no earlier than halfway through them, so that the first
    /// visits to each place, which fill caches for good, stay out of it; none when that leaves too few samples.
    /// </summary>
    public static SteadyGrowth? Of(IReadOnlyList<MemorySample> samples)
    {
        if (samples.Count == 0)
            return null;
        float last = samples[^1].Minute;
        float from = Math.Max(last - Window, last / 2);
        MemorySample[] fitted = [.. samples.Where(sample => sample.Minute >= from)];
        if (fitted.Length < FewestSamples)
            return null;
        double heap = Slope(fitted, sample => sample.Heap / (double)(1 << 20));
        double litter = Slope(fitted, sample => sample.MostLitter);
        return new SteadyGrowth(heap * 60, litter * 60, fitted[0].Minute, last);
    }

    /// <summary>The least-squares slope of the value over the minutes, per minute.</summary>
    private static double Slope(MemorySample[] samples, Func<MemorySample, double> value)
    {
        double meanMinute = samples.Average(sample => sample.Minute);
        double meanValue = samples.Average(value);
        double across = samples.Sum(sample => (sample.Minute - meanMinute) * (value(sample) - meanValue));
        double spread = samples.Sum(sample => (sample.Minute - meanMinute) * (sample.Minute - meanMinute));
        return spread == 0 ? 0 : across / spread;
    }

    public override string ToString() =>
        $"heap {HeapPerHour:+0.00;-0.00} MB/h over minutes {From:0}-{To:0}, litter {LitterPerHour:+0;-0} pieces/h "
        + $"explains {LitterExplains:+0.00;-0.00} MB/h, beyond it {Unexplained:+0.00;-0.00} MB/h "
        + $"(at most {AllowedPerHour:0.0})";
}
