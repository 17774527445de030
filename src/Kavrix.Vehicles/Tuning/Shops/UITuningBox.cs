using Kavrix.Engine;
using Kavrix.PurchaseSystem;
using Kavrix.SelectionSystem;
using Kavrix.Vehicle.Tuning;

namespace _Project.Scripts.Vehicle.Tuning;

/// <summary>One option in a tuning shop: what it is, a selection box that fits it and a purchase box that buys it.</summary>
public abstract class UITuningBox : Component
{
    public PurchaseBox? purchaseBox;
    public SelectionBox? selectionBox;

    /// <summary>Shows an option: its own display first, then its fitted state, then its sale.</summary>
    protected void Bind(TuningOption option, Action display)
    {
        display();
        selectionBox?.Initialize(option.selectData);
        // An option with no sale record is never sold; its purchase box keeps whatever it showed.
        if (option.purchaseData != null && option.purchaser != null)
            purchaseBox?.Initialize(option.purchaseData, option.purchaser);
    }
}
