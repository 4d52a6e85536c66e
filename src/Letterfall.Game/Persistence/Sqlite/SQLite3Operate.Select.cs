/*
 * Builds SELECT statements from names, operators and values, and returns the rows as records,
 * dictionaries or untyped objects. Calls with conditions in parts go through Condition, and those
 * with a single equality through Pair; Select then joins the text. Typed results come from
 * ReadRecords, which fills properties by position, so a caller's own SQL must give the columns in
 * the record's order. A null list or dictionary means that the statement could not be prepared,
 * while an empty one means that no row was read.
 */
namespace Letterfall.Game.Persistence.Sqlite;

public sealed partial class SQLite3Operate
{
    public bool ValueExists(string InSqlStatement) => CheckExists(InSqlStatement);

    /// <summary>
    /// A null value is written as '', so this finds rows that hold empty text and not those that
    /// hold SQL NULL.
    /// </summary>
    public bool ValueExists(string InTableName, string InProperty, object? InValue) =>
        CheckExists(SelectAll(InTableName, Pair(InProperty, InValue)));

    public bool ValueExists<T>(object? InValue, int InPropertyIndex)
        where T : SyncBase => ValueExists(Table<T>().ClassName, Table<T>().Column(InPropertyIndex).Name, InValue);

    /// <summary>Whether the record's table has a row that agrees with it in one column.</summary>
    public bool ValueExists<T>(T InObject, int InPropertyIndex)
        where T : SyncBase
    {
        // The literal follows the property's declared type here, while the overloads that take a
        // bare value go by the value's own type.
        var table = SyncFactory.GetSyncProperty(InObject);
        return CheckExists(SelectAll(table.ClassName, Pair(InObject, table.Column(InPropertyIndex))));
    }

    /// <summary>The first row of the query, or null when there is none.</summary>
    public T? SelectTbySqlCommand<T>(string InSqlStatement)
        where T : SyncBase, new() => ReadRecords<T>(InSqlStatement, limit: 1)?.FirstOrDefault();

    /// <summary>
    /// The number goes in bare, as in "Id = 5"; the overload for text quotes it, as in "Id = '5'".
    /// </summary>
    public T? SelectTbyId<T>(int InId)
        where T : SyncBase, new() => SelectByKey<T>(InId);

    public T? SelectTbyId<T>(string InId)
        where T : SyncBase, new() => SelectByKey<T>(InId);

    public T? SelectTByKeyValue<T>(string InPropertyName, object? InExpectedValue)
        where T : SyncBase, new() =>
        SelectTbySqlCommand<T>(SelectAll(Table<T>().ClassName, Pair(InPropertyName, InExpectedValue)));

    public T? SelectTByKeyValue<T>(int InPropertyIndex, object? InExpectedValue)
        where T : SyncBase, new() => SelectTByKeyValue<T>(Table<T>().Column(InPropertyIndex).Name, InExpectedValue);

    /// <summary>The row that was inserted at this position, counted from 0.</summary>
    public T? SelectTByIndex<T>(int InIndex)
        where T : SyncBase, new() => SelectTByKeyValue<T>("rowid", InIndex + 1L);

    /// <summary>The rows that meet the condition, or null when the statement cannot be prepared.</summary>
    public T[]? SelectArrayT<T>(string? InCondition = null)
        where T : SyncBase, new() => ReadRecords<T>(SelectAll(Table<T>().ClassName, InCondition))?.ToArray();

    /// <summary>
    /// Needs one operator and one value for each name, and one connector fewer than names. Leaving
    /// the connectors out therefore works for a single name only.
    /// </summary>
    public T[]? SelectArrayT<T>(
        string[] InPropertyNames, string[] InOperators, object?[] InExpectedValues, string[]? InConnectOperators = null)
        where T : SyncBase, new() =>
        SelectArrayT<T>(Condition(InPropertyNames, InOperators, InExpectedValues, InConnectOperators));

    /// <summary>
    /// Passes no connectors, so it takes exactly one index; another count makes Condition throw.
    /// </summary>
    public T[]? SelectArrayT<T>(int[] InIndexes, string[] InOperators, object?[] InExpectedValues)
        where T : SyncBase, new() => SelectArrayT<T>(ColumnNames<T>(InIndexes), InOperators, InExpectedValues);

    /// <summary>The rows that meet the condition, by key. Of rows that share a key the first is kept.</summary>
    public Dictionary<int, T>? SelectDictT<T>(string? InSqlStatement = null)
        where T : SyncBase, new() =>
        ByKey(SelectArrayT<T>(InSqlStatement), key => Convert.ToInt32(key, CultureInfo.InvariantCulture));

