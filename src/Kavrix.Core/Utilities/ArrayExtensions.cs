using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Small array and list operations; random picks come from the game's one random source.</summary>
public static class ArrayExtensions
{
    public static bool Contains<T>(this T[] array, T item) => array.IndexOf(item) >= 0;

    /// <summary>The index of the first element equal to the item, or -1.</summary>
    public static int IndexOf<T>(this T[] array, T item)
    {
        var comparer = EqualityComparer<T>.Default;
        for (var i = 0; i < array.Length; i++)
            if (comparer.Equals(array[i], item)) return i;
        return -1;
    }

    /// <summary>Calls the action on every element in order; does nothing without an action.</summary>
    public static void ForEach<T>(this T[] array, Action<T>? action)
    {
        if (action == null) return;
        for (var i = 0; i < array.Length; i++) action(array[i]);
    }

    /// <inheritdoc cref="ForEach{T}(T[], Action{T})"/>
    public static void ForEach<T>(this IList<T> list, Action<T>? action)
    {
        if (action == null) return;
        for (var i = 0; i < list.Count; i++) action(list[i]);
    }

    /// <summary>An element at a random index; the array must not be empty.</summary>
    public static T RandomItem<T>(this T[] array) => array[Rng.Range(0, array.Length)];

    /// <summary>An element at a random index; the list must not be empty.</summary>
    public static T RandomItem<T>(this IList<T> list) => list[Rng.Range(0, list.Count)];
}
