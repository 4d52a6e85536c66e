/*
 * Replays a kill at many moments of one event and checks that the event is then either wholly
 * saved or not at all. Record plays the event once and collects the successive states of the saved
 * files. Each state is resumed as a game of its own, mostly through AssertHappensOnce, which also
 * demands that the event, once saved, stays saved. The daily gift has a step between, so its test
 * compares the sequence of states itself.
 */
using Letterfall.Game.Meta.DailyGift;
using Letterfall.Tests.Game.Play;

namespace Letterfall.Tests.Survival;

/// <summary>Each test plays once, and then starts the game on everything that a kill along the way could have left.</summary>
public class KillAtAnyMomentTests
{
    private const int Coins = 200;

    private static PlayerData Player => DataManager.Player;

    [Fact]
    public void A_chapters_last_level_is_still_to_win_or_won_with_its_gift_and_its_theme()
    {
        // Both are set while Record plays, so the check may use them only after it has returned.
        var (gift, lastWord) = (0, "");
        var remains = Record(TestGame.AtLevel(10), TapPlayAndLeaveOneWord, game =>
        {
            (gift, lastWord) = (DataManager.Instance.SelectConfigById<ChapterConfig>(1)!.RewardNum, game.Board.AnswerList[0]);
            game.FinishLevel();
        });

        AssertHappensOnce(remains, game =>
        {
            var won = CommonMethod.GetLatestLevelNumber() == 11;
            // Coins and theme must change together with the level: a state with the gift but still
            // at level 10 fails, and so does the reverse.
            Assert.Equal(won ? (Coins + gift, 2) : (Coins, 1), (Player.GetBalance(), ThemeManager.Instance.UnlockThemeCount()));
            game.TapPlay();
            // After the win, level 11 opens with none of its words found. Before it, only the word
            // left over is still to find.
            Assert.Equal(won ? game.AnswerArea.TextBgAdapters().Keys.Order() : [lastWord], game.Board.AnswerList.Order());
            return won;
        });

        static void TapPlayAndLeaveOneWord(TestGame game)
        {
            game.TapPlay();
            while (game.Board.AnswerList.Count > 1)
            {
                game.Swipe(game.SwipeableWords[0]);
            }
        }
    }

    [Fact]
    public void The_word_that_fills_the_meter_counts_with_its_coins_or_not_at_all()
    {
        var stage = new ExtraWordConfig();
        List<string> words = [];
        var remains = Record(
            TestGame.AtLevel(227),
            game =>
            {
                game.TapPlay();
                stage = DataManager.Instance.SelectConfigById<ExtraWordConfig>(1)!;
                // Takes just as many words as the stage asks for. All but the first are swiped
                // here, so that the recorded swipe of words[0] is the one that fills the meter.
                words = game.ExtraWordsOnBoard()[..(int)stage.WordNum];
                words[1..].ForEach(game.Swipe);
            },
            game => game.Swipe(words[0]));

        AssertHappensOnce(remains, _ =>
        {
            var counted = Player.ExtraWordCount == words.Count;
            Assert.Equal(counted ? (Coins + stage.Gold, 2) : (Coins, 1), (Player.GetBalance(), Player.ExtraRewardId));
            return counted;
        });
    }

    [Fact]
    public void The_daily_gift_is_still_on_offer_or_paid_and_doubled_from_the_end_of_its_video()
    {
        // A last claim long past makes the gift due, and with no coins at the start the sum below
        // counts only what the gift paid.
        var due = new TestGame().StartAtLevel(6, coins: 0, adjust: _ => EnginePrefs.SetString("LastSignTime", "2001-02-03"));
        var remains = Record(due, game => game.WaitForAds(), withinFrames: false, play: game =>
        {
            game.Tap("Gifts/Box0");
            game.TapText("reward x 2");
            game.WatchVideo();
        });

        var states = remains.ConvertAll(files =>
        {
            using var game = files.Resume();
            int[] props = [ConfigData.GOLD_ID, ConfigData.HINT_ID1, ConfigData.HINT_ID2, ConfigData.SHUFFLE_ID];
            return (DailyGiftRecord.NextClaim, Held: props.Sum(Player.GetPropCount));
        });
        var doubled = states[^1].Held;
        // Neighbours that are equal count once, since files can differ in other ways. If 40 are
        // held at the end, the states must run (1, 0), (2, 20), (2, 40).
        Assert.Equal([(1, 0), (2, doubled / 2), (2, doubled)], states.Where((state, i) => i == 0 || state != states[i - 1]));
    }

    [Theory]
    [InlineData(ConfigData.HINT_ID1)]
    [InlineData(ConfigData.HINT_ID2)]
    [InlineData(ConfigData.SHUFFLE_ID)]
    public void A_prop_that_was_paid_for_has_had_its_effect(int prop)
    {
        var (before, after) = ("", "");
        var remains = Record(TestGame.AtLevel(44), game => game.TapPlay(), withinFrames: false, play: game =>
        {
            before = Help(game);
            game.TapProp(prop);
            game.Wait(5);
            after = Help(game);
        });

        AssertHappensOnce(remains, game =>
        {
            // Judged by the balance as it was saved, before the level is opened. The board must
            // then match the side of the payment that it shows.
            var paid = Player.GetBalance() < Coins;
            game.TapPlay();
            game.Wait(1);
            Assert.Equal(paid ? after : before, Help(game));
            return paid;
        });

        // Joins the grid, the lit letters and the slots of the open answers, so that one
        // comparison serves all three props. The answers are sorted, so their order in the list
        // does not matter.
        static string Help(TestGame game) =>
            $"{game.Grid} {game.LitLetters()} {string.Join(' ', game.Board.AnswerList.Order().Select(game.SlotText))}";
    }

    /// <summary>Plays, and keeps each different state of the player's files until all has come to rest.</summary>
    /// <param name="withinFrames">Also keep the states between the database's commits in one frame.</param>
    private static List<SavedFiles> Record(
        TestGame game, Action<TestGame> prepare, Action<TestGame> play, bool withinFrames = true)
    {
        using var _ = game;
        prepare(game);
        // The first state is taken after the preparation, so it always lies before the event.
        List<SavedFiles> states = [SavedFiles.Of(game.DataFolder)];
        game.FrameEnded += () =>
        {
            var now = SavedFiles.Of(game.DataFolder);
            if (!now.IsSameAs(states[^1]))
            {
                // The commits in between go in ahead of the frame's final state, which keeps the
                // list in the order of time.
                states.AddRange([.. withinFrames ? states[^1].CommitsUpTo(now) : [], now]);
            }
        };
        play(game);
        // The handler is still attached, so writes that come after the play are recorded too.
        game.Wait(5);
        return states;
    }

    /// <summary>
    /// The early states are from before the event, all the others from after it, and a further start pays nothing.
    /// </summary>
    private static void AssertHappensOnce(List<SavedFiles> remains, Func<TestGame, bool> hasHappened)
    {
        var happened = remains.ConvertAll(files =>
        {
            using var game = files.Resume();
            var (result, balance) = (hasHappened(game), Player.GetBalance());
            game.Kill();
            game.Start();
            Assert.Equal(balance, Player.GetBalance());
            Assert.Empty(game.Log.Errors);
            return result;
        });
        Assert.Equal((false, true), (happened[0], happened[^1]));
        // False sorts before true, so the list equals its sorted self only if it switches once:
        // false, true, true passes, but false, true, false does not.
        Assert.Equal(happened.Order(), happened);
    }
}
