/*
 * Checks how TableStep turns CSV files and word lists into the static and lexicon databases, when
 * it builds them again, and how it reports faults. The constructor writes a minimal sound set of
 * tables and copies the game assembly into a code folder. Tests then add or replace files with
 * Write, run Build, and look at the databases through Built or at the exception. Each Build makes
 * a new ContentBuilder, so only what is on disk carries over from one build to the next.
 */
using Letterfall.Content;
using Letterfall.Content.Tables;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Content.Tables;

public sealed class TableStepTests : IDisposable
{
    private const string Props = "Id,NameId,DescribeId,Price,Value,Extras,ExpiryDate\n";
    private const string Returns = "Id,level,offlineTime,rewardIDs,rewardCounts,claimRepeat\n";

    private readonly TemporaryFolder repository = new();

    public TableStepTests()
    {
        Write("tables/LanguageConfig/a.csv", "# Greetings\nId,English\n\n1,\"Hello, \"\"you\"\" #1\"\n");
        // Its NameId and DescribeId point to the text with Id 1 above. Extras is 0, which passes
        // although no prop has that Id.
        Write("tables/PropConfig.csv", Props + "10,1,1,5,0,0,0");
        Directory.CreateDirectory(repository.File("code"));
        // The copy can be altered by a test without touching the assembly that is running.
        File.Copy(typeof(ConfigData).Assembly.Location, Code);
    }

    /// <summary>A copy of an assembly that the step runs, in the folder that stands for the tool's own.</summary>
    private string Code => repository.File("code/Letterfall.Game.dll");

    public void Dispose() => repository.Dispose();

    [Fact]
    public void Files_become_tables_and_a_table_without_a_file_is_empty()
    {
        // A second file in the folder adds to the same table. Its Windows line endings and
        // accented letter must come through unharmed.
        Write("tables/LanguageConfig/b.csv", "Id,English\r\n2,Héllo\r\n");
        Write("lexicon/words.txt", "# Words\ncat\n\nDOG\n");

        Build();

        var tables = SQLite3Factory.OpenToRead(Built(DatabaseName.Static));
        Assert.Equal(["Hello, \"you\" #1", "Héllo"], tables.SelectArrayT<LanguageConfig>()!.Select(row => row.English));
        // CashConfig has no file but still gets a table, whereas ShopConfig gets none at all.
        Assert.Empty(tables.SelectArrayT<CashConfig>()!);
        Assert.False(tables.TableExists<ShopConfig>());
        tables.CloseDb();

        var lexicon = SQLite3Factory.OpenToRead(Built(DatabaseName.Lexicon));
        Assert.Equal(["CAT", "DOG"], lexicon.SelectArrayT<Lexicon>()!.Select(row => row.Word));
        // SQLite lists its schema in sqlite_master, so this asks whether the database has an
        // index.
        Assert.True(lexicon.ValueExists("sqlite_master", "type", "index"));
        lexicon.CloseDb();
    }

    [Fact]
    public void The_databases_are_built_again_only_when_a_source_has_changed()
    {
        Build();
        // The old date serves as a marker: it survives when the build is skipped, and is replaced
        // when the file is written again.
        File.SetLastWriteTimeUtc(Built(DatabaseName.Static), DateTime.UnixEpoch);

        Build();
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Built(DatabaseName.Static)));

        // No word list existed until now. Adding one renews the static database too, not just the
        // lexicon.
        Write("lexicon/words.txt", "cat");
        Build();
        Assert.NotEqual(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Built(DatabaseName.Static)));
    }

    [Fact]
    public void The_databases_are_built_again_when_the_code_that_builds_them_has_changed()
    {
        Build();
        File.SetLastWriteTimeUtc(Built(DatabaseName.Static), DateTime.UnixEpoch);

        // A build that changes nothing writes the same bytes again.
        File.WriteAllBytes(Code, File.ReadAllBytes(Code));
        Build();
        // The copy has a new write time but the same bytes, so the decision must not rest on the
        // time.
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Built(DatabaseName.Static)));

        var changed = File.ReadAllBytes(Code);
        // Flipping the bits of one byte keeps the length the same, so only a look at the content
        // can reveal the change.
        changed[changed.Length / 2] ^= 0xFF;
        File.WriteAllBytes(Code, changed);
        Build();
        Assert.NotEqual(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Built(DatabaseName.Static)));
    }

    [Theory]
    [InlineData("tables/ShopConfig.csv", "ProductID", 1, "No table named ShopConfig")]
    [InlineData("tables/CashConfig.csv", "", 1, "The header must be: Id,LevelID,Cash")]
    [InlineData("tables/CashConfig.csv", "# Cash\nId,Cash,LevelID", 2, "The header must be")]
    [InlineData("tables/CashConfig.csv", "Id,LevelID,Cash\n1,1", 2, "has 2 values")]
    [InlineData("tables/CashConfig.csv", "Id,LevelID,Cash\n\n# Cash\n1,1.5,1", 4, "LevelID must be a whole number")]
    [InlineData("tables/CashConfig.csv", "Id,LevelID,Cash\n1,1,NaN", 2, "Cash must be a number")]
    [InlineData("tables/LanguageConfig/b.csv", "Id,English\n2,\"Open\n3,Next", 2, "quote")]
    [InlineData("tables/LanguageConfig/b.csv", "Id,English\n2,Two\n1,Again", 3, "Id 1 is already used at a.csv(4)")]
    [InlineData("tables/PropConfig.csv", Props + "10,2,1,5,0,0,0", 2, "NameId refers to \"2\"")]
    [InlineData("tables/PropConfig.csv", Props + "10,1,1,5,0,11,0", 2, "Extras refers to \"11\"")]
    [InlineData("tables/ReturnRewardConfig.csv", Returns + "1,0,0,10&11,1&1,0", 2, "rewardIDs refers to \"11\"")]
    [InlineData("tables/ReturnRewardConfig.csv", Returns + "1,0,0,10,1,yes", 2, "claimRepeat must be 0 or 1")]
    [InlineData("lexicon/words.txt", "cat\nCAT", 2, "already used")]
    [InlineData("lexicon/words.txt", "cat\nit's", 2, "only the letters")]
    public void A_fault_names_its_file_and_line(string file, string text, int line, string problem)
    {
        // Replaces the constructor's file for PropConfig.csv, and adds a new file in the other
        // cases.
        Write(file, text);

        var fault = Assert.Throws<ContentException>(Build);

        Assert.Contains($"{Path.GetFileName(file)}({line}): error: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    private void Write(string path, string text)
    {
        var file = repository.File("content/" + path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    private void Build() =>
        new ContentBuilder(repository.Path, repository.File("out"), repository.File("code"))
            .Build(new TableStep(new CsvTables(), new LexiconWords()));

    private string Built(string database) => repository.File("out/Assets/" + database);
}
