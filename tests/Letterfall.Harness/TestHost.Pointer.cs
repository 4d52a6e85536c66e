namespace Letterfall.Harness;

// What a person can see and do. Objects are named by the end of their path, such as "NewSet/Panel/Close".
public partial class TestHost
{
    /// <summary>The texts of the labels that are drawn, whether or not something covers them.</summary>
    public List<string> Texts => [.. Labels.Select(label => label.Text)];

    private IEnumerable<Label> Labels =>
        Run.Scenes.FindAll<Label>()
            .Where(label => label is { IsRunning: true, Text.Length: > 0, Alpha: > 0.05f } && IsShown(label.Object));

    public static Vector2 CenterOf(SceneObject target) => Camera.Main.WorldToScreen(new Vector3(target.WorldRect.Center, 0));

    /// <summary>
    /// Whether an object is on the screen: active, under a canvas, and neither faded out nor scaled to nothing.
    /// </summary>
    public static bool IsShown(SceneObject target) =>
        target.ActiveInTree
        && target.TryGetInParents<Canvas>() is not null
        && CanvasGroup.OpacityOf(target) > 0.05f
        && target.LocalToWorld(Vector3.One).AsVector2() != target.Position.AsVector2()
        && new Rect(Vector2.Zero, Screen.Size).Contains(CenterOf(target));

    public bool IsShown(string path) => TryFind(path) is not null;

    /// <summary>The shown object whose path ends so; the last in the tree when there are several.</summary>
    public SceneObject? TryFind(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Run.Scenes.Roots.SelectMany(ActiveTree)
            .Where(node => node.Name == name && ("/" + node.Path).EndsWith("/" + path, StringComparison.Ordinal))
            .LastOrDefault(IsShown);
    }

    public SceneObject Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"{path} is not shown.");

    /// <summary>Whether a press on the middle of an object reaches the control that it is, or is part of.</summary>
    public bool CanTap(SceneObject? target) =>
        target is not null && Run.Input.PressTarget(CenterOf(target)) is { } reached && target.IsWithin(reached)
        && reached == (target.TryGetInParents<Control>()?.Object ?? reached);

    /// <summary>Waits until the object is shown and nothing covers it, then clicks it.</summary>
    public void Tap(string path) => TapWhenReady(() => TryFind(path), path);

    public void Tap(SceneObject target) => TapWhenReady(() => target, target.Path);

    /// <summary>Clicks the control that bears a text.</summary>
    public void TapText(string text) =>
        TapWhenReady(() => Labels.LastOrDefault(label => label.Text == text && CanTap(label.Object))?.Object, text);

    /// <summary>Clicks a point of the screen, measured from the bottom left.</summary>
    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Run.Input.PointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            Run.Input.PointerMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Run.Input.PointerUp(to);
        Step();
    }

    private static IEnumerable<SceneObject> ActiveTree(SceneObject top) =>
        top.Active ? top.Children.SelectMany(ActiveTree).Prepend(top) : [];

    private void TapWhenReady(Func<SceneObject?> find, string name)
    {
        WaitUntil(() => CanTap(find()), 15, $"{name} can be tapped");
        Tap(CenterOf(find()!));
    }
}
