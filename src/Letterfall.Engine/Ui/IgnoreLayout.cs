namespace Letterfall.Engine.Ui;

/// <summary>Keeps its object where it is inside a layout group.</summary>
public sealed class IgnoreLayout : Component;
