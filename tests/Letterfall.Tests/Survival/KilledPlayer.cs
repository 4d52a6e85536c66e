using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Letterfall.Desktop.Hosting;
using Letterfall.Desktop.StandIns;
using Letterfall.Engine.Storage;
using Letterfall.Game.Game.Archive;

namespace Letterfall.Tests.Survival;

/// <summary>
/// Someone whose game is killed again and again. They play the real executable with the pointer, and follow it by the files
/// that it writes. After each kill a <see cref="Rehearsal"/> on a copy checks what is left, and shows them the way on.
/// </summary>
internal sealed class KilledPlayer : IDisposable
{
    private const int StartingCoins = 1000;

    /// <summary>Long enough that a busy machine is not taken for a fault.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display;
    private readonly TemporaryFolder folder = new();
    private readonly Random random;
    private Process? game;
    private Rehearsal plan;
    private int hintClicks;
    private List<string> sawFound = [];
    private bool sawHint;
    private bool sawWin;

    /// <param name="level">At level 1 the data folder starts empty.</param>
    public KilledPlayer(int level, int seed)
    {
        random = new Random(seed);
        if (level > 1)
        {
            // The date keeps the daily gift away.
            using var earlier = new TestGame();
            earlier.StartAtLevel(level, StartingCoins, _ => EnginePrefs.SetString("LastSignTime", "2999-01-01"));
            earlier.Quit();
            SavedFiles.Of(earlier.DataFolder).CopyTo(folder);
            File.WriteAllText(folder.File("settings.json"), """{ "AdsEnabled": false }""");
        }

        plan = new Rehearsal(SavedFiles.Of(folder));
        display = new VirtualDisplay();
    }

    public enum Moment
    {
        FirstHalfSecond,
        OpeningTheDatabase,
        AfterASwipe,
        AfterAHint,
        AfterTheLastWord,

        /// <summary>While the level-complete panel plays and, at the end of a chapter, the gift is shown and claimed.</summary>
        AfterTheWin,
    }

    /// <summary>The saved board of the level being played. There is none once it is won.</summary>
    private NormalArchiveCache? Board =>
        Preference<NormalArchiveCache>(ArchiveUtility.NormalKey) is { } board && board.level == plan.Level ? board : null;

    /// <summary>The statistics note the last word at once. The win is recorded only when the word has flown into place.</summary>
    private int? LastFinished => (int?)Preference<JsonObject>("FinisHighestNormalLevelTick")?["level"];

    /// <returns>How the game stands afterwards.</returns>
    public string PlayUntilKilled(Moment moment)
    {
        (hintClicks, sawFound, sawHint, sawWin) = (0, plan.Found, false, false);
        game = display.Start(
            Path.Combine(AppContext.BaseDirectory, "Letterfall.Desktop"),
            "--data-dir", folder.Path, "--size", VirtualDisplay.Size);
        PlayUntil(moment);
        Assert.False(game.HasExited, "The game ended by itself.");
        EndGame();

        Assert.DoesNotMatch(" (Error|Exception):", Read(DataFolder.LogName));
        var next = new Rehearsal(SavedFiles.Of(folder));
        AssertNothingIsLost(next, played: moment is not (Moment.FirstHalfSecond or Moment.OpeningTheDatabase));
        plan = next;
        return $"level {plan.Level}, {plan.Coins} coins, found [{string.Join(' ', plan.Found)}], lit [{plan.LitLetters}]";
    }

    public void Dispose()
    {
        EndGame();
        display.Dispose();
        folder.Dispose();
    }

    private void PlayUntil(Moment moment)
    {
        switch (moment)
        {
            case Moment.FirstHalfSecond:
                Linger(0.5);
                break;
            case Moment.OpeningTheDatabase:
                Repeat(() => { }, () => File.Exists(folder.File(DatabaseName.Player)), "the database is made");
                Linger(0.05);
                break;
            case Moment.AfterASwipe:
                Enter();
                SwipeNext();
                Linger(0.4);
                break;
            case Moment.AfterAHint:
                Enter();
                UseHint();
                Linger(0.4);
                break;
            case Moment.AfterTheLastWord:
                Enter();
                SwipeAllBut(1);
                Repeat(DragOverAWord, () => LastFinished == ConfigData.NORAML_GAME_START_ID + plan.Level - 1, "the last word");
                Linger(2);
                break;
            case Moment.AfterTheWin:
                Enter();
                SwipeAllBut(0);
                ClaimFor(random.NextDouble() * 6);
                break;
        }
    }

    private void AssertNothingIsLost(Rehearsal next, bool played)
    {
        Assert.InRange(next.Level, plan.Level + (sawWin ? 1 : 0), plan.Level + (played ? 1 : 0));
        if (next.Level == plan.Level)
        {
            Assert.Superset(sawFound.ToHashSet(), next.Found.ToHashSet());
            Assert.True(!sawHint || next.LitLetters.Length > 0 || next.Found.Count > plan.Found.Count, "The hint is lost.");
        }

        var spent = plan.Coins + (next.Earned - plan.Earned) - next.Coins;
        Assert.Contains(spent, Enumerable.Range(0, hintClicks + 1).Select(hints => hints * plan.HintPrice));
    }

    private void Enter()
    {
        var before = Starts();
        Repeat(() => display.Click(plan.PlayButton), () => Starts() > before && Board is not null, "the level starts");

        int Starts() => Read(EventFile.FileName).AsSpan().Count("\"LevelStart\"");
    }

    private void SwipeAllBut(int words)
    {
        while (Board?.Answers.Count > words)
        {
            SwipeNext();
        }
    }

    private void SwipeNext()
    {
        var left = Board?.Answers.Count;
        Repeat(DragOverAWord, () => Board is not { } now || now.Answers.Count < left, "a word is found");
        (sawFound, sawWin) = Board is { } board ? (board.findAnswer, false) : ([], true);
    }

    private void DragOverAWord()
    {
        if (Board is { } board)
        {
            var word = board.SavedMapData.ToGrid().FindEverySwipe(board.Answers)[0];
            display.Drag(plan.PointOf(word.SlotOf(0)), plan.PointOf(word.SlotOf(word.Answer.Length - 1)));
        }
    }

    private void UseHint()
    {
        var before = LitCells();
        Repeat(Click, () => LitCells() != before, "the hint is saved");
        sawHint = true;

        int? LitCells() => Board?.SavedMapData.MapEleList.Count(cell => cell.HintFind);

        void Click()
        {
            hintClicks++;
            display.Click(plan.HintButton);
        }
    }

    private void ClaimFor(double seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(100))
        {
            if (plan.ClaimButton is { } claim)
            {
                display.Click(claim);
            }
        }
    }

    /// <summary>Does something every second until it has had its effect: the game ignores the pointer while it is busy.</summary>
    private void Repeat(Action act, Func<bool> done, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(watch.Elapsed < Patience && !game!.HasExited, $"Never true: {what}.\n{Read(DataFolder.LogName)}");
            act();
            for (var wait = 0; wait < 100 && !done(); wait++)
            {
                Thread.Sleep(10);
            }
        }
    }

    private void Linger(double mostSeconds) => Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * mostSeconds));

    private T? Preference<T>(string key)
        where T : class =>
        Read(PreferenceStore.FileName) is { Length: > 0 } text && JsonElement.Parse(text).TryGetProperty(key, out var saved)
            ? Json.TryRead<T>(saved.GetString())
            : null;

    private string Read(string name) => File.Exists(folder.File(name)) ? File.ReadAllText(folder.File(name)) : "";

    private void EndGame()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        game = null;
    }
}
