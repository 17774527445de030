using Kavrix.Engine;
using Kavrix.OndrelVehicle;

namespace Kavrix.OndrelKit;

/// <summary>Opens the live shop panel of its kind when its button is clicked.</summary>
public abstract class UIShopButton<TPanel> : Component where TPanel : UIShopPanel<TPanel>
{
    /// <summary>The button clicked; left empty, the one on this object.</summary>
    public Button? button;

    protected override void OnValidate() => button ??= GetComponent<Button>();

    protected override void OnCreate()
    {
        if (button != null) button.OnClick += OnClicked;
    }

    private void OnClicked() => UIShopPanel<TPanel>.Instance?.shop?.Show();
}

public sealed class UIVehicleShopButton : UIShopButton<UIVehicleShop>;

public sealed class UIWeaponShopButton : UIShopButton<UIWeaponShop>;

public sealed class UICharacterShopButton : UIShopButton<UICharacterShop>;
