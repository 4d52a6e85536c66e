/*
 * Tells whether the player owns at least one remove-ads prop.
 */
namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    public static bool HaveRemoveAdsProp() => DataManager.Player.GetPropCount(ConfigData.REMOVE_AD_ID) > 0;
}
