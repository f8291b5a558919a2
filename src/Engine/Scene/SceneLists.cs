using System.Runtime.InteropServices;

namespace Bannerkeep.Engine.Scene;

/// <summary>For the long lists of scene objects that a battle keeps.</summary>
public static class SceneLists
{
    /// <summary>As <see cref="List{T}.Remove"/>, which would visit every earlier object to ask whether it is equal.</summary>
    public static void Drop<T>(this List<T> list, T item)
        where T : SceneObject
    {
        var items = CollectionsMarshal.AsSpan(list);
        var index = 0;
        while (index < items.Length && !ReferenceEquals(items[index], item))
            index++;
        if (index < items.Length)
            list.RemoveAt(index);
    }
}
