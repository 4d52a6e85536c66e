namespace Letterfall.Engine.Animation;

/// <summary>A value over time, given by keys in time order. It holds its first and last values beyond them.</summary>
public sealed class Curve(params Key[] keys)
{
    public float Length => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
