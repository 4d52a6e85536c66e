/*
 * Turns the SVG files of the art folder into serialised Skia pictures under Bundles. Run picks
 * each output path and Record converts one file, where a drawing that is empty or not well-formed
 * XML stops the build with a ContentException.
 */
using System.Xml;
using Svg.Skia;

namespace Letterfall.Content.Art;

/// <summary>Records each SVG as a Skia picture: still a vector drawing, but one that loads without parsing.</summary>
public sealed class ArtStep : IContentStep
{
    private const string ArtFolder = "content/art";

    public IReadOnlyList<string> Inputs => [ArtFolder, "Directory.Packages.props", "tools/Letterfall.Content/Art"];

    public void Run(StepContext context)
    {
        foreach (var file in context.SourceFiles(ArtFolder, "*.svg"))
        {
            // The path below the art folder is kept, so files with the same name in different
            // folders do not overwrite each other.
            var path = Path.ChangeExtension(Path.GetRelativePath(context.Source(ArtFolder), file), Sprite.FileExtension);
            File.WriteAllBytes(context.Output(Path.Combine("Bundles", path)), Record(file));
        }
    }

    private static byte[] Record(string file)
    {
        try
        {
            // The bytes are copied out before the picture's owner and the native data are
            // disposed.
            using var svg = new SKSvg();
            using var data = (svg.Load(file) ?? throw new ContentException(file, 1, "The file draws nothing.")).Serialize();
            return data.ToArray();
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, fault.LineNumber, fault.Message);
        }
    }
}
