/*
 * Plays levels and checks the bonus for extra words: a meter fills with the words found, pays
 * coins when full and moves on to the next stage. The tests swipe real words, then read the
 * button, the page or the stored player data. The constructor overwrites the first two stages in
 * the config table, so the expected numbers rest on those and not on the shipped values. Replays
 * of finished levels list their words but leave the meter's count alone.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.ExtraWords;
using Letterfall.Tests.Game.Play;

namespace Letterfall.Tests.Game.ExtraWords;

public sealed class ExtraWordTests : IDisposable
{
    /// <summary>Its board holds many extra words.</summary>
    private const int Level = 227;
    private const string Button = "Root/ExtraWord";

    private readonly TestGame game = TestGame.AtLevel(Level, coins: 0);

    public ExtraWordTests()
    {
        // Two stages that are easy to tell apart, whatever the shipped ones are tuned to.
        (Stage(1).MinWordNum, Stage(1).WordNum, Stage(1).Gold) = (0, 3, 11);
        (Stage(2).MinWordNum, Stage(2).WordNum, Stage(2).Gold) = (3, 4, 77);
    }

    private float Meter => game.Find(Button).Get<ExtraWordButton>().slider.FillAmount;

    private string Count => game.Find(Button).Get<ExtraWordButton>().countText.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_meter_pays_what_its_page_showed_and_counts_on_meanwhile()
    {
        game.TapPlay();
        var words = game.ExtraWordsOnBoard();
        words[..2].ForEach(game.Swipe);
        // A repeated word must not count, so the meter stays at 2 of 3.
        game.Swipe(words[0]);
        game.Tap(Button);
        game.Wait(1);
        Assert.Equal(2 / 3f, Meter);
        Assert.Superset(new HashSet<string> { words[0], words[1], "2/3", "11" }, game.Texts.ToHashSet());

        // With the page open, a tap on the same button leads back to the level.
        game.Tap(Button);
        game.WaitForPage(PageName.GameMenu);
        game.Swipe(words[2]);
        game.Wait(1);
        // Found while the third word's reward is still being played out. The meter stays full for
        // now, but the word must not be lost.
        game.Swipe(words[3]);
        game.Wait(1);
        Assert.Equal(1, Meter);

        game.Wait(4);
        // Four words less the three of stage 1 leave 1 of the 4 that stage 2 needs.
        Assert.Equal(("11", 1 / 4f), (game.CoinsShown, Meter));
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(2, false)]
    [InlineData(3.5, false)]
    [InlineData(0.1, true)]
    public void The_coins_are_paid_once_when_the_player_leaves_during_the_animation(double seconds, bool goesHome)
    {
        game.TapPlay();
        game.ExtraWordsOnBoard()[..3].ForEach(game.Swipe);
        // The moments fall at the start, in the middle and near the end of the reward's animation.
        game.Wait(seconds);
        if (goesHome)
        {
            game.LeaveForHome();
            game.TapPlay();
            game.WaitUntil(() => game.CoinsShown == "11");
        }

        game.Restart();
        // A second payment would show here as more than 11 coins or as a stage beyond 2.
        Assert.Equal((11, 2), (DataManager.Player.GetBalance(), DataManager.Player.ExtraRewardId));
    }

    [Fact]
    public void A_word_counts_before_the_button_has_appeared()
    {
        game.Tap("UIHomePage/Panel/Play");
        // Raised directly, before the entrance has finished, since no word can be swiped yet. The
        // button must pick up the count when it appears.
        EventDispatcher.TriggerEvent(EventKey.E_FindExtraWord, "CAT", true, false, new List<Cell>());
        game.WaitForEntrance();

        Assert.Equal(1 / 3f, Meter);
    }

    [Fact]
    public void A_replay_lists_its_words_and_has_no_meter()
    {
        game.Replay(Level - 1);
        var word = game.ExtraWordsOnBoard()[0];
        game.Swipe(word);
        game.Tap(Button);
        game.WaitForPage(PageName.ExtraWord);

        Assert.Contains(word, game.Texts);
        Assert.False(game.IsShown("Body/Meter") || game.IsShown("Panel/Progress"));
        // The word is on the replay's list, but the stored count that drives the meter is
        // untouched.
        Assert.Equal(0, DataManager.Player.ExtraWordCount);
    }

    [Fact]
    public void A_replay_does_not_count_the_words_of_one_that_was_left()
    {
        game.Replay(Level - 1);
        game.Swipe(game.ExtraWordsOnBoard()[0]);
        game.Wait(1);
        // This has to be 1 first, or the 0 after the second replay would prove nothing.
        Assert.Equal("1", Count);

        game.LeaveForHome();
        game.Replay(Level - 2);
        Assert.Equal("0", Count);
    }

    [Fact]
    public void Only_a_long_list_scrolls_and_the_next_levels_is_empty()
    {
        game.TapPlay();
        // Added straight to the player's data, as a board would hardly yield thirty words.
        Enumerable.Range(0, 30).ToList().ForEach(i => DataManager.Player.AddExtraWord($"WORD{i}"));
        game.Tap(Button);
        game.WaitForPage(PageName.ExtraWord);
        var list = game.Find("List/Words").Get<ScrollView>();
        Assert.True(list.Vertical);
        game.Tap("ExtraWord/Panel/Close");

        game.FinishLevel();
        game.Tap(TestGame.NextButton);
        game.CloseInterstitial();
        game.Tap(Button);
        game.WaitForPage(PageName.ExtraWord);
        // Reads the component found on the first visit, so the test counts on the page being kept
        // and refilled.
        Assert.False(list.Vertical);
        Assert.DoesNotContain("WORD0", game.Texts);
    }

    [Fact]
    public void Stages_past_the_table_repeat_its_last()
    {
        var last = DataManager.Instance.SelectConfigArrayT<ExtraWordConfig>(["Id"], [">"], [0])[^1];
        // Two stages past the last row. If that row started at 100 and needed 10 words, this stage
        // would start at 120, with the same need and reward.
        DataManager.Player.OnSyncOne(PlayerData.ExtraRewardIdColumn, last.Id + 2);
        var stage = ExtraWordButton.GetExtraWordConfig();

        Assert.Equal(last.MinWordNum + 2 * (int)last.WordNum, stage.MinWordNum);
        Assert.Equal((last.WordNum, last.Gold), (stage.WordNum, stage.Gold));
    }

    private static ExtraWordConfig Stage(int id) => DataManager.Instance.SelectConfigById<ExtraWordConfig>(id)!;
}
