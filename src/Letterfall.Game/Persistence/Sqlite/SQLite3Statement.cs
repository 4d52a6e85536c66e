/*
 * Wraps one prepared SQLite statement: Bind puts values in, Step runs it to its next row or its
 * end, and the At methods read the current row. Bind positions count from 1, but At columns count
 * from 0. Bind picks the SQLite call from the declared type through SQLite3Utility, so an enum
 * goes in as the UTF-8 bytes of its text.
 */
using System.Text;
using SQLitePCL;

namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>A prepared statement. Disposing of it finalizes it.</summary>
public sealed class SQLite3Statement : IDisposable
{
    private readonly sqlite3_stmt handle;

    internal SQLite3Statement(sqlite3_stmt handle) => this.handle = handle;

    public int ColumnCount => raw.sqlite3_column_count(handle);

    /// <summary>
    /// An SQLite error comes back as the result code and is not thrown, so the caller has to check
    /// it.
    /// </summary>
    public SQLite3Result Step() => (SQLite3Result)raw.sqlite3_step(handle);

    /// <summary>
    /// Bound values survive a reset, so another run needs only the changed ones.
    /// </summary>
    public void Reset() => raw.sqlite3_reset(handle);

    /// <summary>Binds a column's value, by the column's declared type, to a parameter counted from 1.</summary>
    public SQLite3Result Bind(int position, object? value, Type type) => (SQLite3Result)(SQLite3Utility.StorageOf(type) switch
    {
        SQLite3DataType.Integer => raw.sqlite3_bind_int64(handle, position, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        SQLite3DataType.Real => raw.sqlite3_bind_double(handle, position, Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        SQLite3DataType.Text => raw.sqlite3_bind_text(handle, position, ConvertTypeUtility.TextOf(value)),
        _ => raw.sqlite3_bind_blob(handle, position, Encoding.UTF8.GetBytes(ConvertTypeUtility.TextOf(value))),
    });

    public SQLite3DataType TypeAt(int column) => (SQLite3DataType)raw.sqlite3_column_type(handle, column);

    public int IntAt(int column) => raw.sqlite3_column_int(handle, column);

    public long LongAt(int column) => raw.sqlite3_column_int64(handle, column);

    public double DoubleAt(int column) => raw.sqlite3_column_double(handle, column);

    /// <summary>NULL reads as the empty text.</summary>
    public string TextAt(int column) => Encoding.UTF8.GetString(raw.sqlite3_column_blob(handle, column));

    public byte[] BlobAt(int column) => raw.sqlite3_column_blob(handle, column).ToArray();

    /// <summary>
    /// A number is cut to an integer first, so 1.5 reads as true and 2 as false. NULL and blobs are
    /// false.
    /// </summary>
    public bool BoolAt(int column) => TypeAt(column) switch
    {
        SQLite3DataType.Text => TextAt(column).Equals("true", StringComparison.OrdinalIgnoreCase),
        SQLite3DataType.Integer or SQLite3DataType.Real => LongAt(column) == 1,
        _ => false,
    };

    public void Dispose() => handle.Dispose();
}
