using System.CommandLine;
using Letterfall.Content;
using Letterfall.Content.Art;
using Letterfall.Content.Sounds;
using Letterfall.Content.Tables;

// Run from the top of the repository.
var output = new Option<string>("--output") { Description = "The folder to build into.", Required = true };
var build = new Command("build", "Turns content/ into the assets that ship with the game.") { output };
build.SetAction(arguments => Report(() =>
{
    var builder = new ContentBuilder(Environment.CurrentDirectory, arguments.GetRequiredValue(output));
    builder.Build(new FontStep(), new ArtStep(), new TableStep(new CsvTables(), new LexiconWords()), new SoundStep());
}));

return new RootCommand("Letterfall's content tool") { build }.Parse(args).Invoke();

static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (ContentException fault)
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
}
