namespace Letterfall.Game.Persistence.Sqlite;

public static class SQLite3Utility
{
    /// <summary>The constraint text of a column that is added to an existing table.</summary>
    public static string ConvertSQLite3ConstraintToStr(SQLite3Constraint InConstraint)
    {
        SQLite3Constraint[] order =
            [SQLite3Constraint.PrimaryKey, SQLite3Constraint.Unique, SQLite3Constraint.AutoIncrement, SQLite3Constraint.NotNull];
        return string.Concat(order.Where(flag => InConstraint.HasFlag(flag)).Select(flag => $" {flag} ")).TrimEnd();
    }

    /// <summary>The storage class of a column, given the type of its property.</summary>
    internal static SQLite3DataType StorageOf(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => SQLite3DataType.Blob,
        _ when type.IsArray => SQLite3DataType.Text,
        TypeCode.Boolean or TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 => SQLite3DataType.Integer,
        TypeCode.Single or TypeCode.Double => SQLite3DataType.Real,
        TypeCode.String or TypeCode.Char => SQLite3DataType.Text,
        _ => SQLite3DataType.Blob,
    };
}
