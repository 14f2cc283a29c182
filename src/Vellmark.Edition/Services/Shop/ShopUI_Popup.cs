namespace Vellmark.Edition.Services;

/// <summary>The shop pop-up: its products, with the gated group shown only once the gate is open.</summary>
public sealed class ShopUI_Popup : PanelController
{
    public List<SceneObject> ShieldGroup = [];

    protected override void OnStart()
    {
        GameShieldManager.Instance.CheckShield();
        foreach (var gated in ShieldGroup)
            if (gated != null)
                gated.SetActive(!GameShieldManager.Instance.IsShield);
    }
}
