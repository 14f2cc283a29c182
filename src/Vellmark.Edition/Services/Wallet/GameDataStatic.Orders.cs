namespace Vellmark.Edition.Services;

// The paid orders whose goods the wallet holds. They go into the wallet's file in the same write as the goods, so an
// order whose pending entry outlived its grant, as after a crash between the two saves, is never granted again.
public static partial class GameDataStatic
{
    public const string GrantedOrdersKey = "GrantedOrders";

    /// <summary>Enough for years of purchases: only an order still pending somewhere needs to be found here.</summary>
    public const int GrantedOrdersKept = 100;

    /// <summary>The ids of the last orders granted, the newest last.</summary>
    public static List<string> GrantedOrders = [];

    public static bool HasGranted(string orderId) => GrantedOrders.Contains(orderId);

    /// <summary>Notes an order as granted; it counts once the wallet is saved.</summary>
    public static void NoteGranted(string orderId)
    {
        if (HasGranted(orderId))
            return;
        GrantedOrders.Add(orderId);
        if (GrantedOrders.Count > GrantedOrdersKept)
            GrantedOrders.RemoveRange(0, GrantedOrders.Count - GrantedOrdersKept);
    }

    /// <summary>The ids that read, from the file or its spare; a wallet from before holds none.</summary>
    private static void ReadGrantedOrders(List<string?>? stored)
    {
        GrantedOrders = [];
        foreach (var id in stored ?? [])
            if (id is not null)
                NoteGranted(id);
    }
}
