namespace Letterfall.Engine.Ui;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                Group?.Choose(this);
            }

            Changed?.Invoke(value);
        }
    }

    public void ClearListeners() => Changed = null;

    /// <summary>In a group a click only ever chooses: one of them stays on.</summary>
    protected override void OnClick() => IsOn = Group is not null || !IsOn;
}
