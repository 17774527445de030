/*
 * Drives the preview cameras and the shop open buttons from the show and hide events of six menus:
 * three assigned UI elements and three shop singletons. Enabling subscribes one open and one close
 * handler per menu, and disabling removes them. Each handler names its menu's camera and passes it
 * to Open or Close, which switch it and adjust the shared count of open menus. The count alone
 * decides when the buttons held by MainMenuUIManager return.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.OndrelKit;
using Kavrix.OndrelVehicle;

namespace _Project.Scripts.UI;

/// <summary>
/// Turns on the preview camera of each shop or tuning menu while it opens and off as it closes, and hides the shop
/// open buttons while any of them is open. A camera goes off at the first close that names it, even when another
/// open menu shares it.
/// </summary>
[ExecutionOrder(1)]
public sealed class ShopCameraManager : Component
{
    /// <summary>
    /// An element left unassigned is skipped both when subscribing and when unsubscribing.
    /// </summary>
    public UIElement? customizeMenu;
    public UIElement? rimPaintMenu;
    public UIElement? caliperPaintMenu;
    /// <summary>
    /// Four cameras serve six menus: customizing shares this one with the vehicle shop, and the rim
    /// and caliper menus share the wheel camera.
    /// </summary>
    public SceneObject? vehicleCamera;
    public SceneObject? weaponCamera;
    public SceneObject? characterCamera;
    public SceneObject? wheelCamera;

    /// <summary>
    /// Goes up by one per open and down by one per close with no lower limit, so the two calls must
    /// come in pairs.
    /// </summary>
    public int openedMenuCount;

    // The panels subscribed to when enabled, so that disabling leaves exactly those again.
    private UIVehicleShop? vehicleShop;
    private UIWeaponShop? weaponShop;
    private UICharacterShop? characterShop;

    protected override void OnEnable()
    {
        if (customizeMenu != null)
        {
            customizeMenu.OnShowStart += OnCustomizeMenuOpen;
            customizeMenu.OnHideStart += OnCustomizeMenuClose;
        }
        if (rimPaintMenu != null)
        {
            rimPaintMenu.OnShowStart += OnRimPaintMenuOpen;
            rimPaintMenu.OnHideStart += OnRimPaintMenuClose;
        }
        if (caliperPaintMenu != null)
        {
            caliperPaintMenu.OnShowStart += OnCaliperPaintMenuOpen;
            caliperPaintMenu.OnHideStart += OnCaliperPaintMenuClose;
        }
        // A shop with no instance at this moment is left out until the next enable. Its OnShow and
        // OnHide forward to the screen's OnShowStart and OnHideStart, so all six menus react as
        // the transition begins, and subscribing throws if the panel has no screen.
        vehicleShop = UIVehicleShop.Instance;
        if (vehicleShop != null)
        {
            vehicleShop.OnShow += OnVehicleShopOpen;
            vehicleShop.OnHide += OnVehicleShopClose;
        }
        weaponShop = UIWeaponShop.Instance;
        if (weaponShop != null)
        {
            weaponShop.OnShow += OnWeaponShopOpen;
            weaponShop.OnHide += OnWeaponShopClose;
        }
        characterShop = UICharacterShop.Instance;
        if (characterShop != null)
        {
            characterShop.OnShow += OnCharacterShopOpen;
            characterShop.OnHide += OnCharacterShopClose;
        }
    }

    protected override void OnDisable()
    {
        if (customizeMenu != null)
        {
            customizeMenu.OnShowStart -= OnCustomizeMenuOpen;
            customizeMenu.OnHideStart -= OnCustomizeMenuClose;
        }
        if (rimPaintMenu != null)
        {
            rimPaintMenu.OnShowStart -= OnRimPaintMenuOpen;
            rimPaintMenu.OnHideStart -= OnRimPaintMenuClose;
        }
        if (caliperPaintMenu != null)
        {
            caliperPaintMenu.OnShowStart -= OnCaliperPaintMenuOpen;
            caliperPaintMenu.OnHideStart -= OnCaliperPaintMenuClose;
        }
        if (vehicleShop.OrNull() is { } vehicles)
        {
            vehicles.OnShow -= OnVehicleShopOpen;
            vehicles.OnHide -= OnVehicleShopClose;
        }
        if (weaponShop.OrNull() is { } weapons)
        {
            weapons.OnShow -= OnWeaponShopOpen;
            weapons.OnHide -= OnWeaponShopClose;
        }
        if (characterShop.OrNull() is { } characters)
        {
            characters.OnShow -= OnCharacterShopOpen;
            characters.OnHide -= OnCharacterShopClose;
        }
        // No panel is held while disabled; OnEnable looks all three up again.
        vehicleShop = null;
        weaponShop = null;
        characterShop = null;
    }

    public void OnCustomizeMenuOpen() => Open(vehicleCamera);

    public void OnCustomizeMenuClose() => Close(vehicleCamera);

    public void OnRimPaintMenuOpen() => Open(wheelCamera);

    public void OnRimPaintMenuClose() => Close(wheelCamera);

    public void OnCaliperPaintMenuOpen() => Open(wheelCamera);

    public void OnCaliperPaintMenuClose() => Close(wheelCamera);

    public void OnVehicleShopOpen() => Open(vehicleCamera);

    public void OnVehicleShopClose() => Close(vehicleCamera);

    public void OnWeaponShopOpen() => Open(weaponCamera);

    public void OnWeaponShopClose() => Close(weaponCamera);

    public void OnCharacterShopOpen() => Open(characterCamera);

    public void OnCharacterShopClose() => Close(characterCamera);

    /// <summary>
    /// Hides the buttons on every call, even if they are hidden already, and touches no camera.
    /// </summary>
    public void IncreaseOpenedMenuCount()
    {
        openedMenuCount++;
        MainMenuUIManager.Instance?.ShopButtons?.SetActive(false);
    }

    public void DecreaseOpenedMenuCount()
    {
        // The value before the decrement is tested: with two menus open, the first close sees 2
        // and leaves the buttons hidden, the second sees 1 and brings them back.
        var before = openedMenuCount--;
        if (before == 1) MainMenuUIManager.Instance?.ShopButtons?.SetActive(true);
    }

    /// <summary>
    /// A menu without a camera still counts as open and hides the buttons.
    /// </summary>
    private void Open(SceneObject? previewCamera)
    {
        previewCamera?.SetActive(true);
        IncreaseOpenedMenuCount();
    }

    private void Close(SceneObject? previewCamera)
    {
        previewCamera?.SetActive(false);
        DecreaseOpenedMenuCount();
    }
}
