/*
 * Exercises the file helpers on real files in the host's data folder: writing, copying, moving,
 * clearing, hashing and loading. Most failures come back as false, null or an empty string, with a
 * log entry in the cases checked here. The loading routine hands its text to a callback, so those
 * tests run frames until the callback has been called.
 */
using Letterfall.Tests.Engine;

namespace Letterfall.Tests.Game.Framework;

public class FileUtilsTests
{
    [Fact]
    public void Files_are_written_copied_moved_and_cleared_with_their_folders()
    {
        using var host = TestHost.Empty();
        var at = host.DataFolder.File;
        // The folders old and deep do not exist yet and are made along the way.
        Assert.True(FileUtils.CreateTextFile(at("old/deep/a.txt"), "é\r\nb"));
        FileUtils.CreateFile(at("old/b.bin"), [1]);

        FileUtils.CopyDirectory(at("old"), at("new"));
        FileUtils.MoveFile(at("new/b.bin"), at("new/moved/c.bin"));
        // Source and target are the same file under two spellings, and the move must not lose it.
        FileUtils.MoveFile(at("new/deep/a.txt"), at("new/deep/../deep/a.txt"));
        CommonMethod.DelectDir(at("old"));

        // The folder itself has to remain, since listing a missing one would throw.
        Assert.Empty(Directory.GetFileSystemEntries(at("old")));
        // Loading turns \r\n into \n and ends the last line with \n as well.
        Assert.Equal("é\nb\n", FileUtils.LoadTextFileByPath(at("new/deep/a.txt")));
        // This form has 30 digits instead of 32, because a byte below 16 is written without its
        // leading zero.
        Assert.Equal("55a5408ad1ba589aa21d2629c1df41", FileUtils.GetFileMD5(at("new/moved/c.bin")));
        Assert.Equal("", FileUtils.GetFileMD5(at("new/b.bin")));
        // The search goes into subfolders, and the extension is given without a dot.
        Assert.Equal(["c.bin"], PathUtils.GetDirectoryFilePath(at("new"), ["bin"]).Select(Path.GetFileName));
    }

    [Fact]
    public void A_failure_is_logged_and_reported()
    {
        using var host = TestHost.Empty();
        var (missing, folder) = (host.DataFolder.File("missing"), Directory.CreateDirectory(host.DataFolder.File("folder")));

        Assert.False(FileUtils.CreateFile("", []));
        Assert.False(FileUtils.CreateFile(folder.FullName, []));
        Assert.Equal("", FileUtils.LoadTextFileByPath(missing));
        Assert.Null(FileUtils.LoadByteFileByPath(missing));

        // The folder's failure is the first entry, so the empty path was turned down without
        // logging.
        Assert.StartsWith($"File written fail: {folder.FullName}  ---:", host.Log.Errors[0]);
        Assert.Equal(["path dont exists ! : " + missing, "path dont exists ! : " + missing], host.Log.Errors[1..]);
    }

    [Fact]
    public void The_loading_routine_also_fetches_from_the_web()
    {
        using var game = TestGame.New();
        using var server = new LoopbackServer("text");
        using var refusing = LoopbackServer.Refusing();
        // Null means that the callback has not come yet, which keeps it apart from the empty text
        // of a failed load.
        string? loaded = null, refused = null;

        GameManager.Instance.StartRoutine(FileUtils.LoadTxtFileIEnumerator(server.Host, text => loaded = text));
        GameManager.Instance.StartRoutine(FileUtils.LoadTxtFileIEnumerator(refusing.Host, text => refused = text));
        game.WaitForNetwork(() => loaded is not null && refused is not null);

        Assert.Equal(("text", ""), (loaded, refused));
    }

    [Theory]
    [InlineData("there.txt", "text")]
    [InlineData("missing.txt", "")]
    public void The_loading_routine_hands_over_the_text_or_nothing(string name, string expected)
    {
        using var stage = new Stage();
        File.WriteAllText(stage.DataFolder.File("there.txt"), "text");
        string? loaded = null;
        var address = new Uri(stage.DataFolder.File(name)).AbsoluteUri;

        // A routine needs a component to run on, and the bare stage has none of the game's
        // managers.
        stage.Root.Add<Probe>().StartRoutine(FileUtils.LoadTxtFileIEnumerator(address, text => loaded = text));
        // Each look also runs a frame, which is what moves the routine on. After 30 seconds the
        // wait ends with null and the assertion fails.
        SpinWait.SpinUntil(StepAndLook, TimeSpan.FromSeconds(30));

        Assert.Equal(expected, loaded);

        bool StepAndLook()
        {
            stage.Step();
            return loaded is not null;
        }
    }

    [Theory]
    [InlineData(@"a\b.c\d.txt", "a/b.c/d")]
    [InlineData("a.b/c", "a.b/c")]
    public void Only_the_files_own_extension_is_dropped(string path, string expected) =>
        Assert.Equal(expected, CommonMethod.GetFilePathWithoutExtension(path));
}
