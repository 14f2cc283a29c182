namespace Vellmark.Edition.Services;

/// <summary>
/// Opens any web page of the edition in a view, as the checkout does, but without an order: the page's own close link
/// and the done button only close it.
/// </summary>
public sealed class WebViewManager : Component
{
    private static WebViewManager instance = null!;

    public static WebViewManager? Instance => instance;

    public WebView? webView;

    /// <summary>Whether the open view turned the screen upright, which closing it undoes.</summary>
    public bool isPortrait;

    /// <summary>A page that is open already gives way to the new one.</summary>
    public void OpenView(string url, bool isPortrait)
    {
        if (webView != null)
            CloseWebView();
        this.isPortrait = isPortrait;
        webView = WebPayManager.ShowPage(Object, WebView.PageLookPath, url, navigationButtons: true, CloseWebView);
        if (isPortrait)
            SetScreenOrientation(ScreenOrientation.Portrait);
    }

    public void CloseWebView()
    {
        if (webView != null)
            webView.Hide(0.4f);
        webView = null;
        if (isPortrait)
            SetScreenOrientation(ScreenOrientation.LandscapeLeft);
    }

    /// <summary>True while its view is open.</summary>
    public bool CheckApplicationPause() => webView != null;

    public static void SetScreenOrientation(ScreenOrientation orientation) =>
        WebPayManager.SetScreenOrientation(orientation);

    /// <summary>The first one stays for good; one made later, with the menu's scene again, goes at once.</summary>
    protected override void OnCreate() => this.BecomeLasting(ref instance);
}
