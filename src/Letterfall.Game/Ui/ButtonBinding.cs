namespace Letterfall.Game.Ui;

/// <summary>How a page wires the buttons that it looks up by path.</summary>
public static class ButtonBinding
{
    /// <summary>Finds a button under an object, makes it run an action, and returns it.</summary>
    public static Button BindButton(this SceneObject parent, string path, Action onClick)
    {
        var button = parent.Get<Button>(path);
        button.AddListener(onClick);
        return button;
    }
}
