using System.Diagnostics.CodeAnalysis;
using System.Text;
using SQLitePCL;

namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>
/// One connection, with the statements that the game runs on it. SQL errors never throw: they are logged and answered with
/// false or null. Values are always written as literals; conditions, operators and names go in as the caller gives them.
/// </summary>
public sealed partial class SQLite3Operate
{
    private static readonly ISQLite3Provider Provider = new SQLite3Provider_e_sqlite3();

    private readonly StringBuilder stringBuilder = new(256);
    private sqlite3? handle;

    static SQLite3Operate() => raw.SetProvider(Provider);

    /// <summary>A connection that is not open. Every statement on it fails.</summary>
    public SQLite3Operate() { }

    public SQLite3Operate(string InDatabasePath, SQLite3OpenFlags InSQLite3OpenFlags)
    {
        if (string.IsNullOrEmpty(InDatabasePath))
        {
            throw new ArgumentNullException(nameof(InDatabasePath));
        }

        var path = utf8z.FromSpan(ConvertTypeUtility.StringToUTF8Bytes(InDatabasePath));
        if (raw.sqlite3_open_v2(path, out handle, (int)InSQLite3OpenFlags, utf8z.FromString(null)) != raw.SQLITE_OK)
        {
            Log.Error(ErrorMessage);
            handle.Dispose();
            handle = null;
            Log.Error("Database failed to open.");
        }
    }

    /// <summary>The native handle: zero when the connection is not open.</summary>
    public nint Handle => handle?.DangerousGetHandle() ?? 0;

    private string ErrorMessage => handle is null ? "the database is not open" : raw.sqlite3_errmsg(handle).utf8_to_string();

    public static int GetUtf8ByteCount(string InStr) => Encoding.UTF8.GetByteCount(InStr);

    /// <summary>When closing fails the connection stays open, and a later call tries again.</summary>
    public void CloseDb()
    {
        if (handle is null)
        {
            return;
        }

        // Straight to the provider: the wrapper would forget the handle even when SQLite refuses to close it.
        var result = (SQLite3Result)Provider.sqlite3_close(Handle);
        if (result != SQLite3Result.OK)
        {
            LogResult(result);
            return;
        }

        handle.SetHandleAsInvalid();
        handle = null;
    }

    /// <summary>Runs a statement that gives no rows.</summary>
    public bool Exec(string InSqlStatement)
    {
        using var statement = Prepare(InSqlStatement);
        return statement?.Step() == SQLite3Result.Done || LogFailure(InSqlStatement);
    }

    /// <summary>Prepares a statement for the caller to step and to dispose of.</summary>
    public bool ExecuteQuery(string InSqlStatement, [NotNullWhen(true)] out SQLite3Statement? OutStmt)
    {
        OutStmt = Query(InSqlStatement);
        return OutStmt is not null;
    }

    /// <summary>Whether the query gives a row.</summary>
    public bool CheckExists(string InSqlStatement)
    {
        using var statement = Query(InSqlStatement);
        return statement is not null && StepToRow(statement);
    }

    /// <summary>Keeps all of the work's writes, or none of them when it returns false or throws.</summary>
    public bool InTransaction(Func<bool> work)
    {
        if (!Exec("BEGIN TRANSACTION;"))
        {
            return false;
        }

        try
        {
            return work() && Exec("COMMIT TRANSACTION;");
        }
        finally
        {
            // After some errors SQLite has already rolled back by itself.
            if (handle is not null && raw.sqlite3_get_autocommit(handle) == 0)
            {
                Exec("ROLLBACK TRANSACTION;");
            }
        }
    }

    /// <summary>
    /// Lets the work's writes reach the file as one, so that a kill leaves all of them or none. Unlike a transaction this
    /// may be nested, never takes a write back, and runs the work even when the database cannot be used.
    /// </summary>
    public void WriteTogether(Action work)
    {
        var begun = Exec("SAVEPOINT together");
        try
        {
            work();
        }
        finally
        {
            if (begun)
            {
                Exec("RELEASE together");
            }
        }
    }

    /// <summary>Reads the whole file, and says whether it is sound, damaged or out of reach. Logs nothing.</summary>
    internal SQLite3Result CheckIntegrity()
    {
        if (handle is null)
        {
            return SQLite3Result.CannotOpen;
        }

        using var statement = Prepare("PRAGMA quick_check(1)");
        if (statement?.Step() != SQLite3Result.Row)
        {
            return (SQLite3Result)raw.sqlite3_errcode(handle);
        }

        return statement.TextAt(0) == "ok" ? SQLite3Result.OK : SQLite3Result.Corrupt;
    }

    private static string Literal(object? value) => ConvertTypeUtility.ChangeType(value);

    private string Compose(params ReadOnlySpan<string> pieces) => stringBuilder.Clear().AppendJoin("", pieces).ToString();

    private SQLite3Statement? Prepare(string sql)
    {
        if (handle is null)
        {
            return null;
        }

        if (raw.sqlite3_prepare_v2(handle, sql, out var statement) == raw.SQLITE_OK)
        {
            return new SQLite3Statement(statement);
        }

        statement.Dispose();
        return null;
    }

    private SQLite3Statement? Query(string sql)
    {
        var statement = Prepare(sql);
        if (statement is null)
        {
            LogFailure(sql);
        }

        return statement;
    }

    /// <summary>False at the end of the rows, and after logging a failure.</summary>
    private bool StepToRow(SQLite3Statement statement)
    {
        var result = statement.Step();
        if (result is not (SQLite3Result.Row or SQLite3Result.Done))
        {
            Log.Error(ErrorMessage);
        }

        return result == SQLite3Result.Row;
    }

    private bool LogFailure(string sql)
    {
        Log.Error($"{sql}\nError: {ErrorMessage}");
        return false;
    }

    private void LogResult(SQLite3Result result) => Log.Error($"{result}\n{ErrorMessage}");
}
