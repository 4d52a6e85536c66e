using Avalonia.Platform;

namespace Letterfall.Content.Art;

/// <summary>Copies the typeface out of the package that carries it, so that the game does not depend on that package.</summary>
public sealed class FontStep : IContentStep
{
    public IReadOnlyList<string> Inputs => ["Directory.Packages.props", "tools/Letterfall.Content/Art"];

    public void Run(StepContext context)
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            using var font = new StandardAssetLoader().Open(new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{weight}.ttf"));
            using var file = File.Create(context.Output($"Fonts/{weight}.ttf"));
            font.CopyTo(file);
        }
    }
}
