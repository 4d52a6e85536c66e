namespace Letterfall.Engine.Ui;

/// <summary>Sizes its object to the label on it: the height when the label wraps, otherwise the width.</summary>
public sealed class TextFitter : Layout
{
    internal override void Arrange()
    {
        var label = Object.Get<Label>();
        Object.Size = label.Wraps
            ? Object.Size with { Y = label.PreferredHeight }
            : Object.Size with { X = label.PreferredWidth };
    }
}
