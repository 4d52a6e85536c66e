/*
 * Turns each lifecycle call from the engine into a short word for one callback, so a test can
 * check order and count.
 */
namespace Letterfall.Tests.Engine;

/// <summary>Reports each of its hooks by name.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Read at each hook, so a handler set after the component went live misses create and enable.
    /// </summary>
    public Action<string>? Heard { get; set; }

    protected override void OnCreate() => Heard?.Invoke("create");

    protected override void OnEnable() => Heard?.Invoke("enable");

    protected override void OnStart() => Heard?.Invoke("start");

    protected override void OnUpdate() => Heard?.Invoke("update");

    protected override void OnLateUpdate() => Heard?.Invoke("late");

    protected override void OnDisable() => Heard?.Invoke("disable");

    protected override void OnDestroy() => Heard?.Invoke("destroy");

    protected override void OnPause(bool paused) => Heard?.Invoke(paused ? "pause" : "resume");

    protected override void OnQuit() => Heard?.Invoke("quit");
}
