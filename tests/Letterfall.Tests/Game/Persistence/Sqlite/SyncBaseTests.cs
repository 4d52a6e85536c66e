/*
 * Checks how a record's properties are tied to column positions and how values are converted on
 * the way. SyncFactory describes a class by its Sync attributes and sets values by position or
 * name; a record's own OnSyncOne goes by position and tells the registered callbacks.
 * ConvertTypeUtility turns values into SQL text and back. Tests that expect log lines create a
 * TestHost to collect them.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.Persistence.Sqlite;

public class SyncBaseTests
{
    /// <summary>
    /// The text "1" sets a bool to true here, whereas the same text stored in a table is read as
    /// false.
    /// </summary>
    [Theory]
    [InlineData(0, "12", 12)]
    [InlineData(1, 0.5, "0.5")]
    [InlineData(2, "1", true)]
    [InlineData(2, "TRUE", true)]
    [InlineData(2, "yes", false)]
    [InlineData(3, 7, 7L)]
    public void A_value_is_converted_to_its_column(int column, object value, object stored)
    {
        var record = new Sample();

        record.OnSyncOne(column, value);

        Assert.Equal(stored, SyncFactory.GetSyncProperty(record).Column(column).GetValue(record));
    }

    [Fact]
    public void Callbacks_run_in_order_and_only_for_a_value_that_is_not_equal()
    {
        var record = new Sample { Id = 5 };
        List<string> calls = [];
        void First(object? old, object? now) => calls.Add($"first {old}>{now}");
        record.RegisterPropertyChanged("Id", First);
        record.RegisterPropertyChanged("Id", (old, now) => calls.Add($"second {old}>{now}"));

        record.OnSyncOne(0, 5);
        // A null is passed over: the value stays 5 and no callback runs.
        record.OnSyncOne(0, null);
        record.OnSyncOne(1, "another column");
        // The text "5" does not equal the number 5 before it is converted, so the callbacks run
        // although the value stays the same.
        record.OnSyncOne(0, "5");
        record.UnRegisterPropertyChanged("Id", First);
        // The factory sets the value by name and still reaches the record's callbacks.
        SyncFactory.GetOrCreateSyncFactory(typeof(Sample))!.OnSyncOne(record, "Id", 6);

        Assert.Equal(["first 5>5", "second 5>5", "second 5>6"], calls);
    }

    [Fact]
    public void Misuse_throws_and_leaves_the_record_alone()
    {
        var record = new Sample { Id = 5 };
        var factory = SyncFactory.GetOrCreateSyncFactory(typeof(Sample))!;

        // Sample has columns 0 to 7 and nine properties in all. Position 8 is ignored without an
        // exception, and 9 is the first to throw.
        record.OnSyncOne(8, 1);

        Assert.Equal("9< 0 || 9 >= 9", Assert.Throws<IndexOutOfRangeException>(() => record.OnSyncOne(9, 1)).Message);
        Assert.Throws<FormatException>(() => record.OnSyncOne(0, "five"));
        Assert.Throws<InvalidOperationException>(() => factory.OnSyncOne(record, "InMemory", 1));
        // A factory takes only records of the class it describes.
        Assert.Throws<ArgumentException>(() => factory.OnSyncOne(new PropLocalData(), 0, 1));
        Assert.Equal((5, 0), (record.Id, record.InMemory));
    }

    [Fact]
    public void A_class_with_a_stray_position_is_logged_and_not_described()
    {
        using var host = TestHost.Empty();

        Assert.Null(SyncFactory.GetOrCreateSyncFactory(typeof(Stray)));
        Assert.Contains("Stray Create SyncFactory Error : Please set SyncAttribute", Assert.Single(host.Log.Errors));
    }

    [Fact]
    public void Lists_have_a_separator_for_each_of_three_levels()
    {
        using var host = TestHost.Empty();
        int[][][] lists = [[[1, 2], [3]], [[4]]];

        // The separators from the inside out are |, & and @, and the quotes make the result ready
        // for a statement.
        Assert.Equal("'1|2&3@4'", ConvertTypeUtility.ChangeType(lists));
        // An empty text gives null without logging. The two log lines come from the calls with
        // four levels.
        Assert.Null(ConvertTypeUtility.StringToArray("", typeof(int[])));
        Assert.Null(ConvertTypeUtility.StringToArray("1", typeof(int[][][][])));
        Assert.Equal("", ConvertTypeUtility.ArrayToString(new[] { lists }));
        Assert.Equal(["Not support.", "NOT SUPPORT!"], host.Log.Errors);
    }

    [Fact]
    public void Each_configuration_record_takes_its_columns_in_order_and_names_them_in_its_enum()
    {
        // Finds the records by namespace and base class, so a new one is covered as soon as it is
        // added.
        var records = typeof(LevelConfig).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(LevelConfig).Namespace && type.IsSubclassOf(typeof(SyncBase)));

        // Assert.All passes on an empty list, so a search that finds nothing has to be caught
        // here.
        Assert.NotEmpty(records);
        Assert.All(records, type =>
        {
            var columns = SyncFactory.GetSyncProperty(type).Columns.ToList();
            // Column i gets the value i + 1 in its own type, so constructor arguments in the wrong
            // order show up as different values.
            var values = columns.Select((column, i) => ConvertTypeUtility.ChangeSyncType(i + 1, column.PropertyType)).ToArray();
            var record = Activator.CreateInstance(type, values);

            Assert.Equal(values, columns.Select(column => column.GetValue(record)));
            // Each record needs an enum named after it with "Enum" added, whose names follow the
            // column order.
            Assert.Equal(Enum.GetNames(type.Assembly.GetType(type.FullName + "Enum")!), columns.Select(column => column.Name));
        });
        Assert.Equal("ConstantConfig : Id = 3, Value = 10", new ConstantConfig(3, 10).ToString());
    }

    private sealed class Stray : SyncBase
    {
        /// <summary>
        /// Positions must start at 0, so a class whose one column is at 1 gets no factory.
        /// </summary>
        [Sync(1)] public int Id { get; set; }
    }
}
