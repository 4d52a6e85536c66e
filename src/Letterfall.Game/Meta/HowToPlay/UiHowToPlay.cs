/*
 * Turns between demonstrations with buttons or a drag, and plays the one that is showing. Both
 * ways lead to TurnTo, which sets pageIndex, starts the glide and restarts the chosen animator,
 * while OnUpdate moves the scroll view until the glide is done. OnAwake must have bound the
 * controls and counted the signs before the page opens, and OnOpened collects the animators before
 * anything can play. Closing puts the first demonstration and the scroll position back to the
 * start.
 */
namespace Letterfall.Game.Meta.HowToPlay;

/// <summary>Three moving demonstrations side by side, turned with two buttons or by dragging.</summary>
public sealed class UiHowToPlay : PageBase
{
    /// <summary>The trigger that restarts a demonstration.</summary>
    public const string Reset = "Reset";

    /// <summary>The state in which a demonstration plays.</summary>
    public const string PlayingState = "Item1 0";

    /// <summary>
    /// Used for the drag limit and the scroll positions, while signCount limits the buttons. The
    /// two must agree, or the last page and the end of the scroll range fall apart.
    /// </summary>
    private const int pageNum = 3;
    private const float TurningDrag = 50;

    private readonly ScrollGlide glide = new();
    private Button closePanelBtn = null!;
    private Button nextBtn = null!;
    private Button lastBtn = null!;
    private SceneObject[] signs = [];
    private int signCount;
    private SceneObject signParent = null!;

    /// <summary>Empty until the page has opened.</summary>
    private Animator[] animations = [];
    private int pageIndex;
    private ScrollView scrollRect = null!;
    private ImageDrageComponent imageDrage = null!;
    /// <summary>
    /// Movement summed since the drag began. Its X decides the turn in OnEndDrag.
    /// </summary>
    private Vector2 deltaValue;

    public void NextPageEvent()
    {
        // Stops at the last page and does not wrap round.
        if (pageIndex + 1 != signCount)
        {
            TurnTo(pageIndex + 1);
        }
    }

    public void LastPageEvent()
    {
        if (pageIndex != 0)
        {
            TurnTo(pageIndex - 1);
        }
    }

    protected override void OnAwake()
    {
        closePanelBtn = Object.BindButton("Panel/Close", Close);
        nextBtn = Object.BindButton("Panel/LastOrNextButton/NextBtn", NextPageEvent);
        lastBtn = Object.BindButton("Panel/LastOrNextButton/LastBtn", LastPageEvent);
        signParent = Object.Find("Panel/Signs");
        signCount = signParent.Children.Count;
        // Each entry is the first child of a sign, which ShowSign switches while the sign itself
        // stays.
        signs = [.. signParent.Children.Select(sign => sign.Children[0])];
        scrollRect = Object.Get<ScrollView>("Panel/Scroll View");
        imageDrage = scrollRect.Object.Get<ImageDrageComponent>();

        imageDrage.OnBeginDragImage += OnBeginDrag;
        imageDrage.OnDragImage += OnDrag;
        imageDrage.OnEndDragImage += OnEndDrag;
    }

    protected override void OnBeginOpen(bool isBack) => ShowSign(0);

    protected override void OnOpened(bool isBack)
    {
        animations =
        [
            .. Enumerable.Range(0, signCount)
                .Select(i => scrollRect.Content.Get<LocalizationHowToPlayAdapter>("Item" + i.ToText()).Demonstration),
        ];
        StartRoutine(DelayChangePageIndex());
    }

    protected override void OnClosed()
    {
        // The pattern fails on an empty array, so a page that closes before it has opened skips
        // this step.
        if (animations is [var first, ..])
        {
            first.Play(PlayingState);
            // Advancing by zero applies the state just chosen at once. Otherwise the animator
            // would be switched off before it had posed the object.
            first.Advance(0);
            first.Enabled = false;
        }

        scrollRect.HorizontalPosition = 0;
    }

    protected override void OnUpdate()
    {
        if (glide.startMove)
        {
            scrollRect.HorizontalPosition = glide.Step(scrollRect.HorizontalPosition);
        }
    }

    private IEnumerator DelayChangePageIndex()
    {
        // One frame passes before the scroll position is reset and the first demonstration starts.
        yield return null;
        pageIndex = 0;
        scrollRect.HorizontalPosition = 0;
        ShowInstruction();
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        // Playing stops for the length of the drag, and TurnTo starts it again even when the page
        // does not change.
        StopDemonstrations();
        deltaValue = Vector2.Zero;
    }

    private void OnDrag(PointerEvent pointer) => deltaValue += pointer.Delta;

    /// <summary>A short drag turns to the page that is already there, which snaps it back.</summary>
    private void OnEndDrag(PointerEvent pointer) => TurnTo(deltaValue.X switch
    {
        > TurningDrag => Math.Max(pageIndex - 1, 0),
        < -TurningDrag => Math.Min(pageIndex + 1, pageNum - 1),
        _ => pageIndex,
    });

    private void TurnTo(int index)
    {
        pageIndex = index;
        StartMove();
        ShowInstruction();
    }

    /// <summary>
    /// Maps the index to the scroll range from 0 to 1, so the three pages lie at 0, 0.5 and 1.
    /// </summary>
    private void StartMove() => glide.Start(scrollRect.HorizontalPosition, (float)pageIndex / (pageNum - 1));

    private void ShowInstruction()
    {
        // Stopping them all first leaves one animator running at a time.
        StopDemonstrations();
        animations[pageIndex].Enabled = true;
        animations[pageIndex].SetTrigger(Reset);
        ShowPackageButton();
        ShowSign(pageIndex);
    }

    private void StopDemonstrations() => Array.ForEach(animations, animation => animation.Enabled = false);

    private void ShowPackageButton()
    {
        lastBtn.Object.Active = pageIndex != 0;
        nextBtn.Object.Active = pageIndex + 1 != signCount;
    }

    private void ShowSign(int shown)
    {
        for (var i = 0; i < signCount; i++)
        {
            signs[i].Active = i == shown;
        }
    }
}
