using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Letterfall.Harness;

public partial class TestHost
{
    /// <summary>
    /// Runs frames until another thread has made the condition true. The game's clock stands still meanwhile, so it makes no
    /// difference to the game how long that takes.
    /// </summary>
    public void WaitForNetwork(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
            {
                throw new TimeoutException($"Never came true: {description}");
            }

            Thread.Sleep(1);
            Run.Step();
            Log.FailOnExceptions();
        }
    }
}
