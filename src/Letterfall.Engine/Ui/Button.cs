namespace Letterfall.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>What the template bound it to. It is given the button's object, so that a clone acts on its own tree.</summary>
    public Action<SceneObject>? Binding { get; set; }

    /// <summary>Removes every handler of <see cref="Clicked"/>. The template's binding stays.</summary>
    public void ClearListeners() => Clicked = null;

    protected override void OnClick()
    {
        Binding?.Invoke(Object);
        Clicked?.Invoke();
    }
}
