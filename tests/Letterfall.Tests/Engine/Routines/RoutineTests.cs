/*
 * Checks how coroutines are resumed, nested, timed and ended. Each test starts routines on a
 * probe, moves the stage's clock on, and checks the outcome, usually through the words gathered in
 * the trace. A routine made by Guarded writes its end when its wait finishes and its finally
 * however it ends, so a finally without an end marks one that was cut short. xUnit makes a new
 * instance for each test case, so the trace starts empty.
 */
namespace Letterfall.Tests.Engine.Routines;

public class RoutineTests
{
    private readonly List<string> trace = [];

    private string Trace => string.Join(' ', trace);

    [Fact]
    public void Nested_and_awaited_routines_hand_back_in_the_same_frame()
    {
        using var stage = new Stage();
        var owner = stage.Put().Add<Probe>();

        owner.StartRoutine(Outer());
        // StartRoutine runs the body at once up to its first real wait: the empty list of waits is
        // done in frame 0, and nested has already begun.
        Assert.Equal("instant: done:0 nested:", Trace);
        stage.Step(3);

        // Each null costs one frame, and the next routine begins in the frame in which the one
        // before it ends. The third step adds nothing.
        Assert.Equal("instant: done:0 nested: done:1 started: done:2", Trace);

        IEnumerator Outer()
        {
            yield return Marked("instant", []);
            yield return Marked("nested", [null]);
            yield return owner.StartRoutine(Marked("started", [null]));
        }

        IEnumerator Marked(string name, object?[] waits)
        {
            trace.Add(name + ":");
            // An array's enumerator is itself an IEnumerator, so it is run as a nested routine: an
            // empty array ends at once, and one null waits a frame.
            yield return waits.GetEnumerator();
            trace.Add($"done:{Time.Frame}");
        }
    }

    /// <summary>
    /// At 60 frames a second, 0.51 s is 30.6 frames and is rounded up to 31, while 0.5 s ends
    /// exactly on 30. A wait of zero still takes one frame. The 600 frames would show up rounding
    /// errors that add up.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5, 30)]
    [InlineData(0.51, 31)]
    [InlineData(10, 600)]
    public void A_wait_ends_in_the_frame_that_its_time_is_up(float seconds, int frame)
    {
        using var stage = new Stage();
        var routine = stage.Put().Add<Probe>().StartRoutine(Guarded("", Wait.Seconds(seconds)));

        stage.WaitUntil(() => !routine.IsRunning);

        Assert.Equal(frame, Time.Frame);
    }

    [Fact]
    public void Time_away_counts_only_for_waits_in_real_time()
    {
        using var stage = new Stage();
        var owner = stage.Put().Add<Probe>();
        owner.StartRoutine(Guarded("frame", Wait.Seconds(5)));
        owner.StartRoutine(Guarded("real", Wait.RealSeconds(5)));

        stage.GoAway(TimeSpan.FromMinutes(1));

        // The wait in frame time leaves no word at all: the minute away neither finishes nor stops
        // it.
        Assert.Equal("real:end real:finally", Trace);
    }

