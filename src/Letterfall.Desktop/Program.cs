/*
 * Hands the arguments to CommandLine, which calls Play once they parse and turns a
 * StartupException from it into an exit code. Play claims the folder before it makes the log and
 * settings that live there.
 */
using Letterfall.Desktop;
using Letterfall.Desktop.Hosting;
using Letterfall.Desktop.Windowing;

return CommandLine.Run(args, Play, Console.Out, Console.Error, MessageBox.ShowError);

static void Play(DesktopOptions options)
{
    // Disposal runs from the bottom up: warm-up, loop, run and window go first, so the folder's
    // lock outlasts the run's files.
    using var signals = new QuitSignals();
    using var folder = DataFolder.Claim(options.DataFolder);
    var host = DesktopHost.Create(folder);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => host.Log.Write(LogLevel.Exception, $"{crash.ExceptionObject}");
    var settings = SettingsFile.Load(host.Log, AppContext.BaseDirectory, folder.Path);

    using var window = GameWindow.Open(host.App.ProductName, options.Size, host.Log);
    using var run = GameLauncher.Start(host, settings, options.Launch);
    window.SetIcon(run.Assets.Load<Sprite>("Pictures/AppIcon"));
    using var loop = new GameLoop(window, run);
    loop.ShowFirstPage();

    // Begun any earlier, it would hold up the first page.
    using var warmUp = new WarmUp();
    while (!loop.IsClosed && !signals.Received)
    {
        loop.WaitForNextFrame();
        loop.RunFrame();
    }

    run.Quit();
    host.Log.Write(LogLevel.Info, "The game was closed.");
}
