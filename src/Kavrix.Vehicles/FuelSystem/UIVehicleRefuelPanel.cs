using System.Globalization;
using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Patterns.Singleton;
using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.Vehicle.UI;

/// <summary>
/// The panel shown while a refuel area serves the player's car: running price, litres poured and the station's
/// price per litre, and optionally an advert that takes a percentage off the running price.
/// </summary>
public sealed class UIVehicleRefuelPanel : Singleton<UIVehicleRefuelPanel>
{
    public bool useDiscountADS;
    public RewardedData? discountAdUnit;
    public Button? discountButton;
    public float discountPercent;

    public bool useFuelPriceText;
    public Text? fuelPriceText;
    public bool useRefuelPriceText;
    public Text? refuelPriceText;
    public bool useRefuelAmountText;
    public Text? refuelAmountText;

    public UIElement? panel;

    /// <summary>The area last shown; kept after hiding.</summary>
    public RefuelArea? refuelArea;

    private readonly LabelCache refuelPrice = new();
    private readonly LabelCache refuelAmount = new();
    private readonly LabelCache fuelPrice = new();
    private Action<AdReward>? discountReward;

    public void Show(RefuelArea area)
    {
        panel?.Show();
        if (refuelArea != null && refuelArea != area) Unsubscribe(refuelArea);
        refuelArea = area;
        Unsubscribe(area);
        area.OnRefuelProgress += UpdateUI;
        area.OnVehicleExit += AreaVehicleExited;
        UpdateUI();
        if (!useDiscountADS || discountAdUnit == null) return;
        RewardedManager.LoadAd(discountAdUnit);
        if (discountButton == null) return;
        discountButton.OnClick -= ShowDiscountADS;
        discountButton.OnClick += ShowDiscountADS;
    }

    public void Hide()
    {
        panel?.Hide();
        if (useDiscountADS && discountButton != null) discountButton.OnClick -= ShowDiscountADS;
    }

    public void StartRefuel() => refuelArea?.StartRefuel();

    public void StopRefuel() => refuelArea?.StopRefuel();

    /// <summary>Writes the three values; a label is rebuilt only when what it shows has changed.</summary>
    public void UpdateUI()
    {
        if (refuelArea == null) return;
        var price = refuelArea.HasProcess ? refuelArea.GetRefuelPrice() : 0;
        var litres = refuelArea.HasProcess ? refuelArea.GetRefuelLiter() : 0;
        var culture = CultureInfo.CurrentCulture;
        if (useRefuelPriceText) refuelPrice.Write(refuelPriceText, MathF.Ceiling(price), "0", "$", culture);
        if (useRefuelAmountText) refuelAmount.Write(refuelAmountText, Hundredths(litres), "F2", "", culture);
        if (useFuelPriceText) fuelPrice.Write(fuelPriceText, refuelArea.GetFuelPrice(), "F2", "$", culture);
        if (useDiscountADS && discountButton != null) discountButton.interactable = price > 0;
    }

    public void ShowDiscountADS()
    {
        if (discountAdUnit == null) return;
        RewardedManager.Show(discountAdUnit, discountReward ??= _ => refuelArea?.MakeDiscount(discountPercent));
    }

    protected override void OnCreate()
    {
        panel = GetComponent<UIElement>();
        base.OnCreate();
    }

    // What "F2" shows, so that litres poured between two hundredths rebuild nothing.
    private static float Hundredths(float value) => (float)Math.Round(value, 2, MidpointRounding.AwayFromZero);

    private void AreaVehicleExited(IRefuellableVehicle vehicle, RefuelInvoice invoice)
    {
        if (refuelArea != null) Unsubscribe(refuelArea);
    }

    private void Unsubscribe(RefuelArea area)
    {
        area.OnRefuelProgress -= UpdateUI;
        area.OnVehicleExit -= AreaVehicleExited;
    }

    /// <summary>Remembers what a label shows, so that an unchanged value costs no new text.</summary>
    private sealed class LabelCache
    {
        private float shown = float.NaN;
        private CultureInfo? culture;

        public void Write(Text? label, float value, string format, string suffix, CultureInfo current)
        {
            if (label == null || (value.Equals(shown) && ReferenceEquals(culture, current))) return;
            shown = value;
            culture = current;
            label.Value = value.ToString(format, current) + suffix;
        }
    }
}
