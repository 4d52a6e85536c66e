namespace Letterfall.Game.Framework;

/// <summary>Shorthands for controls, text and chance. Those that place an object have a file of their own.</summary>
public static partial class GameExtensions
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this DateTime date, string format) => date.ToString(format, CultureInfo.InvariantCulture);

    public static void AddListener(this Button button, Action? action) => button.Clicked += action;

    public static void AddListener(this Toggle toggle, Action<bool>? action) => toggle.Changed += action;

    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void Times(this int count, Action action)
    {
        for (var i = 0; i < count; i++)
        {
            action();
        }
    }

    /// <summary>The value, moved at random by up to <paramref name="delta"/> either way.</summary>
    public static float Delta(this float value, float delta) => value + Runtime.Random.Range(-delta, delta);

    public static float DeltaPercent(this float value, float share) => value.Delta(value * share);

    /// <summary>Shuffles in place with a generator of its own, seeded by the time unless a seed is given.</summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        var random = new RandomSource(seed ?? (int)Time.UtcNow.Ticks);
        for (var i = list.Count; i > 1; i--)
        {
            var j = random.Range(0, i);
            (list[j], list[i - 1]) = (list[i - 1], list[j]);
        }
    }
}
