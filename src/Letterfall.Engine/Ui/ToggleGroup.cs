namespace Letterfall.Engine.Ui;

/// <summary>Lets at most one of the toggles that name it be on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous is not null && previous != toggle)
        {
            previous.IsOn = false;
        }
    }
}
