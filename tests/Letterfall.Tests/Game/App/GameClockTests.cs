/*
 * Checks that GameManager's server time follows the host's clock even when no frame runs between
 * two readings.
 */
namespace Letterfall.Tests.Game.App;

public class GameClockTests
{
    [Fact]
    public void The_clock_starts_at_the_devices_time_and_runs_on_without_frames()
    {
        using var host = TestHost.Empty();
        Runtime.Provide(new LaunchOptions());
        host.Wait(1);
        var manager = GameManager.Instance;

        manager.Init();
        host.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(Time.UtcNow, manager.ServerTime, TimeSpan.FromMilliseconds(1));

        // 1000 plus 60 seconds plus 1.9 is 1061.9, and Ticks drops the fraction.
        manager.SetServerTick(1000);
        manager.ServerTimeAddMinutes(1);
        host.Clock.Advance(TimeSpan.FromSeconds(1.9));
        Assert.Equal(1061, manager.Ticks);
    }
}
