namespace Letterfall.Game.Meta.Achievements;

/// <summary>A medal's place in the medal case. It stays faint until the player owns that medal.</summary>
public sealed class MedalSlot : Component
{
    public int medalId;
    public Image picture = null!;
    public SceneObject lockMark = null!;
    public float faintAlpha = 0.22f;

    protected override void OnEnable()
    {
        var isOwned = AchivimentManager.Instance.GetOwnMedals().Any(medal => medal.Id == medalId);
        picture.Alpha = isOwned ? 1 : faintAlpha;
        lockMark.Active = !isOwned;
    }
}
