using SkiaSharp;

namespace Letterfall.Engine.Assets;

/// <summary>A picture. The shipped ones are vector drawings, so they are sharp at any size.</summary>
public sealed class Sprite : IAsset<Sprite>, IDisposable
{
    public const string FileExtension = ".skp";

    private Sprite(SKPicture picture)
    {
        Picture = picture;
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    /// <summary>The size that it was drawn at.</summary>
    public Vector2 Size { get; }

    internal SKPicture Picture { get; }

    static Sprite? IAsset<Sprite>.Load(AssetStore store, string path) =>
        store.ReadFile(path, FileExtension) is { } bytes
            ? new Sprite(SKPicture.Deserialize(bytes) ?? throw new InvalidDataException("It is not a picture."))
            : null;

    /// <summary>
    /// The format and size that an encoded picture declares, read from its header without decoding it. A small file can
    /// declare a huge picture, so this is how to judge one before <see cref="Decode"/> spends memory on it. Null when no
    /// decoder knows the bytes.
    /// </summary>
    public static PictureHeader? ReadHeader(byte[] bytes)
    {
        using var data = bytes.Length > 0 ? SKData.CreateCopy(bytes) : null;
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var format = codec.EncodedFormat switch
        {
            SKEncodedImageFormat.Png => PictureFormat.Png,
            SKEncodedImageFormat.Jpeg => PictureFormat.Jpeg,
            _ => PictureFormat.Other,
        };
        return new PictureHeader(format, codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Decodes a PNG or JPEG, stretched to <paramref name="size"/> when one is given. Null when it is neither.</summary>
    public static Sprite? Decode(byte[] bytes, Vector2? size = null)
    {
        using var image = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        if (image is null)
        {
            return null;
        }

        var bounds = SKRect.Create(size?.X ?? image.Width, size?.Y ?? image.Height);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(bounds).DrawImage(image, bounds, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return new Sprite(recorder.EndRecording());
    }

    /// <summary>Draws the picture from a canvas's origin, stretched to a size.</summary>
    public void Draw(SKCanvas canvas, int width, int height) =>
        canvas.DrawPicture(Picture, SKMatrix.CreateScale(width / Size.X, height / Size.Y));

    public void Dispose() => Picture.Dispose();
}

public enum PictureFormat
{
    Other,
    Png,
    Jpeg,
}

/// <summary>What an encoded picture says of itself.</summary>
public readonly record struct PictureHeader(PictureFormat Format, int Width, int Height);
