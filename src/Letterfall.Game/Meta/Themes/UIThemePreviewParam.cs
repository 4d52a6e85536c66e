namespace Letterfall.Game.Meta.Themes;

/// <summary>What <see cref="UIThemePreview"/> shows.</summary>
public sealed record UIThemePreviewParam(int themeID, string tips);
