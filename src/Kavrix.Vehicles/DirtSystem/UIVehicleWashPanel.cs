/*
 * Joins a waiting car and its wash area to the wash button. WashAreaUIActivator calls Show, which
 * stores the pair and subscribes to the area. StartWash passes the car to the area, whose start
 * and stop events come back here to keep isWashing and to hide the menu.
 */
using System.Globalization;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Patterns.Singleton;
using Kavrix.Vehicle.DirtSystem;

namespace Kavrix.Vehicle.UI;

/// <summary>The car wash's panel: the price and the wash button, for the car that waits in a wash area.</summary>
public sealed class UIVehicleWashPanel : Singleton<UIVehicleWashPanel>
{
    public bool usePriceText = true;
    public Text? priceText;
    public WashArea? washArea;
    public IWashableVehicle? vehicle;
    public bool isWashing;

    private UIElement? menu;

    private UIElement? Menu => menu ??= GetComponent<UIElement>();

    public void Show(WashArea area, IWashableVehicle washable)
    {
        // Dropping the previous area first keeps one subscription, even when the same area is
        // shown twice in a row.
        if (washArea != null)
        {
            washArea.OnWashStart -= WashStarted;
            washArea.OnWashStop -= WashStopped;
        }
        washArea = area;
        vehicle = washable;
        area.OnWashStart += WashStarted;
        area.OnWashStop += WashStopped;
        if (usePriceText && priceText != null)
            priceText.Value = area.GetWashPrice().ToString(CultureInfo.CurrentCulture) + "$";
        Menu?.Show();
    }

    /// <summary>The wash button; a press while a wash runs is ignored.</summary>
    public void StartWash()
    {
        // The flag is not set here: WashStarted sets it, from the event raised inside the call
        // below.
        if (isWashing || washArea == null || vehicle == null) return;
        washArea.StartWash(vehicle);
    }

    public void Hide() => Menu?.Hide();

    protected override void OnDestroy()
    {
        if (washArea == null) return;
        washArea.OnWashStart -= WashStarted;
        washArea.OnWashStop -= WashStopped;
    }

    private void WashStarted(IWashableVehicle washed)
    {
        // The area raises its events for whichever car is washed, so other cars must not change
        // this state.
        if (!ReferenceEquals(washed, vehicle)) return;
        isWashing = true;
        Menu?.Hide();
    }

    private void WashStopped(IWashableVehicle washed)
    {
        if (ReferenceEquals(washed, vehicle)) isWashing = false;
    }
}
