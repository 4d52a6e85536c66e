/*
 * Runs the SQLite wrapper against a database in memory, for the most part with the Sample table
 * that the constructor creates. xUnit makes a new instance for each test, so no rows carry over. A
 * statement that fails returns false or null and writes to host.Log, so tests check the log beside
 * the result. Fill and Ids write and read the rows by ID, and Definition gives the SQL by which a
 * table was created.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.Persistence.Sqlite;

public sealed class SQLite3OperateTests : IDisposable
{
    /// <summary>
    /// Initialized before the database, so that the log is there when the database is opened.
    /// </summary>
    private readonly TestHost host = TestHost.Empty();
    private readonly SQLite3Operate database = SQLite3Factory.OpenToWriteSpecialFile(":memory:");

    public SQLite3OperateTests() => database.CreateTable<Sample>();

    public void Dispose()
    {
        database.CloseDb();
        host.Dispose();
    }

    /// <summary>
    /// The texts hold what could break a statement put together as text: quotes, a closing bracket
    /// with a second statement, characters beyond ASCII, and a zero character in the middle.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("'")]
    [InlineData("'tis O'Neil's dogs'")]
    [InlineData("x'); DROP TABLE Sample; --")]
    [InlineData("跳关 🙂\n\0end")]
    public void Every_value_comes_back_unchanged_however_it_was_written(string text)
    {
        // The numbers are ones that a short decimal form or a narrower type would change, and the
        // letter is itself a quote.
        Sample Row(int id) => new()
        {
            Id = id,
            Text = text,
            Flag = true,
            Big = long.MinValue,
            Ratio = 0.1f,
            Exact = 1 / 3.0,
            Letter = '\'',
            Lists = [[[1, 2], [3]], [[4]]],
        };

        // Each way of writing gets a row. Row 3 goes in blank first, so that UpdateOrInsert has to
        // update it; row 4 does not exist yet and is inserted.
        database.InsertT(Row(1));
        database.InsertAllT([Row(2), new Sample { Id = 3 }]);
        database.UpdateOrInsert(Row(3));
        database.UpdateOrInsert(Row(4));

        // The text is also the search condition, so it has to survive being compared as well as
        // being stored.
        Assert.Equal(
            Enumerable.Range(1, 4).Select(id => Row(id).ToString()),
            database.SelectArrayT<Sample>(["Text"], ["="], [text])!.Select(row => row.ToString()));
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// A stored text counts as true when it is TRUE, but not when it is '1'. A number is cut to a
    /// whole one and must then be 1, so 1.9 is true and 2 is false.
    /// </summary>
    [Theory]
    [InlineData("'TRUE'", true)]
    [InlineData("'1'", false)]
    [InlineData("1.9", true)]
    [InlineData("2", false)]
    [InlineData("NULL", false)]
    public void A_bool_is_read_by_how_it_is_stored(string stored, bool read) =>
        Assert.Equal(read, database.SelectTbySqlCommand<Sample>($"SELECT 1, '', {stored}")!.Flag);

    [Fact]
    public void Tables_are_defined_by_their_records()
    {
        database.CreateTable<PropLocalData>();
        database.AlterAddColumn("PropLocalData", "Note", SQLite3DataType.Text, SQLite3Constraint.Default);
        // Adding a column that exists, or adding one to a table that does not, changes nothing and
        // logs nothing.
        database.AlterAddColumn("PropLocalData", "Note", SQLite3DataType.Text, SQLite3Constraint.Default);
        database.AlterAddColumn("Missing", "Note", SQLite3DataType.Text, SQLite3Constraint.Default);

        Assert.Equal("CREATE TABLE PropLocalData(Id INTEGER , Count INTEGER , Note Text)", Definition("PropLocalData"));
        Assert.Equal(
            "CREATE TABLE Sample(Id INTEGER UNIQUE NOT NULL , Text TEXT , Flag INTEGER , Big INTEGER , Ratio REAL , " +
            "Exact REAL , Letter TEXT , Lists TEXT )",
            Definition("Sample"));
        // Position 7 is the last column. InMemory has no Sync attribute and so no column.
        Assert.Equal((true, false), (database.FieldExists<Sample>(7), database.FieldExists<Sample>(8)));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_table_is_replaced_only_on_request()
    {
        Fill(1);

        Assert.False(database.CreateTable<Sample>());
        Assert.Equal([1], Ids());
        Assert.True(database.CreateTable<Sample>(true));
        Assert.Empty(Ids());
    }

    [Fact]
    public void Selects_find_rows_by_key_position_and_condition()
    {
        // Neither column is unique, so two rows can have the ID 7. The selects below depend on
        // that.
        database.CreateTable("PropLocalData", ["Id INTEGER", "Count INTEGER"], false);
        database.InsertAllT<PropLocalData>([new(7, 1), new(7, 2), new(8, 3), new(9, 4)]);

        // The first of the two rows with ID 7 is returned.
        Assert.Equal(1, database.SelectTbyId<PropLocalData>(7)!.Count);
        // The text is compared as a value. Taken as SQL, it would match every row.
        Assert.Null(database.SelectTbyId<PropLocalData>("7 OR 1"));
        // Rows are counted from 0, so 1 is the second row.
        Assert.Equal(2, database.SelectTByIndex<PropLocalData>(1)!.Count);
        // Here 1 is the position of the Count column, and 4 the value to look for in it.
        Assert.Equal(9, database.SelectTByKeyValue<PropLocalData>(1, 4)!.Id);
        Assert.Equal([8], database.SelectDictT<PropLocalData>(["Id", "Id"], [">", "<"], [7, 9], ["AND"])!.Keys);
        // A dictionary keeps one row for each ID, and the first wins: count 1 stays and count 2 is
        // dropped.
        Assert.Equal([1, 3, 4], database.SelectDictT<PropLocalData>()!.Values.Select(row => row.Count));
        Assert.Equal(["8", "9"], database.SelectDictT_S<PropLocalData>("Count > 2")!.Keys);
        Assert.Equal([[8, 1.5, null]], database.SelectObject("Id, Count / 2.0, NULL", "PropLocalData", ["Id"], ["="], ["8"]));
        // A single value cannot be taken from a row of several columns, so the result is null.
        Assert.Null(database.SelectSingleObject("*", "PropLocalData", "Id", 8));
        // Two conditions need a word such as AND to join them.
        Assert.Throws<ArgumentException>(() => database.SelectArrayT<PropLocalData>(["Id", "Id"], [">", "<"], [7, 9]));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Updates_and_deletes_touch_only_what_they_name()
    {
        Fill(1, 2, 3, 4, 5);

        // 1 is the position of the Text column and not the ID. Only that column is written to the
        // row with the same ID, so Big stays 0.
        database.UpdateTByKeyValue(1, new Sample { Id = 1, Text = "one", Big = 9 });
        database.UpdateMultiValue("Sample", ["Text", "Big"], ["two", 2], "Id = 2");
        // Removes row 5, and the next line removes row 3, which leaves 1, 2 and 4.
        database.Delete("Sample", "Id", ">", 4);
        database.DeleteT(new Sample { Id = 3 });

        Assert.Equal(["1one0", "2two2", "40"], database.SelectArrayT<Sample>()!.Select(row => $"{row.Id}{row.Text}{row.Big}"));
        Assert.True(database.DeleteAllT<Sample>());
        Assert.Empty(Ids());
    }

    [Fact]
    public void A_failed_bulk_insert_keeps_no_row_and_leaves_no_transaction_open()
    {
        // The third row repeats ID 1, so the two rows before it must be taken back as well.
        Assert.False(Fill(1, 2, 1));
        Assert.StartsWith("Constraint\nUNIQUE", Assert.Single(host.Log.Errors));
        Assert.False(database.InsertAllT([new PropLocalData()]));

        // A transaction left open by either failure would make this insert fail.
        Assert.True(Fill(3));
        Assert.Equal([3], Ids());
    }

    [Fact]
    public void A_failed_statement_is_logged_with_its_text()
    {
        Fill(1, 2);

        Assert.Null(database.SelectTbyId<PropLocalData>(1));
        // Row 1 gives abs(-9223372036854775807), which fits. Row 2 gives the lowest 64-bit number,
        // whose absolute value does not, so the statement fails there. The row read before the
        // failure is still returned.
        Assert.Single(database.SelectArrayT<Sample>("abs(-9223372036854775806 - rowid)")!);

        Assert.Equal(
            ["SELECT * FROM PropLocalData Where Id = 1\nError: no such table: PropLocalData", "integer overflow"],
            host.Log.Errors);
    }

    [Fact]
    public void A_close_that_fails_can_be_tried_again_and_later_statements_fail_quietly()
    {
        // A statement that is still open keeps SQLite from closing the connection. The database
        // therefore stays usable until the statement is disposed and the close is tried again.
        Assert.True(database.ExecuteQuery("SELECT 1", out var statement));
        database.CloseDb();
        Assert.StartsWith("Busy\n", Assert.Single(host.Log.Errors));
        Assert.True(Fill(1));

        statement.Dispose();
        database.CloseDb();
        host.Log.Clear();

        Assert.False(Fill(2));
        Assert.False(database.TableExists<Sample>());
        Assert.Null(database.SelectArrayT<Sample>());
        Assert.Equal(
            3, host.Log.Errors.Count(line => line.EndsWith("\nError: the database is not open", StringComparison.Ordinal)));
    }

    /// <summary>
    /// All rows go in as one bulk insert, so a repeated ID makes it return false and keep none.
    /// </summary>
    private bool Fill(params int[] ids) => database.InsertAllT([.. ids.Select(id => new Sample { Id = id })]);

    private IEnumerable<int> Ids() => database.SelectArrayT<Sample>()!.Select(row => row.Id);

    private object? Definition(string table) => database.SelectSingleObject("sql", "sqlite_master", "name", table);
}
