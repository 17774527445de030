/*
 * Plays the main menu's officer and gun shops by clicks in a started game and checks the outcome
 * in the saved purchase and selection state, in the wallet and in the objects standing in the
 * scene. The tests wait for MainMenuPlaythrough.MenuReady before they touch anything. The helpers
 * split the rest: Card finds a shop entry by its item, BuyAndChoose clicks through it, Settled
 * waits out an element's animation, and ShownOfficer and HeldGun read the spawners that have
 * finished spawning.
 */
using Kavrix.CharacterControllerKit;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MoneySystem;
using Kavrix.OndrelKit;
using Kavrix.Optimizers;
using Kavrix.PurchaseSystem;
using Kavrix.SelectionSystem;
using Kavrix.Tests.Host;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Playthroughs;

/// <summary>
/// A player buys and chooses the sergeant and the submachine gun in the main menu's shops, sees them by the car on
/// the quay, and walks out into the city as the sergeant with that gun in his hand.
/// </summary>
public class OfficerShopPlaythrough
{
    [Fact]
    public void The_bought_sergeant_and_submachine_gun_stand_on_the_quay_and_go_into_the_city()
    {
        using var game = TestGame.Start();
        MainMenuPlaythrough.MenuReady(game);
        var assets = CharacterAssets.Current;
        var (sergeant, smg) = (assets.Officers[1], assets.Weapons[1]);
        var money = EconomyAssets.Current.Dollar;
        // The wallet gets both prices plus 100, so the 100 expected after the second purchase
        // proves that each price was taken exactly once.
        money.SetValue(CharacterAssets.SergeantPrice + CharacterAssets.SmgPrice + 100);
        var bar = game.Find<_Project.Scripts.UI.MainMenuUIManager>().ShopButtons!;
        Assert.Equal(assets.Officers[0].Character, ShownOfficer(game).character);

        game.Click(game.Find<UICharacterShopButton>());
        Settled(game, UICharacterShop.Instance!.shop!);
        Assert.False(bar.ActiveSelf, "the shop buttons make way for the shop");
        BuyAndChoose(game, sergeant.Purchase);
        Assert.True(sergeant.Selection.IsSelected());
        Assert.False(assets.Officers[0].Selection.IsSelected(), "one officer is chosen at a time");
        // The list pattern matches only one spawned officer, so the wait goes on while none or two
        // are there. ShownOfficer would not do here, because it fails at once on such a moment.
        game.Until(() => OfficersShown(game) is [{ } shown] && shown.character == sergeant.Character, 5,
            "the sergeant alone stands on the quay");
        // Live looks at a single moment and does not wait, so play runs on for a while before the
        // camera is checked.
        game.Seconds(1.5f);
        Assert.True(Live(game, "Character camera"), "the officer is framed while his shop is open");
        game.Click(UICharacterShop.Instance!.shop!.sceneObject.Find("Header/Back")!.GetComponent<Button>()!);
        Settled(game, UICharacterShop.Instance!.shop!);
        Assert.True(bar.ActiveSelf);

        game.Click(game.Find<UIWeaponShopButton>());
        Settled(game, UIWeaponShop.Instance!.shop!);
        BuyAndChoose(game, smg.Purchase);
        Assert.True(smg.Selection.IsSelected());
        Assert.False(assets.Weapons[0].Selection.IsSelected(), "one gun is chosen at a time");
        Assert.Equal(100, money.GetValue(), 3);
        // HeldGun gives null while no gun has spawned, which keeps this wait going through the
        // change of officer or gun.
        game.Until(() => HeldGun(game) == smg.Weapon, 5, "the sergeant holds the submachine gun");
        game.Seconds(1.5f);
        Assert.True(Live(game, "Weapon camera"), "the gun is framed while its shop is open");
        game.Click(UIWeaponShop.Instance!.shop!.sceneObject.Find("Header/Back")!.GetComponent<Button>()!);
        Settled(game, UIWeaponShop.Instance!.shop!);

        game.Click(game.FindAll<UISceneLoadButton>().Single(b => b.sceneObject.Name == "menu.play"));
        game.Until(() => SceneManager.GetOpen(CityScene.Name) != null, 5, "the city opens");
        // The city needs the same wait as the menu, since ShownOfficer on the next line asserts
        // straight away instead of polling.
        MainMenuPlaythrough.MenuReady(game);
        Assert.Equal(sergeant.Character, ShownOfficer(game).character);
        game.Until(() => HeldGun(game) == smg.Weapon, 5, "the sergeant carries the submachine gun in the city");
        var gun = game.FindAll<WeaponSpawner>().Single(Spawned).SpawnedSceneObject!;
        Assert.NotNull(gun.GetComponent<Gun>());
        Assert.True(gun.Transform.IsChildOf(Kavrix.Player.Player.ActivePlayer!.transform), "the player carries it");
    }

    [Fact]
    public void Buying_an_officer_with_too_little_money_brings_the_dialog_and_keeps_both()
    {
        using var game = TestGame.Start();
        MainMenuPlaythrough.MenuReady(game);
        var sergeant = CharacterAssets.Current.Officers[1];
        var money = EconomyAssets.Current.Dollar;
        var before = money.GetValue();
        // This test leaves the starting money as it is, so it first makes sure that the sum really
        // falls short of the price. Otherwise the click would simply buy the officer.
        Assert.True(before < CharacterAssets.SergeantPrice);

        game.Click(game.Find<UICharacterShopButton>());
        Settled(game, UICharacterShop.Instance!.shop!);
        // The card is kept because it is searched again after the refusal, to show that it still
        // offers no way to choose the officer.
        var card = Card(game, sergeant.Purchase);
        game.Click(card.GetComponentInChildren<PurchaseButton>()!);
        var dialog = Settled(game, UINotEnoughMoneyDialog.Instance!.element);
        Assert.True(dialog.IsShowing);
        Assert.False(sergeant.Purchase.IsPurchased());
        Assert.Equal(before, money.GetValue(), 3);
        Assert.True(card.GetComponentInChildren<SelectionButton>() == null, "an officer not bought cannot be chosen");
        game.Click(game.FindAll<Button>().Single(b => b.sceneObject.Name == "economy.notEnough.ok"));
        // Settled only waits for the animation to end, whether the dialog opened or closed, so
        // IsShowing has to be checked separately.
        Assert.False(Settled(game, dialog).IsShowing);
    }

