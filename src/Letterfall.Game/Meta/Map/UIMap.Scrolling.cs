namespace Letterfall.Game.Meta.Map;

// Brings the selected group into view: at once when the page opens, and with a glide after a tap.
public sealed partial class UIMap
{
    /// <summary>What an unfolded group adds to the height of the list.</summary>
    private const int UnfoldedExtra = ConfigData.CHAPTER_MAX_H - ConfigData.CHAPTER_MIN_H;

    /// <summary>From one folded group to the next.</summary>
    private const float GroupPitch = 180;

    /// <summary>The page opens with the pivot of the newest level's group this far below the top of the view.</summary>
    public const float OpeningDepth = 855;
    private const float NotchHeight = 70;

    private readonly ScrollGlide glide = new();
    private ScrollView scrollRect = null!;
    private SceneObject contentTrans = null!;
    private float screenHeight;
    private float scrollContentFoldH;
    private int scrollContentUnFoldH;
    private bool isAdapt;

    /// <summary>The group to jump to once the page has been laid out.</summary>
    private SceneObject? curGroupUI;

    protected override void OnUpdate()
    {
        if (glide.startMove)
        {
            scrollRect.VerticalPosition = glide.Step(scrollRect.VerticalPosition);
        }
    }

    private float ContentHeight() => scrollContentFoldH + UnfoldedExtra * groups.Count(group => !group.isFold);

    /// <summary>The scroll position at which so much of the list lies above the view.</summary>
    private float PositionWithHidden(float hidden, float contentHeight) =>
        contentHeight > screenHeight ? Math.Clamp(1 - hidden / (contentHeight - screenHeight), 0, 1) : 1;

    private IEnumerator WaitNextFrame()
    {
        yield return null;
        if (curGroupUI is null)
        {
            yield break;
        }

        var notch = CommonMethod.DeviceLikeIphonex() ? NotchHeight : 0;
        contentTrans.SizeDelta = new Vector2(0, scrollContentUnFoldH + notch);
        scrollContentFoldH = contentTrans.Height - UnfoldedExtra;

        // The group's place counts from the top of the list, which has only just got its height.
        Layout.Rebuild(contentTrans);
        var hidden = -curGroupUI.AnchoredPosition.Y - OpeningDepth - notch;
        scrollRect.VerticalPosition = PositionWithHidden(hidden, contentTrans.Height);
        curGroupUI = null;

        if (notch > 0 && !isAdapt)
        {
            isAdapt = true;
            var layout = contentTrans.Get<LayoutGroup>();
            contentTrans.TryFind("Title")?.MoveLocalY(-notch);
            layout.Padding = layout.Padding with { Top = layout.Padding.Top + notch };
        }
    }

    private IEnumerator ScrollToPerfectPos(float contentH, float oldH)
    {
        yield return null;
        var isFolded = groups[curSelectedGroup].isFold;
        var focus = GroupPitch * curSelectedGroup + (isFolded ? 685 : 60);
        var focusDepth = isFolded && contentH != oldH ? screenHeight / 2 : 220;
        glide.Start(scrollRect.VerticalPosition, PositionWithHidden(focus - focusDepth, contentH));
    }
}
