using Letterfall.Engine.Storage;

namespace Letterfall.Game.Services.Web;

/// <summary>A cache of chapter backgrounds in the data folder, filled from the shipped assets or from the image store.</summary>
public sealed class NetImage : SceneSingleton<NetImage>
{
    private const string defaultSpriteName = "bg1.jpg";
    private const string defaultIconName = "icon1.png";

    /// <summary>The most pixels on either side of a picture that is kept or shown. A small file can declare a huge one.</summary>
    private const int MaxSide = 4096;

    private readonly CircularQueue<NetImgInfo> netImgInfos = new(10);

    private static string localImgPath => Path.Combine(Runtime.Host.DataFolder, "ChapterBackground");

    /// <summary>Empty when no image store is set.</summary>
    private static string netImgPath => Settings.Address(Settings.Current.ImageHost, "/Tarnwick/ChapterBg/");

    private static string streamingAssetsPath => Runtime.Host.AssetFolder;

    public void DownloadFromStreamingAssets(IEnumerable<string> InImgNames) =>
        Download(InImgNames, name => Path.GetFullPath(Path.Combine(streamingAssetsPath, name)));

    public void DownloadFromNet(IEnumerable<string> InImgNames)
    {
        if (netImgPath.Length > 0)
        {
            Download(InImgNames, AddressOf);
        }
    }

    /// <summary>Shows a cached picture. One that is not cached yet is downloaded, and the default shows meanwhile.</summary>
    /// <param name="InIconOrSprite">Whether the default is the icon, and not the background.</param>
    public void LoadLocalImg(Image InImg, string InSpriteName, Vector3 InImgScale, bool InIconOrSprite)
    {
        if (CachePathOf(InSpriteName) is not { } path)
        {
            return;
        }

        var cached = File.Exists(path);
        InImg.Object.LocalScale = InImgScale;
        Show(InImg, cached ? path : Path.Combine(localImgPath, InIconOrSprite ? defaultIconName : defaultSpriteName));
        if (!cached && netImgPath.Length > 0)
        {
            StartRoutine(SyncLoadLocalImg(InImg, InSpriteName));
        }
    }

    protected override void OnClaimed() => Directory.CreateDirectory(localImgPath);

    private void Download(IEnumerable<string> names, Func<string, string> sourceOf)
    {
        foreach (var name in names)
        {
            if (CachePathOf(name) is { } path && !File.Exists(path))
            {
                netImgInfos.Enqueue(new NetImgInfo(sourceOf(name), path));
            }
        }

        if (netImgInfos.Count > 0)
        {
            StartRoutine(DownLoadImage());
        }
    }

    private IEnumerator DownLoadImage()
    {
        yield return Wait.EndOfFrame;
        while (netImgInfos.Count > 0)
        {
            yield return Fetch(netImgInfos.Dequeue());
        }
    }

    private static IEnumerator SyncLoadLocalImg(Image InImg, string InSpriteName)
    {
        var path = Path.Combine(localImgPath, InSpriteName);
        yield return Fetch(new NetImgInfo(AddressOf(InSpriteName), path));
        if (!InImg.IsDestroyed && File.Exists(path))
        {
            Show(InImg, path);
        }
    }

    /// <summary>Brings one picture into the cache, whole or not at all. A download is judged by its header first.</summary>
    private static IEnumerator Fetch(NetImgInfo info)
    {
        using var call = Path.IsPathRooted(info.RemotePath) ? null : WebCall.Get(info.RemotePath);
        var reply = call?.Reply ?? Task.Run(() => ReadFile(info.RemotePath));
        yield return reply;

        var bytes = reply.Result.Bytes;
        var refusal = call is null ? null : RefusalOf(bytes);
        if ((reply.Result.Error ?? refusal ?? WriteFile(info.LocalPath, bytes)) is { } error)
        {
            Log.Error($"Download image error.\nUrl = {info.RemotePath}\nError = {error}");
        }
    }

    private static void Show(Image image, string path)
    {
        var file = ReadFile(path);
        var error = file.Error ?? RefusalOf(file.Bytes);
        if (error is null && Sprite.Decode(file.Bytes) is { } sprite)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
        else
        {
            Log.Error($"The image {path} cannot be shown: {error ?? "It is not a picture."}");
        }

        image.Object.TryGet<BackgroundAdapter>()?.Adapter();
    }

    /// <summary>Why a picture may not be decoded, from what its header declares; null when it may.</summary>
    private static string? RefusalOf(byte[] bytes) => Sprite.ReadHeader(bytes) switch
    {
        { Format: PictureFormat.Png or PictureFormat.Jpeg, Width: <= MaxSide, Height: <= MaxSide } => null,
        { Format: PictureFormat.Png or PictureFormat.Jpeg } header =>
            $"It declares {header.Width} x {header.Height} pixels, more than {MaxSide} on a side.",
        _ => "It is not a PNG or JPEG picture.",
    };

    /// <summary>Where an image is cached. A name that could lead out of the cache is logged and gives null.</summary>
    private static string? CachePathOf(string name)
    {
        if (name.AsSpan().ContainsAny('\\', ':', '\0') || name.Split('/').Any(part => part.TrimEnd('.', ' ').Length == 0))
        {
            Log.Error($"The image name \"{name}\" was refused: it does not name a file inside the cache.");
            return null;
        }

        return Path.Combine(localImgPath, name);
    }

    private static string AddressOf(string name) => netImgPath + string.Join('/', name.Split('/').Select(Uri.EscapeDataString));

    private static WebReply ReadFile(string path)
    {
        try
        {
            return new WebReply(File.ReadAllBytes(path), new Dictionary<string, string>());
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return WebReply.Failed(exception.Message);
        }
    }

    /// <summary>Gives the error text, or null when it worked.</summary>
    private static string? WriteFile(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, bytes);
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return exception.Message;
        }
    }

    /// <param name="RemotePath">A web address, or the full path of a shipped file.</param>
    private readonly record struct NetImgInfo(string RemotePath, string LocalPath);
}
