using System.Collections.Concurrent;

namespace Letterfall.Tests.Soak;

/// <summary>It takes every core, so it runs apart from the tests that depend on real time.</summary>
[Trait("Category", "Long")]
[Collection(nameof(RandomPlayTests))]
[CollectionDefinition(nameof(RandomPlayTests), DisableParallelization = true)]
public sealed class RandomPlayTests
{
    private const int Seeds = 100;
    private const int ActionsPerSeed = 2_000;

    /// <summary>The other pages of the registry are for debugging, or for features that nothing in the game starts.</summary>
    private static readonly string[] PagesWithinReach =
    [
        PageName.Home, PageName.GameMenu, PageName.Map, PageName.Settings, PageName.Profile, PageName.Themes, PageName.Cash,
        PageName.TextTips, PageName.WindowTips, PageName.Reward, PageName.Rate, PageName.WatchAds, PageName.AdFlyIconPanel,
        PageName.Dictionary, PageName.ExtraWord, PageName.HowToPlay, PageName.DailyReward, PageName.GuideSwipe,
        PageName.GuideSpyglass, PageName.GuideShuffle, PageName.GuideHint, PageName.GuideExtraWord, PageName.GuideTheme,
    ];

    /// <summary>To try other seeds or to repeat one, name them in LETTERFALL_SEEDS, as "101-900" or "17".</summary>
    [Fact]
    public void No_play_breaks_the_game()
    {
        var chosen = Environment.GetEnvironmentVariable("LETTERFALL_SEEDS")?.Split('-').Select(int.Parse).ToArray();
        var (first, last) = chosen is null ? (1, Seeds) : (chosen[0], chosen[^1]);
        ConcurrentBag<string> reached = [], failures = [];

        Parallel.For(first, last + 1, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            using var player = new RandomPlayer(seed);
            if (Record.Exception(() => player.Play(ActionsPerSeed)) is { } failure)
            {
                failures.Add(failure.Message);
            }

            player.PagesReached.ToList().ForEach(reached.Add);
        });

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
        if (chosen is null)
        {
            Assert.Equal(PagesWithinReach.Order(), reached.Distinct().Order());
        }
    }
}
