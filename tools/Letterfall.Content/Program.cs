/*
 * Offers two commands: build runs the content steps, and bake draws level boards. Both take the
 * current directory as the repository and do their work inside Report, whose result becomes the
 * exit code of the process.
 */
using System.CommandLine;
using Letterfall.Content;
using Letterfall.Content.Art;
using Letterfall.Content.Definitions;
using Letterfall.Content.Levels;
using Letterfall.Content.Sounds;
using Letterfall.Content.Tables;

// Run from the top of the repository.
var output = new Option<string>("--output") { Description = "The folder to build into.", Required = true };
var build = new Command("build", "Turns content/ into the assets that ship with the game.") { output };
build.SetAction(arguments => Report(() =>
{
    var builder = new ContentBuilder(Environment.CurrentDirectory, arguments.GetRequiredValue(output));
    var tables = new TableStep(new CsvTables(), new LevelRows(), new LexiconWords());
    builder.Build(new FontStep(), new ArtStep(), new LevelStep(), new DefinitionStep(), tables, new SoundStep());
}));

var levels = new Argument<int[]>("levels") { Description = "Level numbers. With none, every level that has no board yet." };
var seed = new Option<int>("--seed") { Description = "Another seed gives other boards.", DefaultValueFactory = _ => 1 };
var bake = new Command("bake", "Draws boards that cannot get stuck, into the files of content/levels.") { levels, seed };
bake.SetAction(arguments => Report(() =>
{
    // With no numbers given, BakeFiles gets an empty array and not null.
    var count = Baker.BakeFiles(Environment.CurrentDirectory, arguments.GetValue(levels) ?? [], arguments.GetValue(seed));
    Console.WriteLine($"Boards baked: {count}");
}));

return new RootCommand("Letterfall's content tool") { build, bake }.Parse(args).Invoke();

// Finished work gives 0, and a ContentException gives 1 with its message on the error stream.
// Other exceptions are not caught here, so a bug is not reported as a mistake in the content.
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
