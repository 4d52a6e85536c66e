namespace Letterfall.Game.Game.Props;

/// <summary>The logic behind one prop button: what its badges say, and what a use of it costs.</summary>
public sealed partial class UiPropItem : IDisposable
{
    private readonly Component controllerComponent;
    private readonly Button btn;
    private readonly ParticleEmitter particleSystem;
    private readonly int propId;
    private readonly PropConfig cfg;
    private readonly PropConfig? discountConfig;
    private readonly Func<bool> usePropAction;
    private readonly Action<int>? buyPropAction;
    private Action? propUsedAction;

    /// <param name="parent">Holds the button as the child that is named by the prop's id.</param>
    /// <param name="useAction">Performs the prop, and tells whether there was anything to do.</param>
    /// <param name="buyAction">Takes over from paying with coins when the player owns none. It is given the price.</param>
    public UiPropItem(Component owner, SceneObject parent, int propId, Func<bool> useAction, Action<int>? buyAction)
    {
        (controllerComponent, this.propId, usePropAction, buyPropAction) = (owner, propId, useAction, buyAction);
        gameObj = parent.Find(propId.ToText());
        btn = gameObj.Get<Button>();
        btn.AddListener(OnClick);
        particleSystem = gameObj.Get<ParticleEmitter>("EF_Clicked");
        countGameObj = gameObj.Find("Normal/Count");
        coastGameObj = gameObj.Find("Normal/Coast");
        discountGameObj = gameObj.Find("Discount");
        countText = countGameObj.Get<Label>("Text");
        coastText = coastGameObj.Get<Label>("Text");
        discountText = discountGameObj.Get<Label>("Icon/Text");
        discountTimeText = discountGameObj.Get<Label>("Time/Text");
        discountCoastText = discountGameObj.Get<Label>("Coast/Text");

        cfg = DataManager.Instance.SelectConfigById<PropConfig>(propId)
            ?? throw new InvalidOperationException($"PropConfig has no row {propId.ToText()}.");
        discountConfig = DataManager.Instance.SelectConfigById<PropConfig>(cfg.Extras);
        UpdatePropCount(Player.GetPropCount(propId));
        Player.RegisterPropCountChanged(propId, OnPropCountChanged);
        Player.RegisterPropCountChanged(cfg.Extras, OnPropDiscountChanged);
    }

    public SceneObject gameObj { get; }

    private static PlayerData Player => DataManager.Player;

    public Vector3 GetIconPos(bool local) => local ? gameObj.LocalPosition : gameObj.Position;

    public void SetActive(bool active) => gameObj.Active = active;

    public bool IsActive() => gameObj.Active;

    public void SetEnabled(bool enabled) => btn.Enabled = enabled;

    public void RegisterPropUsedAction(Action listener) => propUsedAction += listener;

    public void UnRegisterPropUsedAction(Action listener) => propUsedAction -= listener;

    public void Dispose()
    {
        Player.UnRegisterPropCountChanged(propId, OnPropCountChanged);
        Player.UnRegisterPropCountChanged(cfg.Extras, OnPropDiscountChanged);
    }

    private void OnClick()
    {
        if (Runtime.Input.TouchCount < 2)
        {
            UseProp(isFreeProp: false, isAdFlyIcon: false);
        }
    }
}
