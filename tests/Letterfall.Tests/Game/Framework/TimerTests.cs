/*
 * Drives delayed actions, triggers and countdowns through simulated time and checks when, and how
 * often, their callbacks run. Tests that need an owner object or expect an exception build a
 * Stage; the others use an empty TestHost. Timers move only while the host or stage is stepped, so
 * the order of Run, Pause, Wait and the asserts is part of what is tested.
 */
using Letterfall.Tests.Engine;

namespace Letterfall.Tests.Game.Framework;

public class TimerTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so this starts at zero every
    /// time.
    /// </summary>
    private int completions;

    // Single precision leaves a crumb of 0.3 and 0.5, which costs a step more.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.05, 1)]
    [InlineData(0.2, 2)]
    [InlineData(0.3, 4)]
    [InlineData(0.5, 6)]
    [InlineData(1, 10)]
    public void A_delayed_action_runs_once_on_a_step_of_a_tenth_of_a_second(float seconds, int step)
    {
        using var host = TestHost.Empty();
        List<double> steps = [];

        // Elapsed time times ten, rounded, is the number of the step. Collecting into a list also
        // catches an action that runs twice.
        CommonMethod.DoAfterTime(seconds, () => steps.Add(Math.Round(Time.Elapsed * 10)));
        host.Wait(2);

        Assert.Equal([step], steps);
    }

    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(0.2, 0)]
    public void A_timer_takes_one_more_step_after_its_owner_has_gone(float seconds, int expected)
    {
        using var stage = new Stage();
        // The Probe is the owner and is destroyed before the first step. A 0.1 second timer still
        // ends on its one remaining step; 0.2 needs a second step and never completes.
        CommonMethod.DoAfterTime(seconds, Complete, stage.Root.Add<Probe>());

        stage.Root.Destroy();
        stage.Wait(1);

        Assert.Equal(expected, completions);
    }

    [Fact]
    public void A_trigger_can_be_paused_lengthened_cancelled_and_cut_short()
    {
        using var host = TestHost.Empty();
        TimerTrigger[] timers = [new(1, Complete, null), new(1, Complete, null), new(3, Complete, null)];
        Array.ForEach(timers, timer => timer.Run());

        timers[0].Pause();
        timers[1].Cancel();
        // Taking 5 from 3 seconds leaves 0, not -2, and marks the timer completed without calling
        // Complete.
        timers[2].SubTimer(5);
        host.Wait(4);
        // Paused before any step, this timer still has its full second, so it now needs 2. After
        // 1.8 seconds it has not fired; 0.4 more takes it past the end.
        timers[0].AddTime(1);
        timers[0].Resume();
        host.Wait(1.8);
        Assert.Equal((0, 0f, true), (completions, timers[2].RemainingTimeFloat, timers[2].IsCompleted));

        host.Wait(0.4);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_action_that_throws_is_not_run_again()
    {
        using var stage = new Stage();
        // The throwing action is registered first, so a count of 1 at the end shows that its
        // exception does not take the second action down with it.
        CommonMethod.DoAfterTime(0.1f, () => throw new InvalidOperationException("broken"));
        CommonMethod.DoAfterTime(0.1f, Complete);
        stage.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Contains("broken", stage.StepExpectingException());
        stage.Wait(1);

        Assert.Equal(1, completions);
    }

    /// <summary>
    /// The first text appears after one interval, not at the start: 3729 less 4 is 3725 seconds, or
    /// 01:02:05. Where the interval overshoots, as with 3 seconds in twos, the last text is still
    /// 00.
    /// </summary>
    [Theory]
    [InlineData(TimeType.ss, 3, 1, "02 01 00", 1)]
    [InlineData(TimeType.ss, 3, 2, "01 00", 1)]
    [InlineData(TimeType.mmss, 62, 2, "01:00 00:58", 0)]
    [InlineData(TimeType.hhmmss, 3729, 4, "01:02:05", 0)]
    public void A_countdown_shows_what_is_left(TimeType type, int seconds, int interval, string expected, int completed)
    {
        using var host = TestHost.Empty();
        var label = new Label();
        List<string> shown = [];

        new Countdown(seconds, type, (_, text) => shown.Add(text), Complete, interval, null).Run();
        // This one has no completion callback, so completions counts the first countdown alone.
        new Countdown(seconds, type, label, null, interval, null).Run();
        host.Wait(4.5);

        Assert.Equal(expected, string.Join(' ', shown));
        Assert.Equal((shown[^1], completed), (label.Text, completions));
    }

    private void Complete() => completions++;
}
