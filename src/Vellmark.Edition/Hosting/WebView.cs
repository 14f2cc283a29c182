namespace Vellmark.Edition.Hosting;

/// <summary>
/// A web page over the game. The page itself opens in the player's browser; the view is the modal that stands in
/// front of the game meanwhile, with the toolbar's done button. Links the page sends back arrive through
/// <see cref="Receive"/>, and only those of a registered scheme are passed on.
/// </summary>
public sealed class WebView : Component
{
    public const string LookPath = "Prefabs/Web View";

    public Action<WebView, Uri>? OnMessageReceived;

    /// <summary>Asked when the player closes the view; false keeps it open.</summary>
    public Func<WebView, bool>? OnShouldClose;

    public string doneButtonText = "Close";
    public bool navigationButtons = true;
    public bool toolbarShown;

    public string Url { get; private set; } = "";

    public bool IsShown => look != null;

    private readonly HashSet<string> schemes = ["uniwebview"];
    private SceneObject? look;

    public void AddUrlScheme(string scheme) => schemes.Add(scheme);

    public void Load(string url)
    {
        Url = url;
        WebPages.Open(url);
    }

    public void Show()
    {
        if (look == null)
            look = Packaged.Instantiate(LookPath, Object);
    }

    /// <summary>Hides the view over that many real seconds.</summary>
    public void Hide(float seconds = 0.4f)
    {
        if (look != null)
            look.Destroy(seconds);
        look = null;
    }

    /// <summary>The done button: closes the view unless the handler keeps it.</summary>
    public void RequestClose()
    {
        if (OnShouldClose == null || OnShouldClose(this))
            Hide();
    }

    /// <summary>A link that the page opened.</summary>
    public void Receive(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var message) && schemes.Contains(message.Scheme))
            OnMessageReceived?.Invoke(this, message);
    }
}
