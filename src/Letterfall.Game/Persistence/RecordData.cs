/*
 * Takes a snapshot of the player's props, coins and extra-word count, and can turn two snapshots
 * into the change between them. PlayerData fills one through Init when a level begins. A second
 * one, filled later, gives the level's gains and losses when the first is subtracted from it.
 */
namespace Letterfall.Game.Persistence;

/// <summary>What the player held at one moment.</summary>
public sealed class RecordData
{
    public int AbExchange { get; private set; }
    public int Hint { get; private set; }
    public int PromptTopic { get; private set; }
    public int Shuffle { get; private set; }
    public int Gold { get; private set; }
    public int ExtraWord { get; private set; }
    public int AbExchangeDiscount { get; private set; }
    public int SlotMachineDiscount { get; private set; }
    public int HintDiscount { get; private set; }
    public int PromptTopicDiscount { get; private set; }
    public int ShuffleDiscount { get; private set; }

    /// <summary>
    /// Copies plain numbers, so later changes to the player do not show here until Init is called
    /// again. A prop without a record counts as 0.
    /// </summary>
    public void Init()
    {
        var player = DataManager.Player;
        AbExchange = player.GetPropCount(10000);
        Hint = player.GetPropCount(ConfigData.HINT_ID1);
        Shuffle = player.GetPropCount(ConfigData.SHUFFLE_ID);
        PromptTopic = player.GetPropCount(10004);
        Gold = player.GetBalance();
        // This is the total ever found on newest levels, so words found in a replay make no
        // difference to it.
        ExtraWord = player.ExtraWordCount;
        AbExchangeDiscount = player.GetPropCount(10005);
        SlotMachineDiscount = player.GetPropCount(10006);
        HintDiscount = player.GetPropCount(10007);
        ShuffleDiscount = player.GetPropCount(10008);
        PromptTopicDiscount = player.GetPropCount(10009);
    }

    /// <summary>Subtracts the other record from this one, and returns this one.</summary>
    public RecordData GetDifferenceValue(RecordData other)
    {
        // Overwrites this record, so call it on the later snapshot: 230 gold now less 200 at the
        // start leaves 30, and a net loss comes out negative. The other record stays as it was,
        // unless it is this same one.
        AbExchange -= other.AbExchange;
        Hint -= other.Hint;
        PromptTopic -= other.PromptTopic;
        Shuffle -= other.Shuffle;
        Gold -= other.Gold;
        ExtraWord -= other.ExtraWord;
        AbExchangeDiscount -= other.AbExchangeDiscount;
        SlotMachineDiscount -= other.SlotMachineDiscount;
        HintDiscount -= other.HintDiscount;
        PromptTopicDiscount -= other.PromptTopicDiscount;
        ShuffleDiscount -= other.ShuffleDiscount;
        return this;
    }
}
