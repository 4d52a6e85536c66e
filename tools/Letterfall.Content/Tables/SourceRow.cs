using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Content.Tables;

/// <summary>A row for the table that its record's class names, and where it was written.</summary>
public sealed record SourceRow(SyncBase Record, string File, int Line)
{
    public ContentException Fault(string problem) => new(File, Line, problem);

    public string Cell(string column) =>
        Convert.ToString(SyncFactory.GetSyncProperty(Record).InfoDict[column].GetValue(Record), CultureInfo.InvariantCulture)
            ?? "";
}
