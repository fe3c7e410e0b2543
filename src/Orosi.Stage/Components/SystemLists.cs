namespace Orosi.Stage;

/// <summary>The lists the engine's systems keep of what they run.</summary>
internal static class SystemLists
{
    /// <summary>Adds an item unless it is already there.</summary>
    public static void AddOnce<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}
