namespace Letterfall.Engine.Ui;

/// <summary>Fades, locks or hides from the pointer everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through. Fading alone does not do that.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>The opacity that the groups on and above an object leave it with.</summary>
    public static float OpacityOf(SceneObject? node) =>
        node is null ? 1 : (node.TryGet<CanvasGroup>()?.Alpha ?? 1) * OpacityOf(node.Parent);

    internal static bool LetsHitsReach(SceneObject? node) =>
        node is null || (node.TryGet<CanvasGroup>() is not { TakesHits: false } && LetsHitsReach(node.Parent));

    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null || (node.TryGet<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
