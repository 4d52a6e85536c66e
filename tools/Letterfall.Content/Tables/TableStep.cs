/*
 * Gathers the rows, checks them, writes one file per database and records the MD5 of each in a
 * version file. The checks come before the first write, so a faulty row stops the step before it
 * opens a database.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Content.Tables;

/// <summary>
/// Checks the rows of all sources and writes the three shipped databases. A table without rows is written empty.
/// </summary>
public sealed class TableStep(params IRowSource[] sources) : IContentStep
{
    public IReadOnlyList<string> Inputs =>
        [.. sources.SelectMany(source => source.Inputs), "src/Letterfall.Game/Persistence", "tools/Letterfall.Content/Tables"];

    public void Run(StepContext context)
    {
        // ToLookup enumerates the sources at once, so reading faults surface here. Rows are found
        // later only if the record's class name equals ShippedTable.Name.
        var rows = sources.SelectMany(source => source.Read(context)).ToLookup(row => row.Record.GetType().Name);
        TableChecks.Run(rows);

        var version = new SQLite3Version();
        foreach (var tables in ShippedTable.All.GroupBy(table => table.Database))
        {
            var file = context.Output(tables.Key);
            Write(file, tables, rows);
            // The hash is taken after Write has closed the database, so that it covers the
            // finished file.
            version.AddDBMD5(tables.Key, MD5Utility.GetFileMD5(file));
        }

        File.WriteAllText(
            context.Output($"Bundles/{SQLite3Version.AssetName}{SQLite3Version.FileExtension}"), Json.Write(version));
    }

    private static void Write(string file, IEnumerable<ShippedTable> tables, ILookup<string, SourceRow> rows)
    {
        var database = SQLite3Factory.OpenToWriteSpecialFile(file);
        // The chain stops at the first false, and the database is closed before that becomes an
        // exception.
        var written = database.Exec("PRAGMA synchronous = OFF")
            && tables.All(table => table.Write(database, rows[table.Name].Select(row => row.Record)));
        database.CloseDb();
        if (!written)
        {
            throw new ContentException(file, 1, "The database could not be written.");
        }
    }
}
