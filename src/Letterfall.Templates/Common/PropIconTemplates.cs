/*
 * Registers a picture for each prop under UIProp.IconPath followed by the prop's id. Props added
 * with a discount get a second entry, at their id plus DiscountIdDistance, and those entries share
 * the "Discount" picture.
 */
using Letterfall.Game.Game.Rewards;

namespace Letterfall.Templates.Common;

/// <summary>What each prop looks like as a reward.</summary>
internal static class PropIconTemplates
{
    public static void Register(AssetStore assets)
    {
        Add(ConfigData.GOLD_ID, "Coins");
        AddWithDiscount(ConfigData.HINT_ID1, "Hint");
        AddWithDiscount(ConfigData.SHUFFLE_ID, "Shuffle");
        AddWithDiscount(ConfigData.HINT_ID2, "Bolt");

        void AddWithDiscount(int propId, string picture)
        {
            Add(propId, picture);
            Add(propId + ConfigData.DiscountIdDistance, "Discount");
        }

        void Add(int propId, string picture) =>
            assets.AddTemplate(UIProp.IconPath + propId.ToText(), () => Picture(picture, "Pictures/" + picture, 200));
    }
}
