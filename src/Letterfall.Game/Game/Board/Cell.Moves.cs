namespace Letterfall.Game.Game.Board;

// Moving the picture; the board changes PosX and PosY itself. Each move is measured from where the one before it will end,
// so however they overlap, the cell comes to rest on its slot.
public sealed partial class Cell
{
    public const float MoveSeconds = 0.2f;

    private float heightToDrop;

    /// <summary>Where the cell will lie when its moves have ended.</summary>
    public Vector3 RestPosition { get; private set; }

    /// <summary>Puts it on a slot at once, or so far above it until it is told to <see cref="Drop"/>.</summary>
    public void PlaceAt(Vector3 slot, float height = 0)
    {
        RectTrans.KillTweens();
        heightToDrop = height;
        RectTrans.LocalPosition = RestPosition = slot + Vector3.UnitY * height;
    }

    /// <summary>Ends its moves where it is, for the caller to carry it to a slot.</summary>
    public void HandOver(Vector3 slot)
    {
        RectTrans.KillTweens();
        (heightToDrop, RestPosition) = (0, slot);
    }

    /// <summary>Falls onto its slot, when it is still waiting above it.</summary>
    public void Drop(float seconds, Ease ease)
    {
        if (heightToDrop > 0)
        {
            Lower(heightToDrop, seconds).WithEase(ease).OnComplete(Land);
            heightToDrop = 0;
        }
    }

    public void MoveDown(float distance) => Lower(distance, MoveSeconds);

    public void MoveLeft(float distance) => MoveRight(-distance);

    public void MoveRight(float distance)
    {
        RestPosition += Vector3.UnitX * distance;
        RectTrans.TweenLocalX(RestPosition.X, MoveSeconds);
    }

    private Tween Lower(float distance, float seconds)
    {
        RestPosition -= Vector3.UnitY * distance;
        return RectTrans.TweenLocalY(RestPosition.Y, seconds);
    }

    private void Land()
    {
        AudioManager.Instance.PlaySound(AudioName.word_down);
        anim.SetTrigger("Land");
    }
}
