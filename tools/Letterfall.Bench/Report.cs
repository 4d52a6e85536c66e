namespace Letterfall.Bench;

/// <summary>A Markdown table, printed row by row as the figures come in.</summary>
internal sealed class Report(TextWriter output)
{
    public void Begin(string conditions) => output.WriteLine($"{conditions}\n\n| What | Measured | Reach |\n|---|---|---|");

    public void Row(string what, string measured, string reach = "") => output.WriteLine($"| {what} | {measured} | {reach} |");
}
