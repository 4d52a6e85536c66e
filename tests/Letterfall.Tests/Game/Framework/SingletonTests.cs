/*
 * Checks the lifetime of the two kinds of singleton: plain ones, which last until the host
 * restarts, and scene ones, which live as components. A scene singleton holds its place until it
 * is disabled or destroyed, after which another may claim it.
 */
namespace Letterfall.Tests.Game.Framework;

public class SingletonTests
{
    [Fact]
    public void A_singleton_lasts_for_one_run()
    {
        using var host = TestHost.Empty();
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);

        host.Restart();

        Assert.NotSame(first, Plain.Instance);
    }

    [Fact]
    public void A_scene_singleton_is_made_on_first_use_and_a_second_copy_destroys_itself()
    {
        using var host = TestHost.Empty();
        // Asking whether an instance is there must not create one; only Instance does.
        Assert.False(Manager.IsInstanceUseful);
        var first = Manager.Instance;

        var second = SceneObject.Create("Second").Add<Manager>();

        Assert.Equal("Manager", first.Object.Name);
        Assert.Same(first, Manager.Instance);
        // The second copy is destroyed at once and never gets OnClaimed, so set-up done there runs
        // for the holder only.
        Assert.Equal((true, false, true), (first.WasClaimed, second.WasClaimed, second.IsDestroyed));
        Assert.Equal(["The class already has an instance. "], host.Log.Errors);
    }

    [Fact]
    public void A_scene_singleton_gives_up_its_place_when_disabled_or_destroyed()
    {
        using var host = TestHost.Empty();
        Manager.Instance.Enabled = false;
        Assert.False(Manager.IsInstanceUseful);

        // Added disabled, it still claims the vacant place. Destroying it must free the place
        // although it was never enabled.
        var neverEnabled = SceneObject.Create("Parked").Add(new Manager { Enabled = false });
        Assert.True(Manager.IsInstanceUseful);
        neverEnabled.Object.Destroy();

        Assert.False(Manager.Instance.IsDestroyed);
    }

    private sealed class Plain : Singleton<Plain>;

    private sealed class Manager : SceneSingleton<Manager>
    {
        public bool WasClaimed { get; private set; }

        protected override void OnClaimed() => WasClaimed = true;
    }
}
