namespace Letterfall.Game.Meta.HowToPlay;

/// <summary>Fills its object with one of the moving demonstrations.</summary>
public sealed class LocalizationHowToPlayAdapter : Component
{
    public const string Folder = "UI/Guide/";
    public const string ShuffleTemplate = "HowToUseShuffle";

    /// <summary>The shuffle's demonstration is placed this far from the middle.</summary>
    public const float ShuffleY = -40;

    public string templateName = "";

    public Animator Demonstration => Object.Get<Animator>(templateName);

    protected override void OnCreate()
    {
        if (ResourcesManager.Instance.Instantiate(Folder + templateName) is { } demonstration)
        {
            UiUtility.SetCusParent(demonstration, Object);
            demonstration.SetLocalY(templateName == ShuffleTemplate ? ShuffleY : 0);
            demonstration.Name = templateName;
        }
    }
}
