namespace Letterfall.Engine.Animation;

/// <summary>A range that each particle draws its own value from. Written as <c>(2, 5)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
