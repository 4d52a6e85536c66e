namespace Letterfall.Game.Ui.Widgets;

/// <summary>Marks a tree whose hit targets a design tool may outline. It does nothing in the game.</summary>
public sealed class ShowRayastTargetRect : Component;
