namespace Vellmark.Game.Interface;

/// <summary>Shows the page of the selected tab, and leads up and down through each page and its tab.</summary>
public sealed class SettingsUIHelper : Component
{
    public sealed class SettingsTab
    {
        public required VMUITextButton parentElement;
        public required SceneObject contentParent;
        public required StackLayout childContainer;

        /// <summary>The page links its rows itself.</summary>
        public bool disableNavigationProcessing;
    }

    public required UIFrame targetFrame;
    public required SettingsTab videoTab;
    public required SettingsTab audioTab;
    public required SettingsTab gameplayTab;
    public required SettingsTab controlsTab;
    public required SceneObject dimBG;

    private Dictionary<VellmarkUIElement, SettingsTab> allTabs = [];
    private SettingsTab? currentSelectedTab;

    private SettingsTab[] Tabs => [videoTab, audioTab, gameplayTab, controlsTab];

    public void RecomputeAllNavigation()
    {
        foreach (var tab in Tabs.Where(tab => !tab.disableNavigationProcessing))
        {
            var rows = tab.childContainer.Object.Children.Select(row => row.Get<VellmarkUIElement>());
            VellmarkUIElement.LinkInVerticalRing([tab.parentElement, .. rows]);
        }
    }

    /// <summary>The title's own backdrop may show around the settings, but no panel that they were opened over.</summary>
    public void OnShow() =>
        dimBG.SetActive(
            SceneTransitionManager.instance.currentSceneState != SceneTransitionManager.SceneState.MainMenu
                || UIFrameManager.AnyFrameAside
        );

    public void OnSelect()
    {
        var selection = targetFrame.CurrentSelection;
        if (selection != null && allTabs.TryGetValue(selection, out var tab))
            Open(tab);
        else if (currentSelectedTab != null)
            currentSelectedTab.parentElement.applyOverrideStyle = true;
    }

    protected override void OnCreate()
    {
        allTabs = Tabs.ToDictionary(VellmarkUIElement (tab) => tab.parentElement);
        foreach (var tab in Tabs)
            tab.contentParent.SetActive(false);
        RecomputeAllNavigation();
    }

    private void Open(SettingsTab tab)
    {
        if (currentSelectedTab is { parentElement: var button } left)
        {
            left.contentParent.SetActive(false);
            button.applyOverrideStyle = false;
            // A click on another tab leaves this one without a change of state to take its marked lettering away.
            button.HardStateSet(button.CurrentState);
        }
        currentSelectedTab = tab;
        tab.contentParent.SetActive(true);
    }
}
