namespace Vellmark.Content.Setup;

/// <summary>The scene behind the title: a view of the kingdom, and on the first visit the lasting managers.</summary>
public static class StartMenu
{
    /// <summary>From Barleymead to the middle of the screen, which the title covers on the left.</summary>
    private static readonly Vector3 Outlook = new(8, 0, 8);

    public static readonly SceneTemplate Template = new("_StartMenu", Build);

    private static void Build(Scene scene)
    {
        if (SceneTransitionManager.instance == null)
            Launch.AddManagers(scene);
        Kingdom.AddTo(scene);
        Shell.AddTo(scene);
        scene.Add("Game Backend").Add<NakamaManager>();
        scene.Add("Inventory").Add<InventoryManager>();
        scene.Add("Relay").Add<NakamaRelayManager>();
        scene.Add("Web Pages").Add<WebViewManager>();
        var outlook = scene.Add("Outlook", Kingdom.SiteOf(Catalogue.Campaign[0]) + Outlook);
        // There is no hero here for the usual listener to follow.
        outlook.Add<SoundListener>();
        outlook.Add<PriorityAudioListener>();
        Viewpoint.AddTo(outlook, size: 32);
    }
}
