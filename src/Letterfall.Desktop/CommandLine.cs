using System.CommandLine;
using System.CommandLine.Parsing;
using Letterfall.Desktop.Hosting;
using Letterfall.Desktop.Windowing;

namespace Letterfall.Desktop;

/// <summary>Turns the arguments into options, and whatever keeps the game from starting into one line and an exit code.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadOption = 2;

    /// <param name="alert">Tells a player who may have no console.</param>
    public static int Run(string[] args, Action<DesktopOptions> play, TextWriter output, TextWriter error, Action<string> alert)
    {
        var parsed = Describe(play).Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            error.WriteLine($"{first.Message} See --help.");
            return BadOption;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            error.WriteLine(failure.Message);

            // A file manager gives no options and shows no console. A script gives options, and must not wait for a click.
            if (args.Length == 0)
            {
                alert(failure.Message);
            }

            return CannotStart;
        }
    }

    private static RootCommand Describe(Action<DesktopOptions> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "The folder for saved progress and the log.",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The window's size, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var debug = new Option<bool>("--debug") { Description = "Turn on the debug command page." };
        var viewer = new Option<bool>("--viewer") { Description = "Start the level viewer in place of the game." };

        var command = new RootCommand("Letterfall: swipe the hidden words, and the rest falls.") { folder, size, debug, viewer };
        command.SetAction(given => play(new DesktopOptions(
            given.GetValue(folder) ?? DataFolder.DefaultPath,
            given.GetValue(size),
            new LaunchOptions(given.GetValue(debug), given.GetValue(viewer)))));
        return command;
    }

    private static string ParseFolder(ArgumentResult argument)
    {
        // The parser would take a following option for the folder's name.
        var path = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal))
        {
            argument.AddError("--data-dir needs a folder.");
        }

        return path;
    }

    public static WindowSize? ParseSize(ArgumentResult argument)
    {
        var size = WindowSize.TryParse(argument.Tokens[0].Value);
        if (size is null)
        {
            argument.AddError($"--size needs a width and a height from {WindowSize.Smallest} to {WindowSize.Largest}.");
        }

        return size;
    }
}
