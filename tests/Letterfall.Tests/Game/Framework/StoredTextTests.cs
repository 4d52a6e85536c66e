/*
 * Checks the parsing of prop lists stored as text and the two ways of writing an MD5 hash.
 */
namespace Letterfall.Tests.Game.Framework;

public class StoredTextTests
{
    [Fact]
    public void Prop_ids_are_paired_with_their_counts_unless_the_lists_differ_in_length()
    {
        using var host = TestHost.Empty();

        var props = CommonMethod.ParsePropString("10010&10002", "50&1", '&');

        // Ids and counts are matched by position. With two ids and one count nothing is paired,
        // not even the first.
        Assert.Equal([(10010, 50), (10002, 1)], props.Select(prop => (prop.Id, prop.Count)));
        Assert.Empty(CommonMethod.ParsePropString("10010&10002", "50", '&'));
        Assert.Equal(["ParsePropString: Lenght not match!"], host.Log.Errors);
    }

    [Fact]
    public void The_two_MD5_forms_differ_in_leading_zeros()
    {
        // The hash of "a" starts with the byte 0c. MD5Utility writes both digits, MD5Utils only
        // the c, so their results cannot be compared as text.
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", MD5Utility.GetStringMD5("a"));
        Assert.Equal("cc175b9c0f1b6a831c399e269772661", MD5Utils.GetMD5("a"u8.ToArray()));
        Assert.Equal("", MD5Utility.GetFileMD5(""));
    }
}
