using Letterfall.Game.Services.Web;
using SkiaSharp;

namespace Letterfall.Tests.Game.Services;

public sealed class NetImageTests : IDisposable
{
    private readonly TestHost host = TestHost.Empty();
    private readonly LoopbackServer server = new(request => new(Png(40, 30), request.Target.Contains("missing") ? 404 : 200));

    public NetImageTests() => Runtime.Provide(new Settings { ImageHost = server.Host });

    private string Cache => host.DataFolder.File("ChapterBackground");

    [Fact]
    public void Missing_images_are_downloaded_and_a_failure_leaves_no_file()
    {
        string[] names = [.. Enumerable.Range(10, 11).Select(number => $"bg #{number}.png")];
        var images = NetImage.Instance;
        File.WriteAllText(Path.Combine(Cache, "kept.png"), "old");

        images.DownloadFromNet(["kept.png", "missing.png", .. names]);
        host.WaitForNetwork(() => File.Exists(Path.Combine(Cache, names[^1])));

        Assert.Equal([.. names, "kept.png"], Directory.GetFiles(Cache).Select(Path.GetFileName).Order());
        Assert.Equal("old", File.ReadAllText(Path.Combine(Cache, "kept.png")));
        Assert.Equal("/Tarnwick/ChapterBg/bg%20%2320.png", server.Requests[^1].Target);
        Assert.Equal(
            [$"Download image error.\nUrl = {server.Host}/Tarnwick/ChapterBg/missing.png\nError = HTTP 404 NotFound"],
            host.Log.Errors);
    }

    [Fact]
    public void A_shipped_file_is_copied()
    {
        const string name = "Static.db";

        NetImage.Instance.DownloadFromStreamingAssets([name]);
        host.WaitForNetwork(() => File.Exists(Path.Combine(Cache, name)));

        Assert.Equal(
            File.ReadAllBytes(Path.Combine(Runtime.Host.AssetFolder, name)), File.ReadAllBytes(Path.Combine(Cache, name)));
    }

    [Fact]
    public void The_default_shows_until_the_picture_has_arrived_and_then_the_cache_serves_it()
    {
        var images = NetImage.Instance;
        File.WriteAllBytes(Path.Combine(Cache, "icon1.png"), Png(8, 8));
        var (first, second) = (SceneObject.Create("First").Add<Image>(), SceneObject.Create("Second").Add<Image>());

        images.LoadLocalImg(first, "bg2.png", new Vector3(2), InIconOrSprite: true);
        Assert.Equal((new Vector2(8, 8), new Vector3(2)), (first.Object.Size, first.Object.LocalScale));
        host.WaitForNetwork(() => first.Object.Size == new Vector2(40, 30));
        second.Object.Add<BackgroundAdapter>();
        images.LoadLocalImg(second, "bg2.png", Vector3.One, InIconOrSprite: true);

        Assert.Equal(new Vector2(40, 30), second.Object.Size);
        Assert.Equal(Screen.Height, second.Object.Height * second.Object.LocalScale.Y * 1.5f, precision: 1);
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("../prefs.json")]
    [InlineData("a/../../out.png")]
    [InlineData("/out.png")]
    [InlineData("..\\out.png")]
    [InlineData("")]
    public void A_name_that_leads_out_of_the_cache_is_refused(string name)
    {
        NetImage.Instance.LoadLocalImg(SceneObject.Create("Image").Add<Image>(), name, Vector3.One, InIconOrSprite: false);
        NetImage.Instance.DownloadFromNet([name, "last.png"]);
        host.WaitForNetwork(() => File.Exists(Path.Combine(Cache, "last.png")));

        Assert.Single(server.Requests);
        Assert.Equal(2, host.Log.Errors.Count(line => line.Contains("refused")));
    }

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
