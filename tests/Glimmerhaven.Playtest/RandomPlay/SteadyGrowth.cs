namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>
/// Judges whether the heap grows steadily in long play by more than the store's litter explains: the least-squares
/// slope of the heap over the last hour of play, less the slope of the most litter so far times what each piece
/// costs, must stay within a small allowance. Growth is steady only when each half of that hour shows it too: a single
/// step, such as the first visit to a place filling what is kept of it for good, lies in one half only, while a leak
/// shows in both. A run too short for a fair slope is not judged.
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

    private SteadyGrowth(Fit whole, Fit firstHalf, Fit secondHalf) =>
        (Whole, FirstHalf, SecondHalf) = (whole, firstHalf, secondHalf);

    /// <summary>The slopes over the whole window.</summary>
    public Fit Whole { get; }

    public Fit FirstHalf { get; }

    public Fit SecondHalf { get; }

    public bool IsTooMuch =>
        Whole.Unexplained > AllowedPerHour
        && FirstHalf.Unexplained > AllowedPerHour
        && SecondHalf.Unexplained > AllowedPerHour;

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
        float middle = (from + last) / 2;
        return new SteadyGrowth(
            Fit.Of(fitted),
            Fit.Of([.. fitted.Where(sample => sample.Minute <= middle)]),
            Fit.Of([.. fitted.Where(sample => sample.Minute >= middle)])
        );
    }

    public override string ToString() =>
        $"heap {Whole.HeapPerHour:+0.00;-0.00} MB/h over minutes {Whole.From:0}-{Whole.To:0}, litter "
        + $"{Whole.LitterPerHour:+0;-0} pieces/h explains {Whole.LitterExplains:+0.00;-0.00} MB/h, beyond it "
        + $"{Whole.Unexplained:+0.00;-0.00} MB/h, in its halves {FirstHalf.Unexplained:+0.00;-0.00} and "
        + $"{SecondHalf.Unexplained:+0.00;-0.00} MB/h (at most {AllowedPerHour:0.0} in all three)";

    /// <summary>Least-squares slopes over some samples.</summary>
    /// <param name="HeapPerHour">Megabytes an hour.</param>
    /// <param name="LitterPerHour">Pieces an hour by which the most litter so far grew.</param>
    internal readonly record struct Fit(double HeapPerHour, double LitterPerHour, float From, float To)
    {
        /// <summary>Megabytes an hour that the litter explains.</summary>
        public double LitterExplains => LitterPerHour * BytesPerPiece / (1 << 20);

        /// <summary>Megabytes an hour beyond what the litter explains.</summary>
        public double Unexplained => HeapPerHour - LitterExplains;

        public static Fit Of(MemorySample[] samples) =>
            samples.Length == 0
                ? default
                : new Fit(
                    Slope(samples, sample => sample.Heap / (double)(1 << 20)) * 60,
                    Slope(samples, sample => sample.MostLitter) * 60,
                    samples[0].Minute,
                    samples[^1].Minute
                );

        /// <summary>The least-squares slope of the value over the minutes, per minute.</summary>
        private static double Slope(MemorySample[] samples, Func<MemorySample, double> value)
        {
            double meanMinute = samples.Average(sample => sample.Minute);
            double meanValue = samples.Average(value);
            double across = samples.Sum(sample => (sample.Minute - meanMinute) * (value(sample) - meanValue));
            double spread = samples.Sum(sample => (sample.Minute - meanMinute) * (sample.Minute - meanMinute));
            return spread == 0 ? 0 : across / spread;
        }
    }
}
