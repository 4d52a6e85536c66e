/*
 * Checks that DefinitionStep, run by a ContentBuilder in a temporary repository, rejects a bad or
 * repeated definition and a level word without one, with the file and line in the message.
 */
using Letterfall.Content;
using Letterfall.Content.Definitions;

namespace Letterfall.Tests.Content.Definitions;

public sealed class DefinitionStepTests
{
    private const string Cat = "# Pets\n\nCAT | noun | A small furry pet.\n";

    [Theory]
    [InlineData("DOG | noun", "a.txt(4): error: Expected a line like")]
    [InlineData("dog | noun | A pet that barks.", "a.txt(4): error: Expected a line like")]
    [InlineData("DOG | nuon | A pet that barks.", "a.txt(4): error: Expected a line like")]
    [InlineData("DOG | noun | A pet that", "a.txt(4): error: Expected a line like")]
    [InlineData("CAT | noun | A small furry pet.", "a.txt(4): error: CAT has this sense twice.")]
    [InlineData("DOGS | noun | Pets that bark.", "pets.txt(2): error: Level 1: DOG has no definition")]
    public void A_fault_stops_the_build_and_names_its_line(string line, string expected)
    {
        using var repository = new TemporaryFolder();
        Directory.CreateDirectory(repository.File("content/definitions"));
        Directory.CreateDirectory(repository.File("content/levels"));
        File.WriteAllText(repository.File("content/definitions/a.txt"), Cat + line);
        File.WriteAllText(
            repository.File("content/levels/pets.txt"),
            "\nlevel 1: Pets\nwords CAT> <DOG\ntuning 6x6 Middle targets=2 free=0 backward=0% free-backward=0%\n");

        var builder = new ContentBuilder(repository.Path, repository.File("out"));

        Assert.Contains(expected, Assert.Throws<ContentException>(() => builder.Build(new DefinitionStep())).Message);
    }
}
