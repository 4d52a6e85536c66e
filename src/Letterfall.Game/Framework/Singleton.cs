namespace Letterfall.Game.Framework;

/// <summary>A plain manager: made on first use, and kept for the run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => Runtime.State<T>();
}
