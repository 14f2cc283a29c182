namespace Vellmark.Edition.Hosting;

/// <summary>
/// A web page over the game. The page itself opens in the player's browser; the view is the modal that stands in
/// front of the game meanwhile, with the toolbar's done button. Links the page sends back arrive through
/// <see cref="Receive"/>, and only those of a registered scheme are passed on.
/// </summary>
public sealed class WebView : Component
{
    /// <summary>The packaged modal of the checkout, whose root holds the view.</summary>
    public const string LookPath = "Prefabs/Web View";

    /// <summary>The packaged modal of any other page.</summary>
    public const string PageLookPath = "Prefabs/Web Page";

    public Action<WebView, Uri>? OnMessageReceived;

    /// <summary>Asked when the player closes the view; false keeps it open.</summary>
    public Func<WebView, bool>? OnShouldClose;

    public string doneButtonText = "Close";
    public bool navigationButtons = true;
    public bool toolbarShown;

    public string Url { get; private set; } = "";

    private readonly HashSet<string> schemes = ["uniwebview"];
    private bool hidden = true;

    /// <summary>A hidden view under the parent: the packaged modal, or a bare one when the content has none.</summary>
    public static WebView Make(SceneObject parent, string lookPath = LookPath)
    {
        var look = Packaged.Instantiate(lookPath, parent);
        var view = look != null ? look.Get<WebView>() : parent.AddChild("Web View").Add<WebView>();
        view.Object.SetActive(false);
        return view;
    }

    public bool IsShown => !hidden;

    public void AddUrlScheme(string scheme) => schemes.Add(scheme);

    public void Load(string url)
    {
        Url = url;
        WebPages.Open(url);
    }

    public void Show()
    {
        hidden = false;
        Object.SetActive(true);
    }

    /// <summary>Goes for good after that many seconds; it answers nothing meanwhile.</summary>
    public void Hide(float seconds = 0.4f)
    {
        hidden = true;
        Object.Destroy(seconds);
    }

    /// <summary>The done button: closes the view unless the handler keeps it.</summary>
    public void RequestClose()
    {
        if (hidden)
            return;
        if (OnShouldClose == null || OnShouldClose(this))
            Hide();
    }

    /// <summary>A link that the page opened.</summary>
    public void Receive(string link)
    {
        if (!hidden && Uri.TryCreate(link, UriKind.Absolute, out var message) && schemes.Contains(message.Scheme))
            OnMessageReceived?.Invoke(this, message);
    }
}
