/*
 * Inserts, updates and deletes rows, either from SQL text or from records whose columns
 * SyncProperty lists. Single writes turn values into literals and run through Exec; InsertAllT
 * instead binds many records to one prepared statement inside a transaction. Record updates find
 * their row by the key, which has to be the first column. Deletes are followed by a VACUUM. The
 * bool results tell whether the SQL ran, not whether a row matched.
 */
using System.Reflection;

namespace Letterfall.Game.Persistence.Sqlite;

public sealed partial class SQLite3Operate
{
    /// <summary>"(?,?,?)" for 3.</summary>
    public static string GetParameterTokens(int InParamCount) =>
        InParamCount == 0 ? "" : $"({string.Join(',', Enumerable.Repeat('?', InParamCount))})";

    public bool Insert(string InSQLstatement) => Exec(InSQLstatement);

    /// <summary>
    /// The data must hold a value for every column, in the table's own order, because the INSERT
    /// names no columns.
    /// </summary>
    public bool Insert(string InTableName, object?[] InData) => InsertLiterals(InTableName, InData.Select(Literal));

    public bool InsertT<T>(T InValue)
        where T : SyncBase => InsertLiterals(Table<T>().ClassName, Table<T>().Columns.Select(column => Literal(InValue, column)));

    /// <summary>Inserts all of the records or, when one fails, none.</summary>
    public bool InsertAllT<T>(IReadOnlyList<T>? InValue)
        where T : SyncBase =>
        InValue is not null && (InValue.Count == 0 || InTransaction(() => InsertBound(Table<T>(), InValue)));

    public bool Update(string InSqlStatement) => Exec(InSqlStatement);

    public bool Update(string InTableName, string InUpdateFieldName, object? InUpdateValue, string InCondition) =>
        UpdateWhere(InTableName, [Pair(InUpdateFieldName, InUpdateValue)], InCondition);

    public bool Update(
        string InTableName,
        string InUpdateFieldName,
        object? InUpdateValue,
        string InConditionFieldName,
        object? InConditionValue) =>
        Update(InTableName, InUpdateFieldName, InUpdateValue, Pair(InConditionFieldName, InConditionValue));

    public bool UpdateMultiValue(string InTableName, string[] InFieldName, object?[] InValues, string InCondition)
    {
        // Empty arrays raise the same exception as null ones, since an UPDATE needs at least one
        // assignment.
        if (InFieldName is null or [] || InValues is null or [])
        {
            throw new ArgumentNullException(InFieldName is null or [] ? nameof(InFieldName) : nameof(InValues));
        }

        // Zip stops at the shorter array, so without this test the surplus fields or values would
        // be dropped silently.
        if (InFieldName.Length != InValues.Length)
        {
            throw new ArgumentException("Number of field can not matched value.");
        }

        // Fields Level and Word with values 3 and "owl" give "Level = 3, Word = 'owl'".
        return UpdateWhere(InTableName, InFieldName.Zip(InValues, Pair), InCondition);
    }

    /// <summary>Writes every column but the key, into the row that has the record's key.</summary>
    public bool UpdateT<T>(T InValue)
        where T : SyncBase
    {
        ArgumentNullException.ThrowIfNull(InValue);
        // Skip(1) leaves out the key only because it is the first column. The key then appears
        // just in the WHERE clause.
        return UpdateColumns(Table<T>(), InValue, Table<T>().Columns.Skip(1));
    }

    /// <summary>Writes one column, into the row that has the record's key.</summary>
    public bool UpdateTByKeyValue<T>(int InIndex, T InValue)
        where T : SyncBase
    {
        ArgumentNullException.ThrowIfNull(InValue);
        return Table<T>().HasColumn(InIndex)
            ? UpdateColumns(Table<T>(), InValue, [Table<T>().Column(InIndex)])
            : throw new ArgumentOutOfRangeException(nameof(InIndex));
    }

    /// <summary>The player tables have no primary key: this is what keeps them to one row a key.</summary>
    public void UpdateOrInsert<T>(T InT)
        where T : SyncBase
    {
        ArgumentNullException.ThrowIfNull(InT);
        // Column 0 is the key. The lookup is also false when its query fails, and an insert is
        // then tried. Failures of either write are only logged, as the result is dropped.
        _ = ValueExists(InT, 0) ? UpdateT(InT) : InsertT(InT);
    }

