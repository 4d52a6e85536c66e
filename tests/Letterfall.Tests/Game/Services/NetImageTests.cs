/*
 * Loads pictures from a loopback server into a cache folder on disk and checks what is kept, shown
 * or refused. Tests place files in the cache, call NetImage, wait until a file or a logged error
 * marks the end, and then compare the folder, the requests and the image size. The helpers at the
 * end make small pictures and rewrite their headers, so that a tiny file can declare a huge size.
 */
using System.Buffers.Binary;
using Letterfall.Game.Services.Web;
using SkiaSharp;

namespace Letterfall.Tests.Game.Services;

public sealed class NetImageTests : IDisposable
{
    private readonly TestHost host = TestHost.Empty();
    /// <summary>
    /// Every request gets the same 40 x 30 picture, with status 404 if its target contains
    /// "missing". Field initialisers run before the constructor body, so the host address is known
    /// when the settings are provided.
    /// </summary>
    private readonly LoopbackServer server = new(request => new(Png(40, 30), request.Target.Contains("missing") ? 404 : 200));

    public NetImageTests() => Runtime.Provide(new Settings { ImageHost = server.Host });

    private string Cache => host.DataFolder.File("ChapterBackground");

    [Fact]
    public void Missing_images_are_downloaded_and_a_failure_leaves_no_file()
    {
        // The names run from 10 to 20, so sorting them as text keeps their number order. The space
        // and the # must be escaped in the address.
        string[] names = [.. Enumerable.Range(10, 11).Select(number => $"bg #{number}.png")];
        var images = NetImage.Instance;
        File.WriteAllText(Path.Combine(Cache, "kept.png"), "old");

        // kept.png is already in the cache, so its old text must survive, and the failure of
        // missing.png must not stop the names after it.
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
        // This is the default picture for icons. Its 8 x 8 size differs from the server's 40 x 30,
        // so the size alone tells which one is shown.
        File.WriteAllBytes(Path.Combine(Cache, "icon1.png"), Png(8, 8));
        var (first, second) = (SceneObject.Create("First").Add<Image>(), SceneObject.Create("Second").Add<Image>());

        images.LoadLocalImg(first, "bg2.png", new Vector3(2), InIconOrSprite: true);
        Assert.Equal((new Vector2(8, 8), new Vector3(2)), (first.Object.Size, first.Object.LocalScale));
        host.WaitForNetwork(() => first.Object.Size == new Vector2(40, 30));
        second.Object.Add<BackgroundAdapter>();
        // No wait follows, so the picture has to come from the cache within this call, and the
        // server sees just one request.
        images.LoadLocalImg(second, "bg2.png", Vector3.One, InIconOrSprite: true);

        Assert.Equal(new Vector2(40, 30), second.Object.Size);
        Assert.Equal(Screen.Height, second.Object.Height * second.Object.LocalScale.Y * 1.5f, precision: 1);
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// Each row has a file name, the bytes served and the expected refusal, or null if the picture
    /// is accepted. The limit is inclusive: 4096 on a side passes and 4097 does not.
    /// </summary>
    public static TheoryData<string, byte[], string?> Downloads => new()
    {
        { "huge.png", Declaring(Png(8, 8), 30000, 30000), "It declares 30000 x 30000 pixels, more than 4096 on a side." },
        { "tall.jpg", Declaring(Jpeg(8, 8), 8, 4097), "It declares 8 x 4097 pixels, more than 4096 on a side." },
        { "other.webp", Encoded(8, 8, SKEncodedImageFormat.Webp), "It is not a PNG or JPEG picture." },
        { "page.png", "<html></html>"u8.ToArray(), "It is not a PNG or JPEG picture." },
        { "wide.png", Png(4096, 1), null },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void A_download_is_judged_by_its_header_and_a_huge_or_unknown_picture_is_never_kept(
        string name, byte[] bytes, string? refusal)
    {
        using var store = new LoopbackServer(_ => new(bytes));
        Runtime.Provide(new Settings { ImageHost = store.Host });
        var images = NetImage.Instance;
        // The default for pictures that are not icons. It holds PNG data under a .jpg name, and it
        // must stay on show when the download is refused.
        File.WriteAllBytes(Path.Combine(Cache, "bg1.jpg"), Png(8, 8));
        var image = SceneObject.Create("Image").Add<Image>();

        images.LoadLocalImg(image, name, Vector3.One, InIconOrSprite: false);
        // Either outcome ends the wait: a refusal logs an error and an accepted picture appears as
        // a file. The steps after it let the image take the new picture.
        host.WaitForNetwork(() => host.Log.Errors.Count > 0 || File.Exists(Path.Combine(Cache, name)));
        host.Step(3);

        if (refusal is null)
        {
            Assert.Empty(host.Log.Errors);
            Assert.Equal(new Vector2(4096, 1), image.Object.Size);
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(Cache, name)));
        }
        else
        {
            var address = $"{store.Host}/Tarnwick/ChapterBg/{name}";
            Assert.Equal([$"Download image error.\nUrl = {address}\nError = {refusal}"], host.Log.Errors);
            Assert.Equal(new Vector2(8, 8), image.Object.Size);
            Assert.Equal(["bg1.jpg"], Directory.GetFiles(Cache).Select(Path.GetFileName));
        }
    }

