using Kavrix.KavGUI;
using Kavrix.Patterns.Singleton;

namespace Kavrix.OndrelKit;

/// <summary>
/// A shop panel of the garage and main menu, the one of its kind in its scene, sitting on the object of its
/// screen. Its show and hide events are the screen's own show and hide starts.
/// </summary>
public abstract class UIShopPanel<T> : Singleton<T> where T : UIShopPanel<T>
{
    public UIElement? shop;

    public event Action? OnShow
    {
        add => Shop.OnShowStart += value;
        remove => Shop.OnShowStart -= value;
    }

    public event Action? OnHide
    {
        add => Shop.OnHideStart += value;
        remove => Shop.OnHideStart -= value;
    }

    private UIElement Shop => shop ?? throw new InvalidOperationException($"{GetType().Name} has no screen yet.");

    protected override void OnCreate()
    {
        shop = GetComponent<UIElement>() ?? throw new InvalidOperationException($"{sceneObject.Name} has no screen.");
        base.OnCreate();
    }

    public void Show() => Shop.Show();

    public void Hide() => Shop.Hide();
}

public sealed class UIWeaponShop : UIShopPanel<UIWeaponShop>;

public sealed class UICharacterShop : UIShopPanel<UICharacterShop>;
