namespace Letterfall.Game.Game.Pages;

// The breathing frame around a word that can be swiped now.
public sealed partial class TextBgAdapter
{
    private const string On = ConfigData.ANIM_ON_NAME_S;
    private const float FullFrameScale = 1.2f;
    private const float SmallFrameMargin = 10;

    /// <summary>The share of the gap between words that the frame takes at rest.</summary>
    public float startAmplitude = 0.5f;

    /// <summary>The length of a whole breath, in seconds at the target frame rate.</summary>
    public float breathSpeed = 3.5f;
    public float whiteFrameBreathHeightDiff = 4;

    private Animator animatorWhiteFrame = null!;
    private SceneObject whiteFrame = null!;
    private Vector2 whiteFrameOriginSizeDelta;
    private float whiteFrameHorizontalSpace;
    private float whiteFrameBreathWidthDelta;
    private float whiteFrameBreathHeightDelta;
    private bool isBreath;
    private bool isBreathExpand = true;

    /// <summary>Shows the frame at a given point of its breath, unless it is showing already.</summary>
    public void ShowWhiteFrame(Vector2 offset, bool expanding)
    {
        if (!animatorWhiteFrame.GetBool(On))
        {
            animatorWhiteFrame.SetBool(On, true);
            StartWhiteFrameBreathAni(offset, expanding);
        }
    }

    public void HideWhiteFrame()
    {
        animatorWhiteFrame.SetBool(On, false);
        StopWhiteFrameBreathAni();
    }

    public void StartWhiteFrameBreathAni(Vector2 offset, bool expanding)
    {
        var framesOneWay = breathSpeed * (Runtime.Screen.TargetFrameRate / 2);
        whiteFrameBreathWidthDelta = whiteFrameHorizontalSpace / framesOneWay;
        whiteFrameBreathHeightDelta = whiteFrameBreathHeightDiff / framesOneWay;
        (isBreath, isBreathExpand, whiteFrame.SizeDelta) = (true, expanding, whiteFrameOriginSizeDelta + offset);
    }

    public void StopWhiteFrameBreathAni() =>
        (isBreath, isBreathExpand, whiteFrame.SizeDelta) = (false, true, whiteFrameOriginSizeDelta);

    /// <summary>Gives the point of its breath that the frame is at, and tells whether it is showing.</summary>
    public bool GetBreathWhiteFrameCurWidth(out Vector2 offset, out bool expanding)
    {
        (offset, expanding) = (whiteFrame.SizeDelta - whiteFrameOriginSizeDelta, isBreathExpand);
        return animatorWhiteFrame.GetBool(On);
    }

    protected override void OnLateUpdate()
    {
        if (!isBreath)
        {
            return;
        }

        var reach = new Vector2(whiteFrameHorizontalSpace, whiteFrameBreathHeightDiff);
        var (smallest, largest) = (whiteFrameOriginSizeDelta, whiteFrameOriginSizeDelta + reach);
        var step = new Vector2(whiteFrameBreathWidthDelta, whiteFrameBreathHeightDelta);
        whiteFrame.SizeDelta = Vector2.Clamp(whiteFrame.SizeDelta + (isBreathExpand ? step : -step), smallest, largest);
        if (whiteFrame.SizeDelta.X == (isBreathExpand ? largest : smallest).X)
        {
            isBreathExpand = !isBreathExpand;
        }
    }

    private void FitWhiteFrame(int wordWidth, int holeSize, float space)
    {
        var (height, scale) = holeSize < FullHoleSize ? (holeSize + SmallFrameMargin, 1) : (FullHoleSize, FullFrameScale);
        whiteFrame.SizeDelta = whiteFrameOriginSizeDelta = new Vector2((startAmplitude * space + wordWidth) / scale, height);
        whiteFrame.LocalScale = new Vector3(scale, scale, 1);
        whiteFrameHorizontalSpace = (1 - startAmplitude) * space;
    }
}
