namespace Kavrix.Engine;

/// <summary>
/// The frame loop's entry into interface layout, the last step before drawing: lays out the canvases that
/// changed, delivers pointer events against the fresh rectangles, then lays out what those events changed.
/// </summary>
public static class LayoutSystem
{
    private static readonly List<Canvas> canvases = [];
    private static int registrations;

    static LayoutSystem() => Statics.OnReset(() =>
    {
        canvases.Clear();
        registrations = 0;
    });

    /// <summary>Enabled canvases that are drawn on their own, lowest sorting order first (back to front).</summary>
    public static IReadOnlyList<Canvas> Canvases => canvases;

    internal static void Update()
    {
        LayoutAll();
        PointerEvents.Process();
        LayoutAll();
    }

    /// <summary>Lays out every canvas that changed since its last layout.</summary>
    public static void LayoutAll()
    {
        for (var i = 0; i < canvases.Count; i++) canvases[i].LayoutIfDirty();
    }

    internal static void Register(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvas.RegistrationIndex = registrations++;
        canvases.Add(canvas);
        SortCanvases();
    }

    internal static void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal static void SortCanvases()
    {
        // Insertion sort: stable, allocation-free and quick for the few canvases a scene holds.
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && Compare(canvases[j], item) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = item;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        var order = a.SortingOrder.CompareTo(b.SortingOrder);
        return order != 0 ? order : a.RegistrationIndex.CompareTo(b.RegistrationIndex);
    }
}
