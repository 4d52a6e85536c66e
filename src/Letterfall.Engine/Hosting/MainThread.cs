using System.Collections.Concurrent;

namespace Letterfall.Engine.Hosting;

/// <summary>The way back into a run from another thread. Take it from <see cref="Runtime"/> before leaving.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Runs the action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    internal void RunPosted()
    {
        // What these actions post in turn belongs to the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            EngineLog.Guard(action);
        }
    }
}
