namespace Letterfall.Bench;

/// <summary>Repeated measurements of one thing, in the order they were taken.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    public double Percentile(int percent) => this.Order().ElementAt((int)Math.Ceiling(Count * percent / 100.0) - 1);

    /// <summary>For times in milliseconds.</summary>
    public override string ToString() => $"median {Median:0.0} ms, 99th percentile {Percentile(99):0.0} ms";
}
