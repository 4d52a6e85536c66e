namespace Letterfall.Game.Services.Statistics;

// Where statistics would leave the game. No destination is attached, so nothing here sends anything.
public sealed partial class StatisticsUtils
{
    public void LogCustomEvent(string eventName, Dictionary<string, object>? param = null) { }
    public void LogAppEvent(string name, Dictionary<string, object> param) { }
    public void LogAppEvent(string name) { }
    public void LogPurchase(string channel, int itemid, string itemName, float usdPrice, float LocalPrice, string currency) { }
    public void SpentCredits() { }
    public void Rated() { }
    public void Exception(string AppEventName, string exceptionDes) { }
    public void OnCompleteRegistration() { }
    public void OnOpenedShop() { }

    /// <summary>Notes in the preferences that the event has happened at least once.</summary>
    public void LogFirstEvent(string eventName, Dictionary<string, object>? param = null)
    {
        var firstEvent = "F_" + eventName;
        if (!EnginePrefs.HasKey(firstEvent))
        {
            EnginePrefs.SetBool(firstEvent, true);
        }
    }

    public IEnumerator Sy_LogAppEvent(string name, Dictionary<string, object> param)
    {
        if (GameManager.Instance.IsDebug)
        {
            foreach (var (key, value) in param)
            {
                Log.Debug(CommonMethod.GetText("{0}-{1}-{2}", name, key, value));
            }
        }

        yield return null;
    }

    public IEnumerator Sy_LogAppEvent(string name)
    {
        yield return null;
    }

    /// <summary>A new player's milestone shows only in the debug log.</summary>
    private void LogCustomEventForNewUser(string eventName)
    {
        if (isNewUser)
        {
            Log.Debug("Milestone: " + eventName);
        }
    }
}
