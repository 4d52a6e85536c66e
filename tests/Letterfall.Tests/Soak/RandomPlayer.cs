using Letterfall.Game.Game.Board;

namespace Letterfall.Tests.Soak;

/// <summary>
/// Tries to break the game. It mostly aims at controls and real words, so that it gets deep, and it often acts again within a
/// few frames, while things still move. All that it does follows from its seed.
/// </summary>
internal sealed partial class RandomPlayer : IDisposable
{
    private const int RememberedActions = 40;
    private const int ActionsBetweenRests = 120;
    private const int ActionsBetweenPictures = 100;
    private const int RestsBetweenFinishes = 4;

    /// <summary>Before the tutorials, at the gifts and the rating prompt, among the ads, and at the very end.</summary>
    private static readonly int[] StartingLevels = [1, 9, 18, 1, 36, 147, 1, 598, 1, 998, 24];
    private static readonly int[] StartingCoins = [0, 200, 20_000];

    private readonly Queue<string> lastActions = new();
    private readonly TestGame game;
    private readonly Random random;
    private readonly SteadyPlayer steady;
    private readonly int seed;
    private int actionNumber;

    /// <summary>The farthest that it has come: the newest level, and the words found and the letters revealed in it.</summary>
    private (int Level, int Words, int Letters) progress;

    public RandomPlayer(int seed)
    {
        (this.seed, random) = (seed, new Random(seed));

        // With a host for the definitions, looking a word up depends on the network.
        var settings = new Settings { DictionaryHost = seed % 4 == 2 ? "http://words.invalid" : "", AdsEnabled = seed % 7 != 5 };
        game = new TestGame { Seed = seed, Settings = settings, Http = new DeadNetwork() };
        steady = new SteadyPlayer(game, random);
    }

    public HashSet<string> PagesReached { get; } = [];

    /// <summary>Fails with the seed and the last actions when something breaks.</summary>
    public void Play(int actions)
    {
        try
        {
            Begin();
            for (actionNumber = 1; actionNumber <= actions; actionNumber++)
            {
                Act();
                Hesitate();
                Check();
            }

            game.Quit();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Seed {seed} failed at action {actionNumber}: {failure}\nThe last actions:\n{string.Join('\n', lastActions)}");
        }
    }

    public void Dispose() => game.Dispose();

    private void Begin()
    {
        if (StartingLevels[seed % StartingLevels.Length] is > 1 and var level)
        {
            game.StartAtLevel(level, StartingCoins[seed % StartingCoins.Length]);
        }
        else
        {
            game.Start();
        }
    }

    /// <summary>It likes to act in the very frame in which input is given back.</summary>
    private void Hesitate()
    {
        game.Step(random.Next(100) switch
        {
            < 55 => random.Next(4),
            < 85 => random.Next(4, 20),
            < 97 => random.Next(20, 60),
            _ => random.Next(60, 240),
        });
        if (random.Next(4) > 0)
        {
            game.WaitUntil(() => !game.IsInputLocked);
        }
    }

    private void Check()
    {
        PagesReached.Add(game.CurrentPage);
        game.AssertSound();
        CheckProgress();
        if (random.Next(ActionsBetweenPictures) == 0)
        {
            game.Draw(54, 96).Dispose();
        }

        if (random.Next(ActionsBetweenRests) == 0)
        {
            Rest();
            if (random.Next(RestsBetweenFinishes) == 0)
            {
                FinishLevel();
            }
        }
    }

    private void Rest()
    {
        Note("rest");
        LetGo();
        game.AssertComesToRest(random);
    }

    private void CheckProgress()
    {
        var (level, board) = (DataManager.Player.CurrentLevel, game.Board);
        Assert.True(level >= progress.Level, "A level was lost.");
        var now = level > progress.Level ? (level, 0, 0) : progress;

        // The last word counts only once the win is recorded.
        if (game.IsInLevel() && CommonMethod.IsPlayNewLevel() && board.AnswerList.Count > 0)
        {
            now = (level, board.FoundAnswerList.Count, board.topWordHintInfoDic.Values.Sum(hint => hint.GetExposedSlots().Count));
        }

        Assert.True(now.CompareTo(progress) >= 0, $"The progress went back from {progress} to {now}.");
        progress = now;
    }

    /// <summary>From wherever the game stands there is a way to a won level, or home when none is left.</summary>
    private void FinishLevel()
    {
        Note("finish the level");
        steady.PlayUntil(() => game.CurrentPage switch
        {
            PageName.Home => CommonMethod.AllLevelFinish(),
            var page => page == PageName.GameMenu,
        });
        if (game.CurrentPage == PageName.GameMenu)
        {
            steady.PlayUntil(() => game.Board.AnswerList.Count == 0);
            if (random.Next(2) == 0)
            {
                steady.PlayUntil(() => game.CanTap(game.TryFind(TestGame.NextButton)));
            }
        }
    }

    private void Note(string action)
    {
        var level = GameSceneController.Instance.Data is { } data ? CommonMethod.GetLevelNumberByID(data.LevelCfgId) : 0;
        var (time, locked) = (game.Clock.GetUtcNow(), game.IsInputLocked ? ", locked" : "");
        lastActions.Enqueue($"{actionNumber} at {time:mm:ss.ff} (level {level}, {game.CurrentPage}{locked}): {action}");
        if (lastActions.Count > RememberedActions)
        {
            lastActions.Dequeue();
        }
    }

    private sealed class DeadNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException("No route to the host."));
    }
}
