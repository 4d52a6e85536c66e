namespace Letterfall.Content.Tables;

/// <summary>Source files that give rows to the shipped tables. Rows from every source pass the same checks.</summary>
public interface IRowSource
{
    /// <summary>The files and folders whose change makes the tables be built again.</summary>
    IReadOnlyList<string> Inputs { get; }

    IEnumerable<SourceRow> Read(StepContext context);
}
