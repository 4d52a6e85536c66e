/*
 * Checks the geometry of scene objects, their lookup by path and the cloning of a tree. The tests
 * build drafts, attach them to the stage's canvas where placement matters, and compare positions
 * in canvas, world or screen units. Positions count from the middle with y up, and the canvas is
 * 1080 by 1920, so its top edge is at 960.
 */
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Scenes;

public class SceneObjectTests
{
    [Fact]
    public void Anchors_and_pivot_place_and_stretch_an_object()
    {
        using var stage = new Stage();
        var bar = stage.Put();
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        (bar.SizeDelta, bar.AnchoredPosition) = (new Vector2(-80, 200), new Vector2(0, -10));

        // Between the two top corners the width is 1080 - 80 = 1000. The top edge is at 960 - 10 =
        // 950, and with a height of 200 the lower edge is at 750.
        Assert.Equal(new Rect(new Vector2(-500, 750), new Vector2(1000, 200)), bar.WorldRect);
        Assert.Equal(new Vector3(0, 950, 0), bar.LocalPosition);
    }

    [Fact]
    public void A_coarser_canvas_scales_its_content_to_the_screen()
    {
        using var stage = new Stage();
        var board = SceneObject.Create("Board").Add(new Canvas { ReferenceSize = new Vector2(720, 1280) }).Object;
        var cell = SceneObject.Create("Cell", board);
        cell.LocalPosition = new Vector3(-360, 640, 0);

        // The canvas is 720 wide on a screen of 1080, a scale of 1.5. The corner at (-360, 640)
        // becomes (-540, 960), which is (0, 1920) counted from the lower left of the screen.
        AssertNear((0, 1920), Camera.Main.WorldToScreen(cell.Position));
        Assert.Equal(Camera.CanvasDistance, cell.Position.Z);
    }

    [Fact]
    public void A_layer_that_is_born_as_a_root_keeps_its_size()
    {
        using var stage = new Stage();
        var layer = Draft("Effect", new Canvas { OverrideSorting = true });

        // Being a root with a canvas must not leave the layer stretched to the screen once it
        // moves under another canvas.
        layer.SetParent(null);
        layer.SetParent(stage.Root);

        Assert.Equal(new Rect(new Vector2(-50), new Vector2(100)), layer.WorldRect);
    }

    [Theory]
    [InlineData(true, 30, 40, 100)]
    [InlineData(false, 120, 60, 200)]
    public void A_new_parent_keeps_either_the_world_placement_or_the_local_one(bool keepWorld, float x, float y, float side)
    {
        using var stage = new Stage();
        var (moved, parent) = (stage.Put((30, 40, 100, 100)), stage.Put((200, 0, 10, 10)));
        (parent.LocalScale, parent.Angle) = (new Vector3(2), 90);

        // When the local placement is kept, (30, 40) is doubled to (60, 80), turned by 90 degrees
        // to (-80, 60) and moved by 200 to (120, 60). The side doubles to 200.
        moved.SetParent(parent, keepWorld);

        AssertNear((x, y), moved.WorldRect.Center);
        AssertNear((side, side), moved.WorldRect.Size);
    }

    [Fact]
    public void Paths_reach_inactive_objects_and_a_miss_names_the_place()
    {
        var top = Draft("Top", Draft("Gold", Draft("Text", new Label())));
        top.Find("Gold").Active = false;

        Assert.Equal("Top/Gold/Text", top.Get<Label>("Gold/Text").Object.Path);
        // A path is followed downwards from the object itself, so the reversed order finds
        // nothing.
        Assert.Null(top.TryFind("Text/Gold"));
        Assert.Equal("Top/Gold has no Label.", Assert.Throws<InvalidOperationException>(() => top.Get<Label>("Gold")).Message);
    }

    [Fact]
    public void A_clone_points_into_its_own_tree_and_leaves_listeners_behind()
    {
        using var stage = new Stage();
        var (outside, label, button) = (stage.Put(), new Label { Text = "A" }, new Button());
        // The label lies inside the tree to be cloned and must be replaced by its copy, while the
        // outside object must stay the same one.
        var links = new Links { inside = label, Outside = outside, labels = [label], Fixed = [label] };
        var original = stage.Put((300, 0, 100, 100), links, button, new Graphic { HitTarget = true }, Draft("Text", label));
        List<object> clicks = [];
        button.Clicked += () => clicks.Add("listener");
        button.Binding = clicks.Add;

        var clone = original.Clone(stage.Root);
        // The clone lies exactly over the original and was added later, so it takes the tap. Its
        // binding passes on the clone, and the original's listener must stay silent.
        stage.Tap(At(300, 0));

        var (copied, text) = (clone.Get<Links>(), clone.Get<Label>("Text"));
        Assert.Equal("A", text.Text);
        Assert.Equal([text, text, text], [copied.inside, copied.labels[0], copied.Fixed[0]]);
        // The original's list must be untouched, so the clone needs a list of its own.
        Assert.Same(label, links.labels[0]);
        Assert.Same(outside, copied.Outside);
        Assert.Equal([clone], clicks);
    }

    /// <summary>
    /// Holds references in a field, a list, a read-only list that can be set only at creation, and
    /// a property, so that cloning is tried on each kind.
    /// </summary>
    private sealed class Links : Component
    {
        public Label inside = null!;
        public List<Label> labels = [];

        public IReadOnlyList<Label> Fixed { get; init; } = [];

        public SceneObject? Outside { get; set; }
    }
}
