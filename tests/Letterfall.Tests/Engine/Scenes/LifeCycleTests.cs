/*
 * Checks when components hear their hooks as objects are attached, switched off, moved and
 * destroyed, and how scenes replace each other. Probes write name:hook into one shared list, so
 * the order between objects can be compared as well as the order within one. Heard returns that
 * list and empties it, so each comparison covers only what happened since the call before.
 */
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Scenes;

public class LifeCycleTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_tree_comes_to_life_children_first_and_phase_by_phase()
    {
        using var stage = new Stage();
        var tree = Draft("Parent", Probe("P"), Draft("Child", Probe("C")));
        // A draft is not part of the running tree, so its components hear nothing until it is
        // attached.
        Assert.Equal("", Heard());

        tree.SetParent(stage.Root);
        // The whole tree finishes one phase before the next begins, so every component is created
        // before any is enabled.
        Assert.Equal("C:create P:create C:enable P:enable", Heard());
        stage.Step();
        Assert.Equal("C:start P:start C:update P:update C:late P:late", Heard());

        tree.Destroy();
        // A second call must be harmless: the hooks below are heard once each.
        tree.Destroy();
        stage.Step();
        Assert.Equal("C:disable P:disable C:destroy P:destroy", Heard());
        Assert.Empty(stage.Root.Children);
    }

    [Fact]
    public void An_inactive_object_is_created_but_starts_only_once_it_runs()
    {
        using var stage = new Stage();
        var child = Draft("Child", Probe("C"));
        child.Active = false;
        var parent = stage.Put(child);
        stage.Step();
        parent.Active = false;
        // Switching the child on is not enough while its parent is off, so only the create from
        // the time it was attached has been heard.
        child.Active = true;
        Assert.Equal("C:create", Heard());

        parent.Active = true;
        stage.Step();
        Assert.Equal("C:enable C:start C:update C:late", Heard());

        // Switching the component off and on repeats disable and enable but not start, which is
        // heard once in its life.
        child.Get<Probe>().Enabled = false;
        stage.Step();
        child.Get<Probe>().Enabled = true;
        stage.Step();
        Assert.Equal("C:disable C:enable C:update C:late", Heard());
    }

    [Fact]
    public void A_moved_object_follows_the_state_of_its_new_parent()
    {
        using var stage = new Stage();
        var (moved, shown, hidden, gone) = (stage.Put(Probe("M")), stage.Put(), stage.Put(), stage.Put());
        hidden.Active = false;
        gone.Destroy();
        // Drops the create and enable from the setup.
        Heard();

        moved.SetParent(shown);
        Assert.Equal("", Heard());
        // The moved object is now a child of shown, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => shown.SetParent(moved));
        moved.SetParent(hidden);
        Assert.Equal("M:disable", Heard());
        // A destroyed parent takes the newcomer with it. It was already disabled under the hidden
        // parent, so destroy comes alone.
        moved.SetParent(gone);
        Assert.Equal("M:destroy", Heard());
    }

    [Theory]
    [InlineData("start", "start")]
    [InlineData("update", "start update")]
    public void A_component_that_destroys_its_object_hears_no_more_and_its_neighbour_is_not_skipped(string when, string before)
    {
        using var stage = new Stage();
        var first = stage.Put().Add<Probe>();
        List<string> own = [];
        // Set after the probe went live, so its own list begins with start. Destroying the object
        // brings further hooks through this same handler, and since those differ from the chosen
        // one, it does not call itself endlessly.
        first.Heard = hook =>
        {
            own.Add(hook);
            (hook == when ? first.Object : null)?.Destroy();
        };
        stage.Put(Probe("N"));

        stage.Step();

        Assert.Equal(before + " disable destroy", string.Join(' ', own));
        // The neighbour comes later in the same frame, so it would miss its update if removing the
        // first object shifted the ones behind it.
        Assert.Contains("N:update", heard);
    }

    [Fact]
    public void An_object_that_restarts_itself_is_updated_once_a_frame()
    {
        using var stage = new Stage();
        var (probe, updates) = (stage.Put().Add<Probe>(), 0);
        probe.Heard = hook =>
        {
            // The limit of 100 lets the test fail with a wrong count instead of hanging, should a
            // restarted object be updated again within the same frame.
            if (hook == "update" && ++updates < 100)
            {
                probe.Object.Active = false;
                probe.Object.Active = true;
            }
        };

        stage.Step(3);

        Assert.Equal(3, updates);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        using var stage = new Stage();
        // The discard with a conditional only serves to throw from within an expression; the other
        // hooks yield an unused 0.
        stage.Put(new Probe { Heard = hook => _ = hook == "update" ? throw new InvalidOperationException("broken") : 0 });
        stage.Put(Probe("N"));

        Assert.Contains("broken", stage.StepExpectingException());
        Assert.Contains("N:update", heard);
    }

    [Fact]
    public void A_resume_is_sent_only_after_a_pause()
    {
        using var stage = new Stage();
        stage.Put(Probe("A"));
        Heard();

        // The first false has no pause before it and the second true repeats one, so neither sends
        // a hook.
        Array.ForEach([false, true, true, false], stage.Run.SetPaused);
        stage.Quit();

        Assert.Equal("A:pause A:resume A:quit", Heard());
    }

    [Fact]
    public void Unloading_a_scene_destroys_its_roots_but_not_those_kept()
    {
        using var host = TestHost.Empty();
        host.Run.Scenes.Add("First", () => [Draft("Own"), Draft("Kept")]);
        host.Run.Scenes.Add("Second", () => [Draft("Other")]);
        host.Run.Scenes.Load("First");
        // Load has finished by the time it returns, and the roots stand in the order in which the
        // scene lists them, so index 1 is the kept one.
        host.Run.Scenes.Roots[1].KeepAcrossScenes();

        // Loading is completed by a step, so the unload is requested while the second scene is
        // still pending.
        var loading = host.Run.Scenes.LoadAsync("Second");
        host.Run.Scenes.UnloadAsync("First");
        Assert.False(loading.IsCompleted);
        host.Step();

        Assert.True(loading.IsCompleted);
        Assert.Equal(["Kept", "Other"], host.Run.Scenes.Roots.Select(root => root.Name));
    }

    /// <summary>
    /// The handler is set before the component is attached, so create and enable are heard too.
    /// </summary>
    private Probe Probe(string name) => new() { Heard = hook => heard.Add($"{name}:{hook}") };

    private string Heard()
    {
        var hooks = string.Join(' ', heard);
        heard.Clear();
        return hooks;
    }
}
