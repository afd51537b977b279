using System.Globalization;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>One measurement, printed as its name and its value.</summary>
internal sealed record Figure(string Name, double Value, int Decimals)
{
    public override string ToString() => $"{Name} {Value.ToString($"F{Decimals}", CultureInfo.InvariantCulture)}";
}
