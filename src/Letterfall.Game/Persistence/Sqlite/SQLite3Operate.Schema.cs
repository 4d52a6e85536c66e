/*
 * Creates, alters and drops tables, and looks in sqlite_master for what exists. The generic forms
 * take the table name and the columns from the type's SyncProperty and pass them to the forms that
 * work on text. Tables must be created in the order of Columns, because inserts and GetT match
 * values to columns by position alone.
 */
using System.Reflection;

namespace Letterfall.Game.Persistence.Sqlite;

public sealed partial class SQLite3Operate
{
    /// <summary>
    /// The comparison is case-sensitive, though SQLite ignores case in table names elsewhere, so
    /// pass the name just as the table was created.
    /// </summary>
    public bool TableExists(string InTableName) =>
        CheckExists(Compose("SELECT * FROM sqlite_master WHERE type = 'table' AND name = ", Literal(InTableName)));

    public bool TableExists<T>()
        where T : SyncBase => TableExists(Table<T>().ClassName);

    /// <summary>Looks for the name anywhere in the table's definition, so "Word" is also found in "Word1".</summary>
    public bool FieldExists(string InTableName, string InFieldName) => CheckExists(Compose(
        "SELECT * FROM sqlite_master WHERE name = ", Literal(InTableName), " AND sql like ", Literal($"%{InFieldName}%")));

    public bool FieldExists<T>(string InFieldName)
        where T : SyncBase => FieldExists(Table<T>().ClassName, InFieldName);

    /// <summary>
    /// The range test comes first, so an index without a column answers false before Column is
    /// asked for it.
    /// </summary>
    public bool FieldExists<T>(int InIndex)
        where T : SyncBase => Table<T>().HasColumn(InIndex) && FieldExists<T>(Table<T>().Column(InIndex).Name);

    public bool CreateTable(string InSqlStetement) => Exec(InSqlStetement);

    /// <summary>Fails when the table exists, unless it is to be overwritten.</summary>
    public bool CreateTable<T>(bool InOverWrite = false)
        where T : SyncBase => Create(Table<T>().ClassName, "(", Table<T>().Columns.Select(Definition), InOverWrite);

    public bool CreateTable(string InTableName, string[] InColumnNameAndType, bool InOverWrite) =>
        Create(InTableName, " (", InColumnNameAndType, InOverWrite);

    /// <summary>Adds a column to a table that exists and lacks it.</summary>
    public void AlterAddColumn(
        string InTableName, string InColumnName, SQLite3DataType InColumnType, SQLite3Constraint InConstraint)
    {
        if (TableExists(InTableName) && !FieldExists(InTableName, InColumnName))
        {
            var constraint = SQLite3Utility.ConvertSQLite3ConstraintToStr(InConstraint);
            Exec(Compose("ALTER TABLE ", InTableName, " ADD ", InColumnName, " ", InColumnType.ToString(), constraint));
        }
    }

    public bool DropTable(string InTableName) => Exec(Compose("DROP TABLE IF EXISTS ", InTableName));

    public bool DropTable<T>()
        where T : SyncBase => DropTable(Table<T>().ClassName);

    private static SyncProperty Table<T>() => SyncFactory.GetSyncProperty<T>();

    /// <summary>
    /// A property Id stored as Integer and marked Key gives "Id INTEGER UNIQUE NOT NULL ". Without
    /// the attribute nothing follows the type.
    /// </summary>
    private static string Definition(PropertyInfo column)
    {
        var type = SQLite3Utility.StorageOf(column.PropertyType).ToString().ToUpperInvariant();
        return $"{column.Name} {type} {column.GetCustomAttribute<SQLite3ConstraintAttribute>()?.Constraint}";
    }

    private bool Create(string table, string opening, IEnumerable<string> definitions, bool overwrite)
    {
        if (overwrite)
        {
            // The result can be ignored: if the drop fails the table is still there, and the
            // CREATE TABLE below fails and returns false.
            DropTable(table);
        }

        return Exec(Compose("CREATE TABLE ", table, opening, string.Join(", ", definitions), ")"));
    }
}
