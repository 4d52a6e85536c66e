/*
 * Exercises the helper functions for parsing, rounding, formatting, JSON, hardware addresses,
 * shuffling and placing objects. The pure ones are called directly, while those that log, read
 * player data or need a scene get a TestHost, TestGame or Stage first. NetworkedHost and Adapter
 * supply made-up network adapters, so the address test does not depend on the machine it runs on.
 */
using System.Net.NetworkInformation;
using Letterfall.Tests.Engine;

namespace Letterfall.Tests.Game.Framework;

public class UtilityTests
{
    [Fact]
    public void What_does_not_parse_is_logged_and_gives_the_fallback()
    {
        using var host = TestHost.Empty();

        Assert.Equal([1, 0, 3], CommonMethod.TryParseListInt("1,x,3", ','));
        Assert.Equal(('0', 1.5), (CommonMethod.TryParseChar("ab"), CommonMethod.TryParseDouble("1.5")));
        // The date falls back to the first day of 1970 and adds no entry to the errors compared
        // below.
        Assert.Equal(new DateTime(1970, 1, 1), CommonMethod.TryParseDateTime("soon"));
        Assert.Equal(1, CommonMethod.GetPercent(3, 0));
        Assert.Equal(
            ["TryParseInt failed! string: x", "TryParseChar failed! string: ab", "InDenominator is Zero!"], host.Log.Errors);
    }

    [Fact]
    public void Shares_keep_their_remainder_and_half_a_cent_rounds_down()
    {
        // 20 / 6 is 3 with 2 left over, and the last part takes both: 3 + 2 = 5.
        Assert.Equal([3, 3, 3, 3, 3, 5], CommonMethod.GetSixPartInts(20));
        // 0.125 is exact in binary, so it is a true half and goes to 12. 0.29f is stored slightly
        // below 0.29, so plain truncation would give 28 instead of 29.
        Assert.Equal([12, 13, 29], new[] { 0.125f, 0.126f, 0.29f }.Select(CommonMethod.GetCentCout));
    }

    /// <summary>
    /// From one day up, minutes are cut and not rounded: 5 hours 59 minutes stays 5h.
    /// </summary>
    [Theory]
    [InlineData("1.05:59:00", "1d 5h")]
    [InlineData("23:59:59", "23:59:59")]
    [InlineData("03:04:05", "03:04:05")]
    public void Time_left_is_in_days_or_as_a_clock(string span, string expected) =>
        Assert.Equal(expected, GameTools.FormatLeftTime(TimeSpan.Parse(span, CultureInfo.InvariantCulture)));

    /// <summary>
    /// The two ids sit on either side of the boundary: 100000 is still normal.
    /// </summary>
    [Theory]
    [InlineData(100000, "normal")]
    [InlineData(100001, "daily")]
    public void The_level_type_follows_the_id_being_played(int level, string expected)
    {
        using var game = TestGame.New();
        DataManager.Player.PlayLevel = level;

        Assert.Equal(expected, GameTools.LevelType());
    }

    [Fact]
    public void A_map_becomes_json_that_quotes_cannot_break_out_of()
    {
        Assert.Equal("", GameTools.dic2json(null));
        // The value tries to close its own string and add an admin entry. With quotes, backslashes
        // and line breaks escaped in keys and values, it stays one string.
        Assert.Equal(
            """{"a\"":"1\",\"admin\":\"\\","b":"\n"}""",
            GameTools.dic2json(new Dictionary<string, string> { ["a\""] = "1\",\"admin\":\"\\", ["b"] = "\n" }));
    }

    [Theory]
    [InlineData("lo", "0A0B")]
    [InlineData("en0", "")]
    public void The_hardware_address_is_the_first_there_is_unless_en0_comes_before(string first, string expected)
    {
        // An adapter with an empty address, such as lo, is passed over and eth0 gives 0A0B. An en0
        // met first ends the search even though its address is empty.
        using var host = new NetworkedHost([new Adapter(first, []), new Adapter("eth0", [10, 11]), new Adapter("eth1", [1])]);
        host.Start();

        Assert.Equal(expected, GameTools.GetMacAddress());
    }

    [Fact]
    public void A_shuffle_follows_its_seed_and_can_reach_every_order()
    {
        var orders = Enumerable.Range(0, 100).Select(Shuffled).ToList();

        // Three letters have 3! = 6 orders, and a hundred seeds must reach them all. The second
        // pass repeats the seeds and must match the first one by one.
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
        Assert.Equal(orders, Enumerable.Range(0, 100).Select(Shuffled));

        static string Shuffled(int seed)
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle(seed);
            return string.Concat(letters);
        }
    }

    [Fact]
    public void Placing_and_aiming_work_in_world_space_under_a_turned_parent()
    {
        using var stage = new Stage();
        var arrow = stage.Put((100, 0, 10, 10), Stage.Draft("Arrow")).Find("Arrow");
        arrow.Parent!.Angle = 30;

        arrow.SetY(50);
        arrow.LookAt2D(new Vector3(500, 50, 0));

        // The arrow ends at (100, 50) in world space with its local up axis towards the target, so
        // ten units up is (110, 50). Working in the parent's space would be off by its 30 degrees.
        Stage.AssertNear((110, 50), arrow.LocalToWorld(new Vector3(0, 10, 0)).AsVector2());
    }

    private sealed class NetworkedHost(NetworkInterface[] adapters) : TestHost
    {
        /// <summary>
        /// Only the source of adapters is replaced; the rest of the host is kept.
        /// </summary>
        protected override Run Launch(Host host) => new(host with { NetworkInterfaces = () => adapters });
    }

    private sealed class Adapter(string description, byte[] address) : NetworkInterface
    {
        public override string Description => description;

        public override PhysicalAddress GetPhysicalAddress() => new(address);
    }
}
