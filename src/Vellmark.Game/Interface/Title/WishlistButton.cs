namespace Vellmark.Game.Interface;

/// <summary>Opens the game's page in the store.</summary>
public sealed class WishlistButton : Component
{
    /// <summary>None where the build has no store.</summary>
    public static Uri? storePage;

    public void Wishlist()
    {
        if (storePage is not null)
            Outside.Current.OpenLink(storePage);
    }
}
