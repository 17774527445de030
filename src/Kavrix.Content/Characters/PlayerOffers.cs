using Kavrix.CharacterControllerKit;
using Kavrix.PurchaseSystem;
using Kavrix.SelectionSystem;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// Makes the officers and guns the shops sell: each is a choice saved with the car's and tuning choices, and an item
/// bought in dollars. One at no price is owned and chosen from the start.
/// </summary>
public static class PlayerOffers
{
    public static PlayerCharacterOffer Officer(CharacterData character, PersonLook look, float price)
    {
        var identifier = $"character.{Slug(look.Name)}";
        var (selection, purchase, purchaser) = Parts(identifier, price);
        return new PlayerCharacterOffer
        {
            Character = character,
            Look = look,
            NameKey = $"officers.{Slug(look.Name)}",
            Selection = selection,
            Purchase = purchase,
            Purchaser = purchaser,
        };
    }

    public static PlayerWeaponOffer Gun(WeaponData weapon, GunKind kind, float price)
    {
        var identifier = $"weapon.{Guns.Name(kind)}";
        var (selection, purchase, purchaser) = Parts(identifier, price);
        return new PlayerWeaponOffer
        {
            Weapon = weapon,
            Kind = kind,
            NameKey = $"guns.{Guns.Name(kind)}",
            Selection = selection,
            Purchase = purchase,
            Purchaser = purchaser,
        };
    }

    private static string Slug(string name) => name.ToLowerInvariant().Replace(' ', '-');

    /// <summary>
    /// The choice, the item and its dollar price that every offer is made of, saved under one identifier. An offer
    /// at no price is owned and chosen from the start.
    /// </summary>
    internal static (SelectableObject, PurchasableObject, PurchaserObject) Parts(string identifier, float price)
    {
        var first = price == 0;
        var purchase = new PurchasableObject
        {
            name = identifier,
            database = EconomyAssets.Current.Purchases,
            Identifier = identifier,
            PurchaseOnInit = first,
        };
        var selection = new SelectableObject
        {
            name = identifier,
            database = TuningAssets.Current.Selections,
            Identifier = identifier,
            SelectOnInit = first,
        };
        var purchaser = new PurchaserObject
        {
            name = identifier,
            purchasableObject = purchase,
            priceDatas = [new PurchasePriceData { MoneyType = EconomyAssets.Current.Dollar, Price = price }],
        };
        return (selection, purchase, purchaser);
    }
}

/// <summary>One of the officers the player can be, as the character shop sells him.</summary>
public sealed record PlayerCharacterOffer
{
    public required CharacterData Character { get; init; }
    public required PersonLook Look { get; init; }

    /// <summary>The key of the officer's name in the text table.</summary>
    public required string NameKey { get; init; }

    public required SelectableObject Selection { get; init; }
    public required PurchasableObject Purchase { get; init; }
    public required PurchaserObject Purchaser { get; init; }
}

/// <summary>One of the guns the officer can carry, as the weapon shop sells it.</summary>
public sealed record PlayerWeaponOffer
{
    public required WeaponData Weapon { get; init; }
    public required GunKind Kind { get; init; }

    /// <summary>The key of the gun's name in the text table.</summary>
    public required string NameKey { get; init; }

    public required SelectableObject Selection { get; init; }
    public required PurchasableObject Purchase { get; init; }
    public required PurchaserObject Purchaser { get; init; }
}
