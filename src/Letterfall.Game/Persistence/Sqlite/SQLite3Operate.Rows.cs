using System.Reflection;

namespace Letterfall.Game.Persistence.Sqlite;

public sealed partial class SQLite3Operate
{
    /// <summary>Fills a record from the statement's current row, matching columns to properties by position.</summary>
    public static T GetT<T>(T InBaseSubclassObj, PropertyInfo?[] InPropertyInfos, SQLite3Statement InStmt, int InCount)
        where T : SyncBase
    {
        for (var i = 0; i < InCount; i++)
        {
            var column = InPropertyInfos[i]!;
            if (column.PropertyType.IsArray)
            {
                InBaseSubclassObj.OnSyncOne(i, InStmt.TextAt(i));
            }
            else
            {
                column.SetValue(InBaseSubclassObj, ReadColumn(InStmt, i, column.PropertyType));
            }
        }

        return InBaseSubclassObj;
    }

    /// <summary>One column of the current row, as the type that it is stored in.</summary>
    public static object? GetObject(SQLite3Statement InStmt, int InIndex) => InStmt.TypeAt(InIndex) switch
    {
        SQLite3DataType.Integer => InStmt.IntAt(InIndex),
        SQLite3DataType.Real => InStmt.DoubleAt(InIndex),
        SQLite3DataType.Text => InStmt.TextAt(InIndex),
        SQLite3DataType.Blob => InStmt.BlobAt(InIndex),
        _ => null,
    };

    private static object ReadColumn(SQLite3Statement row, int column, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when !type.IsEnum => row.IntAt(column),
        TypeCode.Int64 when !type.IsEnum => row.LongAt(column),
        TypeCode.Boolean => row.BoolAt(column),
        TypeCode.Single => (float)row.DoubleAt(column),
        TypeCode.Double => row.DoubleAt(column),
        TypeCode.String => row.TextAt(column),
        TypeCode.Char => char.Parse(row.TextAt(column)),
        _ => throw new FormatException("Can not convert this type."),
    };

    /// <summary>Null when the query cannot be prepared. A step that fails is logged, and the rows before it are kept.</summary>
    private List<T>? ReadRecords<T>(string sql, int limit = int.MaxValue)
        where T : SyncBase, new()
    {
        using var statement = Query(sql);
        if (statement is null)
        {
            return null;
        }

        var table = Table<T>();
        var columns = Math.Min(statement.ColumnCount, table.InfosLength);
        var result = SQLite3Result.Done;
        List<T> records = [];
        while (records.Count < limit && (result = statement.Step()) == SQLite3Result.Row)
        {
            records.Add(GetT(new T(), table.Infos, statement, columns));
        }

        if (result is not (SQLite3Result.Row or SQLite3Result.Done))
        {
            // Taken first: asking about the table clears the message.
            var message = ErrorMessage;
            Log.Error(TableExists<T>() ? message : "No such table : " + table.ClassName);
        }

        return records;
    }
}
