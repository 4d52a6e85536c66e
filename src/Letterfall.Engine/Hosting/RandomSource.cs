namespace Letterfall.Engine.Hosting;

/// <summary>A uniform generator. The same seed gives the same draws.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="from"/> toward <paramref name="to"/>, which is itself left out.</summary>
    public int Range(int from, int to) => from <= to ? random.Next(from, to) : random.Next(to, from) + 1;

    public float Range(float from, float to) => float.Lerp(from, to, (float)random.NextDouble());
}