    [Fact]
    public void A_huge_picture_already_in_the_cache_is_not_decoded()
    {
        var images = NetImage.Instance;
        var image = SceneObject.Create("Image").Add<Image>();
        var path = Path.Combine(Cache, "huge.png");
        File.WriteAllBytes(path, Declaring(Png(8, 8), 30000, 30000));

        images.LoadLocalImg(image, "huge.png", Vector3.One, InIconOrSprite: false);

        // The cache holds no default here, so the image is left without a sprite. The check
        // happens within the call, with no network involved.
        Assert.Null(image.Sprite);
        Assert.Equal(
            [$"The image {path} cannot be shown: It declares 30000 x 30000 pixels, more than 4096 on a side."], host.Log.Errors);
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
        // The refused name must not stop the list: last.png is still fetched, as the only request.
        // Loading and downloading each log one refusal, which makes two.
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

    private static byte[] Png(int width, int height) => Encoded(width, height, SKEncodedImageFormat.Png);

    private static byte[] Jpeg(int width, int height) => Encoded(width, height, SKEncodedImageFormat.Jpeg);

    private static byte[] Encoded(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        using var encoded = bitmap.Encode(format, 100);
        return encoded.ToArray();
    }

    /// <summary>The same small file, with a header that declares another size.</summary>
    private static byte[] Declaring(byte[] picture, int width, int height)
    {
        // Works on a copy, so the caller's picture keeps its true header.
        var bytes = picture.ToArray();
        if (bytes[0] == 0x89)
        {
            // The header chunk follows the signature: length, "IHDR", width, height, ..., and a checksum of type and data.
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
            // The signature takes 8 bytes and the length 4, so the type starts at 12. Type and 13
            // data bytes make 17, which puts the checksum at 29. It must match the new size, or
            // the header would count as damaged.
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(29), Crc32(bytes.AsSpan(12, 17)));
            return bytes;
        }

        // A JPEG's segments follow its first marker, each one a marker and a length; the frame's holds height and width.
        var at = 2;
        // Looks for the baseline frame, marker C0, which has to be present or the loop runs off
        // the array. A segment's length includes its own two bytes but not the marker, so a
        // segment of length 16 at 2 leads on to 20.
        while (bytes[at + 1] != 0xC0)
        {
            at += 2 + BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at + 2));
        }

        // Marker, length and one precision byte take 5 bytes; height comes next, then width, the
        // reverse of PNG.
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(at + 5), (ushort)height);
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(at + 7), (ushort)width);
        return bytes;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, computed bit by bit: it starts from all ones and is inverted at
    /// the end.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                // The subtraction gives all ones if the lowest bit is set and zero otherwise, so
                // the polynomial is mixed in only for a set bit.
                crc = (crc >> 1) ^ (0xEDB88320 & (0u - (crc & 1)));
            }
        }

        return ~crc;
    }
}