    [Fact]
    public void The_end_of_the_frame_comes_after_the_late_update_and_a_task_is_waited_for()
    {
        using var stage = new Stage();
        var (owner, task) = (stage.Put().Add<Probe>(), new TaskCompletionSource());
        owner.StartRoutine(Guarded("eof", Wait.EndOfFrame));
        var waiting = owner.StartRoutine(Guarded("task", task.Task));
        // Set after the probe went live, so create and enable are missing from the trace.
        owner.Heard = trace.Add;

        stage.Step();
        Assert.Equal("start update late eof:end eof:finally", Trace);
        task.SetResult();
        stage.Step();
        Assert.False(waiting.IsRunning);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Ending_early_runs_the_finally_blocks_at_once_innermost_first(string how)
    {
        using var stage = new Stage();
        var owner = stage.Put().Add<Probe>();
        var routine = owner.StartRoutine(Guarded("outer", Guarded("inner", null)));

        // The last two cases act on the canvas above the owner, so the end has to reach routines
        // further down the tree.
        Action end = how switch
        {
            "stop" => routine.Stop,
            "stop all" => owner.StopAllRoutines,
            "deactivate" => () => stage.Root.Active = false,
            _ => stage.Root.Destroy,
        };
        end();
        Assert.Equal("inner:finally outer:finally", Trace);

        // Coming back to life must not resume a routine that was ended, so the trace stays at its
        // two words.
        stage.Root.Active = true;
        stage.Step(2);
        Assert.Equal(2, trace.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_that_is_being_stopped_is_not_woken_by_the_one_it_waits_for(bool sameOwner)
    {
        using var stage = new Stage();
        var parent = stage.Put().Add<Probe>();
        var other = sameOwner ? parent : SceneObject.Create("Child", parent.Object).Add<Probe>();
        // The argument is evaluated first, so the awaited routine starts first and is also ended
        // first. If its end woke the waiter, waiter:end would appear in the trace.
        parent.StartRoutine(Guarded("waiter", other.StartRoutine(Guarded("awaited", null))));

        if (sameOwner)
        {
            parent.StopAllRoutines();
        }
        else
        {
            parent.Object.Active = false;
        }

        Assert.Equal("awaited:finally waiter:finally", Trace);
    }

    [Fact]
    public void A_routine_that_closes_its_own_object_runs_to_its_next_wait()
    {
        using var stage = new Stage();
        var owner = stage.Put().Add<Probe>();
        var closing = owner.StartRoutine(Guarded("outer", Close()));
        // This waiter lives on another object, so closing the owner does not stop it. It is woken
        // although the routine it waits for was cut short.
        stage.Put().Add<Probe>().StartRoutine(Guarded("waiter", closing));

        stage.Step(3);
        // The owner is inactive by now, so this routine must leave no word behind.
        owner.StartRoutine(Guarded("too late", null));

        Assert.Equal("closed outer:finally waiter:end waiter:finally", Trace);

        IEnumerator Close()
        {
            yield return null;
            owner.Object.Active = false;
            trace.Add("closed");
            // The owner is closed from inside the running routine, so the code up to this yield
            // still runs and the end takes effect here. What follows is not reached.
            yield return null;
            trace.Add("went on");
        }
    }

    [Fact]
    public void An_exception_unwinds_its_routine_and_no_other()
    {
        using var stage = new Stage();
        var owner = stage.Put().Add<Probe>();
        // The exception comes from the nested routine, yet the finally block of the one around it
        // must run too, without its end.
        owner.StartRoutine(Guarded("broken", Fail()));
        owner.StartRoutine(Guarded("sound", null));

        Assert.Contains("failed", stage.StepExpectingException());
        Assert.Equal("broken:finally sound:end sound:finally", Trace);

        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("failed");
        }
    }

    [Fact]
    public void Cancelling_an_invocation_leaves_the_others()
    {
        using var stage = new Stage();
        var owner = stage.Put().Add<Probe>();
        owner.Invoke(Hide, 0.1f);
        owner.Invoke(Hide, 0.2f);
        owner.Invoke(() => trace.Add("show"), 0.2f);

        // Each use of Hide makes a delegate of its own, equal to the others by target and method.
        // One call therefore has to remove both invocations, by equality and not by reference.
        owner.CancelInvoke(Hide);
        stage.Wait(0.2);

        Assert.Equal("show", Trace);
    }

    private void Hide() => trace.Add("hide");

    /// <summary>
    /// Disposing the iterator while it is suspended at the yield runs only the finally block, which
    /// is how an early end shows. A null wait lasts one frame.
    /// </summary>
    private IEnumerator Guarded(string name, object? wait)
    {
        try
        {
            yield return wait;
            trace.Add(name + ":end");
        }
        finally
        {
            trace.Add(name + ":finally");
        }
    }
}
