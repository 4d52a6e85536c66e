namespace Letterfall.Engine.Ui;

/// <summary>Cuts its object's descendants off at the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
