namespace Vellmark.Edition.Startup;

/// <summary>
/// The boot screen's hidden panel for testers: three taps on its corner show the content server's address, five let
/// it be changed for the next start, and hold the start back meanwhile.
/// </summary>
public sealed class CdnManager : Component
{
    public static bool isPause;

    public TextField CdnInput = null!;
    public SceneObject CdnBtn = null!;
    public SceneObject CdnURL = null!;
    public Label CdnURLText = null!;
    public int openCdnCount;

    public void OpenCdnHandler()
    {
        openCdnCount++;
        if (openCdnCount >= 3)
        {
            CdnURL.SetActive(true);
            CdnURLText.Text = CdnConfig.cdn_url;
        }
        if (openCdnCount >= 5)
        {
            CdnInput.Text = CdnConfig.cdn_url;
            CdnInput.Object.SetActive(true);
            CdnBtn.SetActive(true);
            isPause = true;
        }
    }

    public void CdnBtnHandler()
    {
        Preferences.SetString(CdnConfig.StoredKey, CdnInput.Text);
        Preferences.Save();
        CdnURLText.Text = $"{Preferences.GetString(CdnConfig.StoredKey)} Set Success";
    }

    protected override void OnCreate() => CdnConfig.Load();
}