    /// <summary>
    /// A row holds a label, the saved flags of the officers, those of the guns, and the indices
    /// expected to be shown. With none or both chosen the first one wins; in the third row the guns
    /// have one valid choice, so gun 1 stays while the officer falls back to 0.
    /// </summary>
    public static TheoryData<string, bool[], bool[], int, int> BadSaves => new()
    {
        { "none chosen", [false, false], [false, false], 0, 0 },
        { "both chosen", [true, true], [true, true], 0, 0 },
        { "no officer, the second gun", [false, false], [false, true], 0, 1 },
    };

    [Theory]
    [MemberData(nameof(BadSaves))]
    public void A_save_with_no_or_several_choices_still_shows_one_officer_with_one_gun(string _, bool[] officers,
        bool[] guns, int officer, int gun)
    {
        // A using declaration cannot be reassigned, and Restart replaces the game below. The
        // finally block therefore disposes whichever game the variable holds at the end.
        var game = TestGame.Start();
        try
        {
            MainMenuPlaythrough.MenuReady(game);
            var assets = CharacterAssets.Current;
            var store = TuningAssets.Current.Selections;
            // The flags go straight into the store, past the shop buttons, because choosing by
            // click leaves just one item selected and could not produce these states.
            for (var i = 0; i < officers.Length; i++)
                store.SaveSelectionStatus(assets.Officers[i].Selection, officers[i]);
            for (var i = 0; i < guns.Length; i++) store.SaveSelectionStatus(assets.Weapons[i].Selection, guns[i]);

            game = game.Restart();
            MainMenuPlaythrough.MenuReady(game);
            // The assets are fetched again after the restart, so the checks read the current ones
            // and not those of the game before.
            assets = CharacterAssets.Current;
            Assert.Equal(assets.Officers[officer].Character, ShownOfficer(game).character);
            game.Until(() => HeldGun(game) != null, 5, "the officer holds a gun");
            Assert.Equal(assets.Weapons[gun].Weapon, HeldGun(game));
            // Showing one officer is not enough: the selection itself must also have been brought
            // back to a single choice.
            Assert.Single(assets.Officers, o => o.Selection.IsSelected());
            Assert.Single(assets.Weapons, w => w.Selection.IsSelected());
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// Taking the base spawner type lets the same filter serve both officers and guns.
    /// </summary>
    private static bool Spawned(LazyObjectSpawner spawner) => spawner.Status == LazyObjectSpawner.SpawnStatus.Spawned;

    private static List<CharacterSpawner> OfficersShown(TestGame game) =>
        [.. game.FindAll<CharacterSpawner>().Where(Spawned)];

    /// <summary>The one officer standing in the scene; fails when there is none or more than one.</summary>
    private static CharacterSpawner ShownOfficer(TestGame game) => Assert.Single(OfficersShown(game));

    /// <summary>The gun in the shown officer's right hand, or none yet.</summary>
    private static WeaponData? HeldGun(TestGame game)
    {
        // No spawned gun is an ordinary state and gives null, so callers can poll. More than one
        // gun, or a gun outside the right hand of the one shown officer, fails the test at once,
        // even inside a wait.
        var guns = game.FindAll<WeaponSpawner>().Where(Spawned).ToList();
        if (guns.Count == 0) return null;
        var held = Assert.Single(guns);
        var hand = ShownOfficer(game).SpawnedSceneObject!.GetComponentInChildren<Animator>()!
            .GetBoneTransform(HumanBone.RightHand)!;
        Assert.True(held.transform.IsChildOf(hand), "the gun is in the officer's right hand");
        return held.weaponData;
    }

    /// <summary>
    /// Only a box active in the hierarchy counts, so the shop with this item must be open. Single
    /// throws when no box matches or when several do.
    /// </summary>
    private static SceneObject Card(TestGame game, PurchasableObject item) =>
        game.FindAll<PurchaseBox>().Single(b => b.purchasableObject == item && b.sceneObject.ActiveInHierarchy)
            .sceneObject;

    /// <summary>
    /// Needs enough money for the item. The selection button is looked up only after the purchase,
    /// because a card not yet bought has none.
    /// </summary>
    private static void BuyAndChoose(TestGame game, PurchasableObject item)
    {
        var card = Card(game, item);
        game.Click(card.GetComponentInChildren<PurchaseButton>()!);
        Assert.True(item.IsPurchased());
        game.Click(card.GetComponentInChildren<SelectionButton>()!);
    }

    /// <summary>
    /// Returns the same element so that a caller can check it in one expression.
    /// </summary>
    private static UIElement Settled(TestGame game, UIElement element)
    {
        game.Until(() => !element.IsAnimating, 5, $"{element.sceneObject.Name} settles");
        return element;
    }

    /// <summary>Whether a view of the named preview is the one the main camera shows.</summary>
    private static bool Live(TestGame game, string preview) =>
        game.FindAll<VirtualCamera>().Any(c => c.IsLive && c.sceneObject.Name == preview);
}
