using Letterfall.Game.Meta.HowToPlay;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Brings a prop's button onto the in-game page, and shows what the prop does and what it costs.</summary>
public abstract class PropGuidePage(int propId, GuideFlag due, string showEvent, string finishEvent)
    : GuidePage(due, showEvent, finishEvent)
{
    /// <summary>Holds the demonstration.</summary>
    public SceneObject G = null!;
    public Label nameText = null!;
    public Label priceText = null!;

    protected Animator guideAnimator = null!;

    protected override void OnBeginOpen(bool isBack)
    {
        // The in-game page shows the button of a prop whose tutorial has been seen, so this one counts from its first frame.
        MarkAsSeen();
        EventDispatcher.TriggerEvent(EventKey.E_RefreshPropsActiveState);
        if (DataManager.Instance.SelectConfigById<PropConfig>(propId) is { } prop)
        {
            nameText.Text = LocalLanguage.Instance[prop.NameId];
            priceText.Text = prop.Price.ToText();
        }
    }

    protected override void OnOpened(bool isBack)
    {
        guideAnimator = G.Get<LocalizationHowToPlayAdapter>().Demonstration;
        guideAnimator.SetTrigger(UiHowToPlay.Reset);
    }
}
