using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.OndrelKit;
using Kavrix.QuickDatabase;

namespace Kavrix.Content;

/// <summary>
/// The player's character data, made anew at every start: the officers' catalogue entries, the officers and guns
/// the shops sell, the walking setup and the saved hunger, thirst and sleep.
/// </summary>
public sealed class CharacterAssets
{
    private static CharacterAssets? current;

    static CharacterAssets() => Statics.OnReset(() => current = null);

    private CharacterAssets()
    {
    }

    public static CharacterAssets Current => current ??= new CharacterAssets();

    public CharacterData PatrolOfficer { get; } = PlayerCharacter.Entry(PersonLooks.PatrolOfficer);
    public CharacterData Sergeant { get; } = PlayerCharacter.Entry(PersonLooks.Sergeant);

    /// <summary>Prices of the sergeant and the submachine gun; the patrol officer and the pistol come owned.</summary>
    public const float SergeantPrice = 1500;
    public const float SmgPrice = 1200;

    /// <summary>The officers as the character shop lists them; the first is owned and chosen at first.</summary>
    public PlayerCharacterOffer[] Officers => officers ??=
    [
        PlayerOffers.Officer(PatrolOfficer, PersonLooks.PatrolOfficer, 0),
        PlayerOffers.Officer(Sergeant, PersonLooks.Sergeant, SergeantPrice),
    ];

    /// <summary>The guns as the weapon shop lists them; the first is owned and chosen at first.</summary>
    public PlayerWeaponOffer[] Weapons => weapons ??=
    [
        PlayerOffers.Gun(CombatAssets.Current.Pistol, GunKind.Pistol, 0),
        PlayerOffers.Gun(CombatAssets.Current.Smg, GunKind.Smg, SmgPrice),
    ];

    private PlayerCharacterOffer[]? officers;
    private PlayerWeaponOffer[]? weapons;

    /// <summary>Walking about: the body turns toward where the player steers and walks the way it faces.</summary>
    public CharacterSetup Walking { get; } = new()
    {
        name = "Walking",
        EnableCharacterLookIK = false,
        CharacterMovementDirection = MovementDirection.OnlyForward,
        CharacterRotationType = RotationType.FollowInputDirection,
    };

    /// <summary>Aiming: the body keeps facing the view and steps the way the player steers.</summary>
    public CharacterSetup Aiming { get; } = new()
    {
        name = "Aiming",
        EnableCharacterLookIK = false,
        CharacterMovementDirection = MovementDirection.InputDirection,
        CharacterRotationType = RotationType.FollowCameraYaw,
    };

    public CharacterStatDatabase Hunger { get; } = new()
    {
        name = "PlayerHungerStatData",
        DataID = "5b0f6f5e-2f52-4a8c-9b6e-6f0f7c3a1d21",
    };

    public CharacterStatDatabase Thirst { get; } = new()
    {
        name = "PlayerThirstStatData",
        DataID = "a3c4d1e7-0b7a-4e55-8d6a-1c2e9f4b7a10",
    };

    public CharacterStatDatabase Sleep { get; } = new()
    {
        name = "PlayerInsomniaStatData",
        DataID = "e8d2b6c1-5f3a-4b09-a7e4-3d9c0f2a6b58",
    };

    public ScriptableDataObject[] Saved => [Hunger, Thirst, Sleep];
}
