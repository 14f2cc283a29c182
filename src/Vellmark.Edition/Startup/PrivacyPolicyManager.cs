namespace Vellmark.Edition.Startup;

/// <summary>Asks for consent to the privacy policy, until it has been given once.</summary>
public sealed class PrivacyPolicyManager : Component
{
    private const string AcceptedKey = "PrivacyPolicy";

    public static PrivacyPolicyManager Instance = null!;

    public required SceneObject m_Root;
    public string m_linkUrl = "";

    private Action? m_completeFunc;

    public bool Enable
    {
        get => m_Root.ActiveInHierarchy;
        set => m_Root.SetActive(value);
    }

    public void Show(Action? completeFunc)
    {
        m_completeFunc = completeFunc;
        if (Preferences.Has(AcceptedKey))
            completeFunc?.Invoke();
        else
            Enable = true;
    }

    public void AccpetClick()
    {
        Enable = false;
        m_completeFunc?.Invoke();
        Preferences.SetInt(AcceptedKey, 1);
        Preferences.Save();
    }

    public void LinkClick() => WebPages.Open(m_linkUrl);

    protected override void OnCreate() => Instance = this;
}
