using Letterfall.Game.Game.Rewards;

namespace Letterfall.Templates.Common;

/// <summary>What each prop looks like as a reward.</summary>
internal static class PropIconTemplates
{
    private const int HintDiscount = 10007;
    private const int ShuffleDiscount = 10008;
    private const int WordHintDiscount = 10016;

    public static void Register(AssetStore assets)
    {
        Add(ConfigData.GOLD_ID, "Coins");
        Add(ConfigData.HINT_ID1, "Hint");
        Add(ConfigData.SHUFFLE_ID, "Shuffle");
        Add(ConfigData.HINT_ID2, "Bolt");
        Add(HintDiscount, "Discount");
        Add(ShuffleDiscount, "Discount");
        Add(WordHintDiscount, "Discount");

        void Add(int propId, string picture) =>
            assets.AddTemplate(UIProp.IconPath + propId.ToText(), () => Picture(picture, "Pictures/" + picture, 200));
    }
}
