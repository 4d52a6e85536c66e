/*
 * Checks how prefab instances are pooled, created and refused, and how an atlas is looked up.
 * Started registers three small templates and sets up both managers, so the tests begin with empty
 * pools. Obtaining takes a parked instance if there is a fitting one, and releasing parks it under
 * the pool manager's object. Misuse of a pool throws, while a template that cannot be loaded
 * directly is logged and gives null.
 */
using Letterfall.Tests.Engine;

namespace Letterfall.Tests.Game.Framework;

public class ResourcesTests
{
    private static ObjectGroupManager Groups => ObjectGroupManager.Instance;

    private static ResourcesManager Resources => ResourcesManager.Instance;

    [Fact]
    public void A_released_instance_is_parked_at_rest_and_handed_out_again_unless_it_was_destroyed()
    {
        using var stage = Started();
        var (first, second) = (Groups.ObtainFlyCellTemplate(), Groups.ObtainFlyCellTemplate());
        // Still running at the release, which must end it; otherwise it would go on scaling the
        // parked object.
        second.TweenScale(5, 0.1f);

        Groups.ReleaseFlyCellTemplate(first);
        Groups.ReleaseFlyCellTemplate(second);
        Assert.Equal((false, ObjectPoolManager.Instance.Object), (second.Active, second.Parent));
        // Destroyed behind the pool's back, so the next request has to pass over it and return
        // second.
        first.Destroy();

        Assert.Same(second, Groups.ObtainFlyCellTemplate());
        // Longer than the tween, so a surviving one would have changed the scale by now.
        stage.Wait(0.2);
        Assert.Equal((true, Vector3.One), (second.ActiveInTree, second.LocalScale));
    }

    [Fact]
    public void Beyond_its_capacity_a_group_destroys_parked_instances_but_none_in_use()
    {
        using var stage = Started();
        var pages = Enumerable.Range(0, 11).Select(_ => Groups.ObtainUIPageTemplate("Page")).ToList();
        // Eleven pages in use are more than the group's capacity, but none may be taken from its
        // user.
        Assert.DoesNotContain(pages, page => page.IsDestroyed);

        pages[..5].ForEach(Groups.ReleaseUIPageTemplate);
        // No parked page fits the name Cell, so a twelfth instance is made. Two of the five parked
        // pages go, which brings the total down to ten.
        Groups.ObtainUIPageTemplate("Cell");

        Assert.Equal(2, pages[..5].Count(page => page.IsDestroyed));
        Assert.DoesNotContain(pages[5..], page => page.IsDestroyed);
    }

    [Fact]
    public void Misuse_of_a_pool_is_refused_with_its_reason()
    {
        using var stage = Started();
        var cell = Resources.LoadCellTemplate("Cell");
        Resources.UnloadCellTemplate(cell);

        Assert.Null(Groups.ObtainSceneObject("Unknown"));
        // The cell was already given back, so a second return would bring its use count below 0.
        Assert.Equal("Spawn count is less than 0.", Refusal(() => Resources.UnloadCellTemplate(cell)));
        // It comes from the cell pool, and the FlyCell pool does not know it.
        Assert.Equal("Can not find target in object pool 'FlyCell'.", Refusal(() => Groups.ReleaseFlyCellTemplate(cell)));
        Assert.Equal("Target 'Missing' is invalid.", Refusal(() => Groups.ObtainUIPageTemplate("Missing")));
        Assert.Equal("Already exist object pool 'Cell Prefab Pool'.", Refusal(() => Resources.Init(10)));

        static string Refusal(Action act) => Assert.Throws<InvalidOperationException>(act).Message;
    }

    [Fact]
    public void A_template_without_the_wanted_component_is_logged_and_leaves_nothing_behind()
    {
        using var stage = Started();

        Assert.Null(CommonMethod.CreateTemplate<Image>("Missing", stage.Root));
        // Page has an Image but no Label. The failed attempt must not leave its instance under the
        // root, where only the third call's may be found.
        Assert.Null(CommonMethod.CreateTemplate<Label>("Page", stage.Root));
        var image = CommonMethod.CreateTemplate<Image>("Page", stage.Root);

        Assert.Equal([image!.Object], stage.Root.Children);
        Assert.Equal(["Load Prefab Fail! Path : Missing", "Prefab Missing Component : Label"], stage.Log.Errors);
    }

    [Fact]
    public void A_late_instance_arrives_next_frame_unless_its_parent_has_gone()
    {
        using var stage = Started();
        var leaving = stage.Put();
        List<string?> arrived = [];
        Resources.InstantiateAsync("Page", stage.Root, page => arrived.Add(page?.Path));
        Resources.InstantiateAsync("Page", leaving, page => arrived.Add(page?.Path));
        // The callback does not run within the call itself but in the next frame.
        Assert.Empty(arrived);

        leaving.Destroy();
        stage.Step();

        // Both callbacks come, in the order of the requests. The one whose parent was destroyed
        // gets null.
        Assert.Equal(["Canvas/Page", null], arrived);
    }

    [Fact]
    public void An_atlas_is_found_by_its_tag()
    {
        using var stage = Started();

        Assert.NotNull(Runtime.Assets.RequestAtlas("Tips")?.GetSprite("HD_Texture_Tips"));
        Assert.Null(Runtime.Assets.RequestAtlas("Missing"));
    }

    private static Stage Started()
    {
        var stage = new Stage();
        foreach (var path in (string[])["UI/Game/FlyCell", "Page", "Cell"])
        {
            // A template is a function that builds a new draft, so instances share no objects.
            Runtime.Assets.AddTemplate(path, () => Stage.Draft(path, new Image()));
        }

        Resources.Init(10);
        Groups.Init();
        return stage;
    }
}
