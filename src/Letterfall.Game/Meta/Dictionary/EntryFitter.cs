namespace Letterfall.Game.Meta.Dictionary;

/// <summary>Makes its object and its panels as tall as the longest entry, up to a limit beyond which entries scroll.</summary>
public sealed class EntryFitter : Component
{
    /// <summary>Its children are the panels, each a scroll view around its text.</summary>
    public SceneObject panels = null!;

    /// <summary>The room above and below a text, together.</summary>
    public float margins;
    public float maxHeight;

    protected override void OnUpdate()
    {
        var height = 0f;
        for (var i = 0; i < panels.Children.Count; i++)
        {
            var view = panels.Children[i].Get<ScrollView>();
            var text = view.Content.Get<Label>().PreferredHeight * view.Viewport.LocalScale.Y;
            height = Math.Max(height, text > 0 ? Math.Min(text + margins, maxHeight) : 0);
        }

        if (height != Object.Height)
        {
            Object.Size = Object.Size with { Y = height };
            for (var i = 0; i < panels.Children.Count; i++)
            {
                panels.Children[i].Size = Object.Size;
            }
        }
    }
}