    public bool Delete(string InTableName, string InConditionFieldName, object? InConditionValue) =>
        Delete(InTableName, InConditionFieldName, "=", InConditionValue);

    public bool Delete(string InTableName, string InConditionFieldName, string InOperator, object? InConditionValue) =>
        DeleteAndVacuum(
            Compose("DELETE FROM ", InTableName, " WHERE ", Comparison(InConditionFieldName, InOperator, InConditionValue)));

    public bool DeleteAll(string InTableName) => DeleteAndVacuum(Compose("DELETE FROM ", InTableName));

    /// <summary>
    /// Only the key is read from the record, so its other properties need not agree with the stored
    /// row.
    /// </summary>
    public bool DeleteT<T>(T? InValue)
        where T : SyncBase =>
        InValue is not null && Delete(Table<T>().ClassName, Table<T>().Key.Name, Table<T>().Key.GetValue(InValue));

    public bool DeleteAllT<T>()
        where T : SyncBase => DeleteAll(Table<T>().ClassName);

    private static string Literal(SyncBase record, PropertyInfo column) =>
        ConvertTypeUtility.ChangeType(column.GetValue(record), column.PropertyType);

    /// <summary>
    /// The text "it's" gives "Word = 'it''s'". Only the value is quoted; field and operator enter
    /// the SQL as they are.
    /// </summary>
    private static string Comparison(string field, string comparison, object? value) => $"{field} {comparison} {Literal(value)}";

    /// <summary>"field = value", which serves both as a condition and as an assignment.</summary>
    private static string Pair(string field, object? value) => Comparison(field, "=", value);

    private static string Pair(SyncBase record, PropertyInfo column) => $"{column.Name} = {Literal(record, column)}";

    private bool InsertLiterals(string table, IEnumerable<string> literals) =>
        Exec(Compose("INSERT INTO ", table, " VALUES(", string.Join(", ", literals), ")"));

    /// <summary>
    /// Runs inside InsertAllT's transaction, so returning false rolls back the records already
    /// written. The statement is disposed of before that rollback starts.
    /// </summary>
    private bool InsertBound(SyncProperty table, IEnumerable<SyncBase> records)
    {
        using var statement = Prepare(Compose("INSERT INTO ", table.ClassName, " VALUES", GetParameterTokens(table.InfosLength)));
        if (statement is null)
        {
            Log.Error(ErrorMessage);
            return false;
        }

        // All stops at the first record that fails, so nothing more is written after it.
        return records.All(record => BindAndStep(statement, table, record));
    }

    private bool BindAndStep(SQLite3Statement statement, SyncProperty table, SyncBase record)
    {
        foreach (var (i, column) in table.Columns.Index())
        {
            // SQLite counts parameters from 1, while Index counts from 0.
            if (statement.Bind(i + 1, column.GetValue(record), column.PropertyType) != SQLite3Result.OK)
            {
                Log.Error(ErrorMessage);
                return false;
            }
        }

        var result = statement.Step();
        if (result is not (SQLite3Result.OK or SQLite3Result.Done))
        {
            LogResult(result);
            return false;
        }

        // SQLite refuses new bindings on a statement that has been stepped and not reset, so the
        // next record depends on this.
        statement.Reset();
        return true;
    }

    private bool UpdateColumns(SyncProperty table, SyncBase record, IEnumerable<PropertyInfo> columns) =>
        UpdateWhere(table.ClassName, columns.Select(column => Pair(record, column)), Pair(record, table.Key));

    /// <summary>
    /// An empty condition leaves a bare WHERE, which SQLite rejects, so it cannot update the whole
    /// table by accident. An update that matches no row still returns true.
    /// </summary>
    private bool UpdateWhere(string table, IEnumerable<string> assignments, string condition) =>
        Exec(Compose("UPDATE ", table, " SET ", string.Join(", ", assignments), " WHERE ", condition));

    private bool DeleteAndVacuum(string sql)
    {
        if (!Exec(sql))
        {
            return false;
        }

        // The rows are already gone, so a failure here is logged and does not change the answer.
        // SQLite refuses VACUUM inside a transaction or savepoint. It may also renumber the rowids
        // of tables without an INTEGER PRIMARY KEY, and SelectTByIndex looks rows up by rowid.
        Exec("VACUUM");
        return true;
    }
}
