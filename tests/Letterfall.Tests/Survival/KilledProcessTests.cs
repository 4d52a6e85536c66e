/*
 * Runs three players side by side through their lists of kills, with all their delays drawn from
 * one logged seed. The test picks the seed and starts one task for each entry of Players. Each
 * task runs Play, which drives a single KilledPlayer through its whole list, in order, and
 * disposes it at the end.
 */
using Xunit.Abstractions;
using static Letterfall.Tests.Survival.KilledPlayer.Moment;

namespace Letterfall.Tests.Survival;

[Trait("Category", "Long")]
public class KilledProcessTests(ITestOutputHelper output)
{
    /// <summary>Three players, ten kills each. Levels 10 and 20 end a chapter, and level 10 earns a theme.</summary>
    private static readonly (int Level, KilledPlayer.Moment[] Kills)[] Players =
    [
        (1, [
            FirstHalfSecond, FirstHalfSecond, FirstHalfSecond, FirstHalfSecond, OpeningTheDatabase,
            OpeningTheDatabase, FirstHalfSecond, AfterASwipe, AfterASwipe, AfterTheLastWord,
        ]),
        (9, [
            AfterASwipe, AfterAHint, FirstHalfSecond, AfterTheWin, AfterAHint,
            AfterASwipe, AfterTheWin, FirstHalfSecond, AfterASwipe, AfterTheLastWord,
        ]),
        (20, [
            AfterAHint, AfterASwipe, FirstHalfSecond, AfterTheLastWord, AfterTheWin,
            FirstHalfSecond, AfterASwipe, AfterAHint, AfterASwipe, AfterTheWin,
        ]),
    ];

    /// <summary>The variable LETTERFALL_SEED repeats the delays of an earlier run.</summary>
    [Fact]
    public async Task Thirty_kills_of_the_executable_lose_nothing_and_leave_a_level_that_can_be_finished()
    {
        // An unset or unreadable variable gives a fresh random seed.
        var seed =
            int.TryParse(Environment.GetEnvironmentVariable("LETTERFALL_SEED"), out var given) ? given : Random.Shared.Next();
        output.WriteLine($"LETTERFALL_SEED={seed}");

        // Play blocks its thread through ten kills, so LongRunning keeps it off the thread pool.
        // WhenAll waits for all three players, even after one has failed.
        await Task.WhenAll(Players.Select(player =>
            Task.Factory.StartNew(() => Play(player.Level, player.Kills, seed), TaskCreationOptions.LongRunning)));
    }

    private void Play(int level, KilledPlayer.Moment[] kills, int seed)
    {
        // Mixing in the level gives each player a seed of its own: 8 becomes 9, 1 and 28 for
        // levels 1, 9 and 20.
        using var player = new KilledPlayer(level, seed ^ level);
        foreach (var moment in kills)
        {
            // The line is written once PlayUntilKilled returns, so a kill that throws is the one
            // after the player's last line.
            output.WriteLine($"From level {level}, killed {moment}: {player.PlayUntilKilled(moment)}");
        }
    }
}
