/*
 * Checks how the command line becomes an exit code, text and a started game. Run splits a line at
 * its spaces and hands CommandLine.Run a callback that records the options instead of playing, so
 * the list "played" shows whether a game would have started. The writers and the alert list catch
 * what the player would see. xUnit makes a new instance per case, so these lists start empty.
 */
using Letterfall.Desktop;
using Letterfall.Desktop.Hosting;
using Letterfall.Desktop.Windowing;

namespace Letterfall.Tests.Desktop;

public class CommandLineTests
{
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();
    private readonly List<DesktopOptions> played = [];
    private readonly List<string> alerts = [];

    [Fact]
    public void Options_reach_the_game()
    {
        Assert.Equal(0, Run(""));
        Assert.Equal(0, Run("--data-dir saves --size 540x960 --debug"));
        Assert.Equal(0, Run("--viewer"));

        DesktopOptions[] expected =
        [
            new(DataFolder.DefaultPath, null, new()),
            new("saves", new WindowSize(540, 960), new(Debug: true)),
            new(DataFolder.DefaultPath, null, new(Viewer: true)),
        ];
        Assert.Equal(expected, played);
        Assert.Equal("", $"{output}{error}");
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 10x10", "--size")]
    [InlineData("--size 540x99999999999", "--size")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir --debug", "--data-dir")]
    public void A_bad_option_gets_one_line_that_names_it(string line, string named)
    {
        Assert.Equal(2, Run(line));

        // TrimEnd drops the final newline first, as Split would otherwise yield an empty second
        // entry and Assert.Single would fail.
        Assert.Contains(named, Assert.Single(error.ToString().TrimEnd().Split('\n')));
        Assert.Empty(played);
    }

    [Fact]
    public void Help_lists_the_options_and_starts_nothing()
    {
        Assert.Equal(0, Run("--help"));

        Assert.Contains("--size <WxH>", output.ToString());
        Assert.Empty(played);
    }

    /// <summary>
    /// Without arguments the message must also reach the alert callback; with "--debug" it goes to
    /// the error writer alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false, "--debug")]
    public void A_failure_to_start_is_one_line_and_an_exit_code_and_without_options_an_alert(bool alerted, params string[] args)
    {
        Assert.Equal(1, CommandLine.Run(args, _ => throw new StartupException("No display."), output, error, alerts.Add));
        Assert.Equal(alerted ? ["No display."] : [], alerts);
        Assert.Equal("No display.", error.ToString().TrimEnd());
    }

    private int Run(string line) =>
        CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), played.Add, output, error, alerts.Add);
}
