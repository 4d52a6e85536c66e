namespace Letterfall.Game.Ui.Widgets;

/// <summary>Marks what a notch in the screen would push down. A window has none.</summary>
public sealed class IPhoneXTopAdapter : Component;
