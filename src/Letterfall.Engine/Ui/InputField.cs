using System.Text;

namespace Letterfall.Engine.Ui;

/// <summary>One line of text that the player can type at the end of, after clicking it.</summary>
public sealed class InputField : Control
{
    public InputField() => PressedScale = 1;

    public event Action<string>? Changed;

    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Blinks behind the text while the field has the focus. It is a child of the label.</summary>
    public SceneObject? Caret { get; set; }

    public int MaxLength { get; set; } = 40;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    } = "";

    private bool HasFocus => Runtime.Input.FocusedField == this;

    internal void Append(string typed) =>
        Text = string.Concat((Text + typed).EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength));

    internal void DeleteLast() => Text = string.Concat(Text.EnumerateRunes().SkipLast(1));

    protected override void OnClick() => Runtime.Input.FocusedField = this;

    protected override void OnCreate() => TextLabel.RichText = false;

    protected override void OnLateUpdate()
    {
        TextLabel.Text = Text;
        Placeholder?.Active = Text.Length == 0;
        Caret?.Active = HasFocus && Time.Elapsed % 1 < 0.6;
        if (Caret is { Active: true })
        {
            var (box, width) = (TextLabel.Object.Rect, TextLabel.DrawnSize.X);
            var end = box.Min.X + (box.Width - width) * TextLabel.Alignment.X + width;
            Caret.LocalPosition = new Vector3(end + Caret.Width, box.Center.Y, 0);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
        {
            Runtime.Input.FocusedField = null;
        }
    }
}