    public Dictionary<int, T>? SelectDictT<T>(
        string[] InPropertyNames, string[] InOperators, object?[] InExpectedValues, string[]? InConnectOperators = null)
        where T : SyncBase, new() =>
        SelectDictT<T>(Condition(InPropertyNames, InOperators, InExpectedValues, InConnectOperators));

    public Dictionary<int, T>? SelectDictT<T>(int[] InIndexes, string[] InOperators, object?[] InExpectedValues)
        where T : SyncBase, new() => SelectDictT<T>(ColumnNames<T>(InIndexes), InOperators, InExpectedValues);

    /// <summary>As <see cref="SelectDictT{T}(string)"/>, by the key's text.</summary>
    public Dictionary<string, T>? SelectDictT_S<T>(string? InSqlStatement = null)
        where T : SyncBase, new() => ByKey(SelectArrayT<T>(InSqlStatement), ConvertTypeUtility.TextOf);

    /// <summary>The named columns of each matching row, untyped.</summary>
    public List<object?[]>? SelectObject(
        string InColumnName,
        string InTableName,
        string[] InConditionFieldName,
        string[] InOperator,
        string[] InConditionValue,
        string[]? InConnectOperators = null)
    {
        // The values are strings, so they are written in quotes, as in "Level = '3'". SQLite
        // converts such a text to a number when it compares it with an INTEGER column.
        var condition = Condition(InConditionFieldName, InOperator, InConditionValue, InConnectOperators);
        using var statement = Query(Select(InColumnName, InTableName, condition));
        if (statement is null)
        {
            return null;
        }

        List<object?[]> rows = [];
        // The loop also ends when a step fails. That is logged, and the rows read so far are
        // returned.
        while (StepToRow(statement))
        {
            // The spread reads the columns at once. A lazy sequence would read them only after the
            // statement had moved on or been disposed of.
            rows.Add([.. Enumerable.Range(0, statement.ColumnCount).Select(column => GetObject(statement, column))]);
        }

        return rows;
    }

    public object? SelectSingleObject(
        string InColumnName, string InTableName, string InConditionFieldName, object? InConditionValue)
    {
        using var statement = Query(Select(InColumnName, InTableName, Pair(InConditionFieldName, InConditionValue)));
        // Null has several causes: no row, a NULL in the column, a failed query, or a column list
        // that does not give exactly one column.
        return statement is { ColumnCount: 1 } && StepToRow(statement) ? GetObject(statement, 0) : null;
    }

    private static string[] ColumnNames<T>(int[] indexes) => Array.ConvertAll(indexes, index => Table<T>().Column(index).Name);

    private static string Condition(string[] names, string[] operators, object?[] values, string[]? connectors)
    {
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(operators);
        ArgumentNullException.ThrowIfNull(values);
        connectors ??= [];
        // With no names the connectors would have to number -1, so an empty condition throws too.
        // To select all rows, pass a null condition text instead.
        if (operators.Length != names.Length || values.Length != names.Length || connectors.Length != names.Length - 1)
        {
            throw new ArgumentException("Parameter length does not match.");
        }

        // Names Level and Score, operators ">=" and "<", values 3 and 100 and the connector "AND"
        // give "Level >= 3 AND Score < 100". No brackets are added, so SQL's own precedence
        // decides how AND and OR group.
        return string.Concat(
            names.Select((name, i) => (i > 0 ? $" {connectors[i - 1]} " : "") + Comparison(name, operators[i], values[i])));
    }

    private static Dictionary<TKey, T>? ByKey<TKey, T>(T[]? records, Func<object?, TKey> convert)
        where TKey : notnull
    {
        var key = Table<T>().Key;
        TKey KeyOf(T record) => convert(key.GetValue(record));
        // ToDictionary throws on a repeated key, so DistinctBy has to drop the later records
        // first. It compares converted keys, the same ones that the dictionary uses. A key that
        // cannot be converted to an int throws from SelectDictT.
        return records?.DistinctBy(KeyOf).ToDictionary(KeyOf);
    }

    /// <summary>
    /// A null or empty condition leaves out WHERE altogether and so selects the whole table.
    /// </summary>
    private string Select(string columns, string table, string? condition) =>
        Compose("SELECT ", columns, " FROM ", table, string.IsNullOrEmpty(condition) ? "" : " WHERE ", condition ?? "");

    private string SelectAll(string table, string? condition) => Select("*", table, condition);

    private T? SelectByKey<T>(object id)
        where T : SyncBase, new() =>
        SelectTbySqlCommand<T>(Compose("SELECT * FROM ", Table<T>().ClassName, " Where ", Pair(Table<T>().Key.Name, id)));
}
