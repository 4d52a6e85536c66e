/*
 * Checks that the shipped extra word stages follow one another without gaps or overlaps.
 */
namespace Letterfall.Tests.Content.Tables;

public class TuningTests
{
    [Fact]
    public void Each_extra_word_stage_starts_where_the_last_ended_and_pays_what_it_promised()
    {
        using var game = TestGame.New();

        var stages = DataManager.Instance.ConfigSQLite3Operate.SelectArrayT<ExtraWordConfig>()!;

        Assert.Equal((1, 0), (stages[0].Id, stages[0].MinWordNum));
        // Compares neighbours: Ids rise by one, MinWordNum plus WordNum gives the next MinWordNum,
        // and Gold stays the same throughout.
        Assert.All(stages.Zip(stages.Skip(1)), pair => Assert.Equal(
            (pair.First.Id + 1, pair.First.MinWordNum + (int)pair.First.WordNum, pair.First.Gold),
            (pair.Second.Id, pair.Second.MinWordNum, pair.Second.Gold)));
    }
}
