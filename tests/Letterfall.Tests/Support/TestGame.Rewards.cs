namespace Letterfall.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>Takes the plain reward from the reward page, and waits until the page has gone.</summary>
    public void ClaimReward()
    {
        WaitForPage(PageName.Reward);
        var page = Find(PageName.Reward);
        TapText("Claim");
        WaitUntil(() => page.IsDestroyed);
    }
}
