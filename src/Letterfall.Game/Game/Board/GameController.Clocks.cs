namespace Letterfall.Game.Game.Board;

// How long the player takes for a word, and the nudges that follow a quiet spell. Time spent away counts for neither.
public sealed partial class GameController
{
    /// <summary>A longer time for one word is taken to be a fault of the clock.</summary>
    public const int LongestAnswerSeconds = 10_000;

    private const int ImplausibleAnswerSeconds = 3;
    private const float SHAKE_PROP_TIEM = 35;
    private const float GIFT_TIP_TIME = 40;
    private const string EverPausedKey = "VeskOnlyOne";

    private static readonly Wait ClockPoll = Wait.Seconds(1);

    /// <summary>Whole seconds, by the word's index among the level's words.</summary>
    private Dictionary<int, int> findAnswerTimes = [];
    private DateTime findAnswerBeginTime = DateTime.MinValue;

    /// <summary>Seconds spent on the current word before the player left for the home page.</summary>
    private double findAnswerUsedTim;
    private DateTime shakeTimerBeginTime;
    private DateTime giftTimerBeginTime;
    private DateTime pauseTime;
    private DateTime mShakeTime;
    private DateTime mGifttipTime;
    private Routine? mShakeTask;
    private Routine? mGifttipTask;

    private static DateTime Now => GameManager.Instance.ServerTime;

    /// <summary>The seconds that the level's words have taken so far.</summary>
    public int PassLevelTimes() => findAnswerTimes.Values.Sum();

    /// <summary>Takes the word that took longest out of the table. It gives (-1, 0) when there is none.</summary>
    public (int WordIndex, int Seconds) GetMaxTime()
    {
        var (index, seconds) = findAnswerTimes.DefaultIfEmpty(new(-1, 0)).MaxBy(entry => entry.Value);
        findAnswerTimes.Remove(index);
        return (index, seconds);
    }

    public void RefreshShakeTime()
    {
        if (uiGame is not null)
        {
            mShakeTime = shakeTimerBeginTime.AddSeconds(SHAKE_PROP_TIEM);
            mShakeTask ??= StartRoutine(Poll(() => mShakeTime, OnShakeDue));
        }
    }

    public void RefreshGifttipTime()
    {
        mGifttipTime = giftTimerBeginTime.AddSeconds(GIFT_TIP_TIME);
        mGifttipTask ??= StartRoutine(Poll(() => mGifttipTime, RestartGiftSpell));
    }

    protected override void OnPause(bool paused)
    {
        Log.Error("Application paused: " + (paused ? "true" : "false"));
        if (paused)
        {
            pauseTime = Now;
            if (!DataManager.Instance.GetBool(EverPausedKey))
            {
                DataManager.Instance.SetBool(EverPausedKey, true);
            }
        }
        else if (findAnswerBeginTime != DateTime.MinValue)
        {
            var away = Now - pauseTime;
            findAnswerBeginTime += away;
            shakeTimerBeginTime += away;
            giftTimerBeginTime += away;
            RefreshShakeTime();
            RefreshGifttipTime();
        }
    }

    private static IEnumerator Poll(Func<DateTime> due, Action onDue)
    {
        while (true)
        {
            yield return ClockPoll;
            if (Now >= due())
            {
                onDue();
            }
        }
    }

    private void StartClocks()
    {
        findAnswerBeginTime = Now;
        RestartQuietSpell();
        RestartGiftSpell();
    }

    private void RestartQuietSpell()
    {
        shakeTimerBeginTime = Now;
        RefreshShakeTime();
    }

    private void RestartGiftSpell()
    {
        giftTimerBeginTime = Now;
        RefreshGifttipTime();
    }

    private void OnShakeDue()
    {
        uiGame.ShakeProp();
        RestartQuietSpell();
    }

    private void OnUseProp(int propId, int coinsPaid)
    {
        usePropTimesTotal++;
        RestartQuietSpell();
    }

    private void KeepAnswerTime()
    {
        if (findAnswerBeginTime != DateTime.MinValue)
        {
            findAnswerUsedTim = (Now - findAnswerBeginTime).TotalSeconds;
        }
    }

    /// <summary>Notes and returns how long a word took, and starts the clock for the next.</summary>
    private double RecordAnswerTime(string word)
    {
        var seconds = (Now - findAnswerBeginTime).TotalSeconds + findAnswerUsedTim;
        (findAnswerUsedTim, findAnswerBeginTime) = (0, Now);
        RestartQuietSpell();

        var whole = Math.Max((int)seconds, 1);
        findAnswerTimes[Words.IndexOf(word)] = whole > LongestAnswerSeconds ? ImplausibleAnswerSeconds : whole;
        return seconds;
    }
}
