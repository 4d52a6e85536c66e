/*
 * Reads the options and runs the three measurements in turn, all printing to one report on
 * standard output. The program is also its own yardstick: StartUp launches it again with the
 * hidden option and a folder, and Measure then shows only the bare window. A StartupException
 * becomes a message and exit code 1.
 */
using System.CommandLine;
using Letterfall.Bench;
using Letterfall.Desktop;

var size = new Option<WindowSize?>("--size")
{
    Description = "The window's size.",
    HelpName = "WxH",
    CustomParser = CommandLine.ParseSize,
    DefaultValueFactory = _ => new WindowSize(540, 960),
};
var published = new Option<string?>("--published")
{
    Description = "A folder that dotnet publish made, whose start is timed beside this build's.",
    HelpName = "DIR",
};
var bare = new Option<string>(BareWindow.Option) { Hidden = true };
var command = new RootCommand("Measures how fast Letterfall is, and prints the figures as Markdown.") { size, published, bare };
command.SetAction(given =>
{
    try
    {
        // Value relies on the default above: without --size the window is 540 by 960.
        Measure(given.GetValue(size)!.Value, given.GetValue(published), given.GetValue(bare));
        return 0;
    }
    catch (StartupException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static void Measure(WindowSize size, string? published, string? bareFolder)
{
    if (bareFolder is not null)
    {
        BareWindow.Show(size, bareFolder);
        return;
    }

    // The window comes first: its figures are of a process that has not run the game's code before.
    var report = new Report(Console.Out);
    WindowedPlay.Measure(size, report);
    // A relative folder is resolved against the current directory before a program is started from
    // it.
    StartUp.Measure(size, report, published is null ? null : Path.GetFullPath(published));
    LongPlay.Measure(report);
}
