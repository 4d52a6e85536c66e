/*
 * Times programs from process start until their log holds GameLoop.StartedMessage, and reports the
 * medians of five rounds. Measure decides what is started in which folder. The private Start does
 * one launch: it deletes the old log, starts the process, polls the new log, lets the caller
 * inspect the process, and kills it. A first and a later start differ only in the folder, which
 * the later one finds as the first left it.
 */
using Letterfall.Desktop.Hosting;

namespace Letterfall.Bench;

/// <summary>Starts the real executable, and times it until its log says that the home page is drawn.</summary>
internal static class StartUp
{
    private const int Rounds = 5;
    private const string Game = "Letterfall.Desktop";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(5);

    /// <param name="published">A folder that <c>dotnet publish</c> made, timed in the same rounds as this build.</param>
    public static void Measure(WindowSize size, Report report, string? published)
    {
        var bench = Path.Combine(AppContext.BaseDirectory, "Letterfall.Bench");
        var plain = Path.Combine(AppContext.BaseDirectory, Game);
        var installed = published is null ? null : Path.Combine(published, Game);
        Samples bare = [], first = [], later = [], publishedFirst = [], publishedLater = [];
        // Each round starts every program, so a slow spell of the machine touches all the series
        // and not just one.
        for (var round = 0; round < Rounds; round++)
        {
            using var folder = new TemporaryFolder();
            bare.Add(Start(bench, BareWindow.Option, folder, size));
            first.Add(Start(plain, "--data-dir", folder, size));
            later.Add(Start(plain, "--data-dir", folder, size));
            if (installed is not null)
            {
                // A folder of its own, since the other build has already left its data in the
                // first one and this would no longer be a first start.
                using var other = new TemporaryFolder();
                publishedFirst.Add(Start(installed, "--data-dir", other, size));
                publishedLater.Add(Start(installed, "--data-dir", other, size));
            }
        }

        // With five samples the median is the third smallest: 0.3, 0.4, 0.4, 0.5 and 0.9 give
        // 0.40, and so a reach of 0.80 s.
        var reach = $"1.0 s, or twice a bare window ({2 * bare.Median:0.00} s)";
        report.Row("Process start to the home page drawn, first start", $"{first.Median:0.00} s", reach);
        report.Row("Process start to the home page drawn, later start", $"{later.Median:0.00} s", reach);
        if (installed is not null)
        {
            report.Row("The same from the published folder, first start", $"{publishedFirst.Median:0.00} s", reach);
            report.Row("The same from the published folder, later start", $"{publishedLater.Median:0.00} s", reach);
        }

        report.Row("Process start to one frame in a bare window", $"{bare.Median:0.00} s");

        using var fresh = new TemporaryFolder();
        // One more start, only for the memory. The callback runs while the process is still alive,
        // and the returned time is not used.
        Start(plain, "--data-dir", fresh, size, game =>
        {
            Thread.Sleep(SettlingTime);
            report.Row("Resident memory of the executable on the home page", $"{game.WorkingSet64 / 1e6:0} MB", "260 MB");
        });
    }

    /// <summary>The seconds that a program takes to draw. It is ended after <paramref name="inspect"/>.</summary>
    private static double Start(
        string program, string folderOption, TemporaryFolder folder, WindowSize size, Action<Process>? inspect = null)
    {
        var log = folder.File(DataFolder.LogName);
        // The folder is used again within a round, and the message of the start before would end
        // the wait at once. Deleting a file that is not there does nothing.
        File.Delete(log);
        string[] arguments = [folderOption, folder.Path, "--size", $"{size}"];
        // The pipe keeps standard input open, so the bare window stays at its ReadLine until it is
        // killed.
        var command = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
        };

        // Started before the process, so that creating it counts too.
        var waited = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        try
        {
            while (!HasDrawn(log))
            {
                // A program that ends early fails at once, and one that hangs fails after 30
                // seconds.
                if (process.HasExited || waited.Elapsed > Patience)
                {
                    throw new InvalidOperationException($"{program} drew no frame.");
                }

                Thread.Sleep(2);
            }

            waited.Stop();
            inspect?.Invoke(process);
            return waited.Elapsed.TotalSeconds;
        }
        finally
        {
            // Runs after a failure as well, so no process is left behind. Waiting for the exit
            // lets go of the log and the data before the next start uses the folder.
            process.Kill();
            process.WaitForExit();
        }
    }

    private static bool HasDrawn(string log)
    {
        // The log does not exist until the program has come far enough to create it.
        if (!File.Exists(log))
        {
            return false;
        }

        // The program still has the log open for writing, so the reader must allow that in its
        // share mode.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameLoop.StartedMessage, StringComparison.Ordinal);
    }
}
