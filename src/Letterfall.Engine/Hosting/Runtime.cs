using Letterfall.Engine.Storage;

namespace Letterfall.Engine.Hosting;

/// <summary>The game's view of the run that it is part of.</summary>
public static class Runtime
{
    public static Host Host => Run.Host;

    public static RandomSource Random => Run.Host.Random;

    public static AssetStore Assets => Run.Assets;

    public static SceneLoader Scenes => Run.Scenes;

    public static PreferenceStore Preferences => Run.Preferences;

    public static Screen Screen => Run.Screen;

    public static InputRouter Input => Run.Input;

    public static MainThread MainThread => Run.MainThread;

    internal static Run Run => Hosting.Run.Current ?? throw new InvalidOperationException("No run is going on in this thread.");

    /// <summary>The run's one <typeparamref name="T"/>, made on first use. It stands in for a static field.</summary>
    public static T State<T>()
        where T : class, new()
    {
        if (!Run.Objects.TryGetValue(typeof(T), out var state))
        {
            Run.Objects[typeof(T)] = state = new T();
        }

        return (T)state;
    }

    /// <summary>Gives the run a service, such as an outside SDK, for <see cref="Service{T}"/> to find.</summary>
    public static void Provide<T>(T service)
        where T : class => Run.Objects[typeof(T)] = service;

    public static T Service<T>()
        where T : class =>
        (T)(Run.Objects.GetValueOrDefault(typeof(T))
            ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided."));
}
