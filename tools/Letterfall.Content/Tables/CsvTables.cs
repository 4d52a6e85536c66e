/*
 * Turns CSV text into typed records for the shipped tables. The path of a file picks the table,
 * whose column list then serves both as the required header and as the guide for parsing cells. A
 * file's lines are held in memory as text, and its rows are made one at a time as the caller
 * enumerates them, so faults surface only during enumeration.
 */
using System.Reflection;
using CsvHelper;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Content.Tables;

/// <summary>The CSV files: one named after its table, or any number in a folder named after it.</summary>
public sealed class CsvTables : IRowSource
{
    private const string Folder = "content/tables";

    /// <summary>
    /// HasHeader is off so that the header arrives as the first record, where Read compares it with
    /// the table's columns.
    /// </summary>
    private static readonly CsvReaderOptions Dialect = new()
    {
        Separator = ',',
        CommentPrefix = '#',
        HasHeader = false,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    public IReadOnlyList<string> Inputs => [Folder];

    public IEnumerable<SourceRow> Read(StepContext context) => context.SourceFiles(Folder, "*.csv").SelectMany(file =>
    {
        // The first segment below the folder is the table name: LevelConfig.csv and
        // LevelConfig/a.csv both give LevelConfig.
        var path = Path.GetRelativePath(context.Source(Folder), Path.ChangeExtension(file, null));
        var name = path.Split(Path.DirectorySeparatorChar)[0];
        var table = ShippedTable.All.FirstOrDefault(table => table.Name == name);
        return Read(file, table?.Layout ?? throw new ContentException(file, 1, $"No table named {name} is shipped."));
    });

    private static IEnumerable<SourceRow> Read(string file, SyncProperty table)
    {
        var lines = ReadLines(file);
        var header = table.Columns.Select(column => column.Name).ToList();
        if (lines is [] || !header.SequenceEqual(lines[0].Cells))
        {
            throw new ContentException(file, lines is [] ? 1 : lines[0].Line, $"The header must be: {string.Join(',', header)}");
        }

        foreach (var (line, cells) in lines.Skip(1))
        {
            var row = new SourceRow((SyncBase)Activator.CreateInstance(table.ClassType)!, file, line);
            // Zip stops at the shorter side, so without this check a missing or surplus cell would
            // not be noticed here.
            if (cells.Length != header.Count)
            {
                throw row.Fault($"The row has {cells.Length} values, but {table.ClassName} has {header.Count} columns.");
            }

            row.Record.OnSyncAll([.. table.Columns.Zip(cells, (column, text) => Parse(row, column, text))]);
            yield return row;
        }
    }

    private static List<(int Line, string[] Cells)> ReadLines(string file)
    {
        // C# forbids yield return inside a try that has a catch, so the lines are gathered in a
        // list.
        try
        {
            using var csv = CsvReader.FromFile(file, Dialect);
            List<(int, string[])> lines = [];
            while (csv.Read())
            {
                lines.Add(((int)csv.LineNumber, [.. Enumerable.Range(0, csv.FieldCount).Select(csv.GetString)]));
            }

            return lines;
        }
        catch (CsvFormatException fault)
        {
            throw new ContentException(file, (int)fault.LineNumber, fault.Message);
        }
    }

    private static object Parse(SourceRow row, PropertyInfo column, string text)
    {
        ContentException Expected(string kind) => row.Fault($"{column.Name} must be {kind}, not \"{text}\".");
        var invariant = CultureInfo.InvariantCulture;
        // NaN can parse as a float, and 1e999 can parse to infinity, so IsFinite refuses both.
        // NumberStyles.Float leaves out group separators, so 1,000 is refused instead of read as
        // 1000.
        return Type.GetTypeCode(column.PropertyType) switch
        {
            TypeCode.Int32 => int.TryParse(text, invariant, out var whole) ? whole : throw Expected("a whole number"),
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, invariant, out var real) && float.IsFinite(real)
                ? real
                : throw Expected("a number"),
            TypeCode.Boolean => text is "0" or "1" ? text == "1" : throw Expected("0 or 1"),
            _ => text,
        };
    }
}
