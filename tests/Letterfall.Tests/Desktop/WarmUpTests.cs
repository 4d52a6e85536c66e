using Letterfall.Desktop.Hosting;

namespace Letterfall.Tests.Desktop;

public class WarmUpTests
{
    // It fails silently by design, so only this shows when a change to the pages has left it stuck.
    [Fact]
    public void The_unseen_game_wins_its_first_level() => Assert.True(WarmUp.Play(CancellationToken.None));
}
