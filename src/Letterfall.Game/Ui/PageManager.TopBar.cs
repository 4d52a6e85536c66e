/*
 * Forwards calls about the top bar's buttons, toasts and positions to uiMain, and runs the coin
 * flights that end there. OnClaimed must have found uiMain before any of this is used. FlyGold
 * starts FlyGoldTask as a routine, which records the reward as owed, launches the particles and
 * credits the coins after a fixed time.
 */
namespace Letterfall.Game.Ui;

// Pages reach the top bar through the page manager.
public sealed partial class PageManager
{
    public const string CoinTrailPath = "Effect/Taril_wind";

    private const float CreditAfterSeconds = 1;

    /// <summary>The info and cup flags have no effect; the power button follows the shop's.</summary>
    public void SetMainUIButton(bool setting, bool back, bool shop, bool cash, bool info, bool cup)
    {
        uiMain.SetSettingButtonActive(setting);
        uiMain.SetBackButtonActive(back);
        uiMain.SetShopButtonActive(shop);
        uiMain.SetCashButtonActive(cash);
        uiMain.SetPowerButtonActive(shop);
    }

    public void SetSettingButtonActive(bool active) => uiMain.SetSettingButtonActive(active);

    public void SetMapButtonActive(bool active) => uiMain.SetMapButtonActive(active);

    public void SetBackButtonActvie(bool active) => uiMain.SetBackButtonActive(active);

    public void SetInfoButtonActive(bool active) => uiMain.SetInfoButtonActive(active);

    public void SetCupButtonActive(bool active) => uiMain.SetCupButtonActive(active);

    public void ShowToast(int textId, object? param = null) => uiMain.ShowToast(textId, param, 0, null, null, 0);

    public Vector3 GetGiftTipPos() => uiMain.GetGiftTipPos();

    public Vector3 GetCupBtnPos() => uiMain.GetCupBtnPos();

    public SceneObject GetCupTrans() => uiMain.cupGoldIcon;

    /// <summary>Flies coins to the top bar, and credits them as they land.</summary>
    public void FlyGold(Vector3 position, int coins, PropFrom from, bool isLocalPosition) =>
        StartRoutine(FlyGoldTask(position, coins, from, isLocalPosition, flyTime: from == PropFrom.ExtraWord ? 1.5f : 0.9f));

    public IEnumerator FlyGoldTask(Vector3 position, int coins, PropFrom from, bool isLocalPosition, float flyTime)
    {
        // The debt is recorded before anything is shown, so the coins are still paid if the
        // routine is stopped during the flight.
        using (new RewardOwed(ConfigData.GOLD_ID, coins, from))
        {
            uiMain.SetWindZoneActive = true;
            AudioManager.Instance.PlaySound(AudioName.gold_fly);
            LaunchCoins(position, isLocalPosition, flyTime);
            // Leaving the block pays the coins one second after launch, whatever flyTime is. A
            // flight of 1.5 s then has 0.5 s left to wait.
            yield return Wait.Seconds(CreditAfterSeconds);
        }

        yield return Wait.Seconds(flyTime - CreditAfterSeconds);
        uiMain.SetWindZoneActive = true;
    }

    private void LaunchCoins(Vector3 position, bool isLocalPosition, float flyTime)
    {
        // Without the effect there is nothing to see, but the caller still credits the coins on
        // time.
        if (UiUtility.AddEffect(CoinTrailPath, uiMain.Object) is not { } trail)
        {
            return;
        }

        var coins = trail.Get<ParticleEmitter>("coin");
        (coins.Lifetime, coins.Attractor) = (flyTime, uiMain.windZone);
        // The trail removes itself through this component, as nothing here keeps a reference to
        // destroy it later.
        trail.Get<DestroyAfterTime>().Enabled = true;
        // The trail is a child of the top bar, so a world position must be converted into the
        // bar's space.
        trail.LocalPosition = isLocalPosition ? position : uiMain.Object.WorldToLocal(position);
    }
}
