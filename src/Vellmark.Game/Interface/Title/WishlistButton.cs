namespace Vellmark.Game.Interface;

/// <summary>Opens the game's page in the store.</summary>
public sealed class WishlistButton : Component
{
    private const string Setting = "VELLMARK_STORE_PAGE";

    /// <summary>None unless the setting holds a link.</summary>
    public static Uri? StorePage =>
        Uri.TryCreate(Outside.Current.Variable(Setting), UriKind.Absolute, out var page) && !page.IsFile ? page : null;

    public void Wishlist()
    {
        if (StorePage is { } page)
            Outside.Current.OpenLink(page);
    }
}
