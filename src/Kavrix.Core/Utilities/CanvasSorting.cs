using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Sorts the canvas on its object by a named layer of the canvas sorting settings.</summary>
public sealed class CanvasSorting : Component
{
    public string layer = "Default";

    protected override void OnEnable()
    {
        CanvasSortingSettings.OnLayersReordered += UpdateOrder;
        UpdateOrder();
    }

    protected override void OnDisable() => CanvasSortingSettings.OnLayersReordered -= UpdateOrder;

    /// <summary>Sets the canvas's sorting order to its layer's order; -1 for a layer that is not listed.</summary>
    public void UpdateOrder()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas != null) canvas.SortingOrder = CanvasSortingSettings.GetLayerOrder(layer);
    }
}
