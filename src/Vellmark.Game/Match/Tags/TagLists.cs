using System.Runtime.InteropServices;

namespace Vellmark.Game.Match;

/// <summary>
/// Finds an object on the registry's long lists by reference. A list's own search asks every object on the way whether
/// it is the one, which at a thousand fighters means a thousand visits to objects all over memory.
/// </summary>
internal static class TagLists
{
    public static int PlaceOn(List<TaggedObject> list, TaggedObject taggedObject)
    {
        var all = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < all.Length; i++)
            if (ReferenceEquals(all[i], taggedObject))
                return i;
        return -1;
    }

    public static bool IsOn(List<TaggedObject> list, TaggedObject taggedObject) => PlaceOn(list, taggedObject) >= 0;

    public static void TakeOff(List<TaggedObject> list, TaggedObject taggedObject)
    {
        var place = PlaceOn(list, taggedObject);
        if (place >= 0)
            list.RemoveAt(place);
    }
}
