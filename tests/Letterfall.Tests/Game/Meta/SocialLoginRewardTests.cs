/*
 * Checks that the social login reward is granted at the first check and refused after a restart,
 * leaving 500 coins and no page over home.
 */
namespace Letterfall.Tests.Game.Meta;

public class SocialLoginRewardTests
{
    [Fact]
    public void It_is_granted_once_per_installation()
    {
        using var game = TestGame.AtLevel(3);
        Assert.True(CommonMethod.CheckAddSocialLoginReward());
        game.ClaimReward();
        game.Restart();

        Assert.False(CommonMethod.CheckAddSocialLoginReward());
        game.Wait(2);
        Assert.Equal((PageName.Home, "500"), (game.CurrentPage, game.CoinsShown));
    }
}
