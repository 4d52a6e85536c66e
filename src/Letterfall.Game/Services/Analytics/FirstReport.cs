namespace Letterfall.Game.Services.Analytics;

/// <summary>The events that are reported once for each player. A value is a position in the stored flag text.</summary>
public enum FirstReport
{
    gh_level2 = 0,
    gh_first_interstitial = 1,
    gh_offer_first = 2,
    gh_offer_first_win = 3,
    gh_hint1_use1 = 4,
    gh_shuffle_use1 = 5,
    gh_hint1_use2 = 6,
    gh_second_shuffle = 7,
    gh_hint1_coin = 8,
    gh_shuffle_coin = 9,
    gh_fb_first = 10,
    gh_nocoin_first = 11,
    gh_payItem_first = 12,
}
