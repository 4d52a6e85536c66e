namespace Letterfall.Engine.Ui;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            ClaimGroup();
        }
    }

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
            ClaimGroup();
            Changed?.Invoke(value);
        }
    }

    public void ClearListeners() => Changed = null;

    // A clone may arrive switched on, without its group having heard of it.
    protected override void OnCreate() => ClaimGroup();

    /// <summary>In a group a click only ever chooses: one of them stays on.</summary>
    protected override void OnClick() => IsOn = Group is not null || !IsOn;

    private void ClaimGroup()
    {
        if (IsOn)
        {
            Group?.Choose(this);
        }
    }
}
