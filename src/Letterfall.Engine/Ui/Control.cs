namespace Letterfall.Engine.Ui;

/// <summary>Something to click, through a hit target on or below its object. It sinks while it is held.</summary>
public abstract class Control : Component, IPressHandler
{
    private const float SinkSeconds = 0.08f;

    private Tween? sinking;

    /// <summary>Raised by every click, for feedback such as a sound. It outlasts the clearing of a control's listeners.</summary>
    public event Action? Used;

    /// <summary>When false it still catches the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How small it is drawn while held; 1 for a control that should not move.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public bool CanBeClicked => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Object);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => SinkTo(CanBeClicked ? PressedScale : 1);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SinkTo(1);

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (CanBeClicked)
        {
            Used?.Invoke();
            OnClick();
        }
    }

    protected abstract void OnClick();

    protected override void OnDisable()
    {
        sinking?.Kill();
        Object.DrawScale = 1;
    }

    private void SinkTo(float scale)
    {
        var from = Object.DrawScale;
        sinking?.Kill();
        sinking = Object.TweenValue(SinkSeconds, t => Object.DrawScale = float.Lerp(from, scale, t));
    }
}
