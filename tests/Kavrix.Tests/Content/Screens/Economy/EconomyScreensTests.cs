/*
 * Builds a small scene with two purchase boxes, a level lock, a balance label and the
 * not-enough-money dialog, then plays it with mouse clicks. Open defines and loads the scene and
 * returns a Shop with the two purchasers and the balance text. One test follows the money through
 * a purchase, a refusal and the saved file; the other checks that shown texts have a translation
 * and fit their boxes. The game must be started before Open, which steps its frames.
 */
using System.Numerics;
using Kavrix.AudioSystem;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.MoneySystem;
using Kavrix.PurchaseSystem;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Host;
using Kavrix.UpgradeSystem.LockSystem;

namespace Kavrix.Tests.Content.Screens.Economy;

/// <summary>A small shop of the economy's kit pieces, played with the mouse in the real game.</summary>
public class EconomyScreensTests
{
    private const string SceneName = "Shop test";

    private sealed record Shop(PurchaserObject Paint, PurchaserObject Car, Text Balance);

    /// <summary>
    /// Both purchasers are made outside the scene builder so that the returned Shop holds the very
    /// objects the boxes were given; BuyButton relies on that identity.
    /// </summary>
    private static Shop Open(TestGame game)
    {
        EconomyTexts.Register();
        var assets = EconomyAssets.Current;
        var paint = Seller(assets, "paint.red", 400);
        var car = Seller(assets, "car.interceptor", 5000);
        // Filled in by the scene builder when the scene loads, so it stays null until then and the
        // wait below tests for null first.
        Text? balance = null;
        SceneManager.Define(SceneName, _ =>
        {
            new SceneObject("Saves").Add(new QuickDatabaseManager { dataObjects = assets.Saved });
            GameAudio.Current.AddManagers();
            var canvas = Kit.Canvas("Shop canvas");
            balance = EconomyScreens.Balance(canvas, assets.Dollar);
            var column = Kit.Box(canvas, "Items", Dock.Left, new Vector2(EconomyScreens.BoxWidth, 900),
                new Vector2(12 * Theme.Unit, 0));
            Kit.Column(column);
            EconomyScreens.PurchaseBox(column, "menu.garage", paint, assets.Dollar);
            EconomyScreens.PurchaseBox(column, "menu.shop.cars", car, assets.Dollar);
            var mission = new UpgradeBasedLockData { UpgradableObject = assets.Progress, UnlockLevel = 10 };
            EconomyScreens.LevelLock(column, "menu.play", mission);
            EconomyScreens.NotEnoughMoneyDialog(canvas);
        });
        SceneManager.Load(SceneName);
        // A label with text shows that the scene is built and the balance has been written; the
        // two frames after it give the rest time to settle.
        game.Until(() => balance != null && balance.Value.Length > 0, what: "the shop open");
        game.Frames(2);
        return new Shop(paint, car, balance!);
    }

    private static PurchaserObject Seller(EconomyAssets assets, string id, float price) => new()
    {
        purchasableObject = new PurchasableObject { database = assets.Purchases, Identifier = id },
        priceDatas = [new PurchasePriceData { MoneyType = assets.Dollar, Price = price }],
    };

    /// <summary>
    /// Single throws unless exactly one box sells this purchaser, so a missing or doubled box fails
    /// here.
    /// </summary>
    private static Button BuyButton(TestGame game, PurchaserObject seller) =>
        game.FindAll<PurchaseButton>().Single(b => b.purchaserObject == seller).button!;

    [Fact]
    public void A_purchase_by_mouse_takes_the_money_chimes_and_a_dear_one_opens_the_dialog()
    {
        using var game = TestGame.Start();
        var shop = Open(game);
        var dollar = EconomyAssets.Current.Dollar;
        Assert.Equal(1000, dollar.GetValue());
        Assert.EndsWith(" $", shop.Balance.Value);

        game.Click(BuyButton(game, shop.Paint));
        Assert.True(shop.Paint.purchasableObject.IsPurchased());
        Assert.Equal(600, dollar.GetValue());
        Assert.Equal(600f.ToString("N0") + " $", shop.Balance.Value);
        Assert.True(AudioManager.Instance!.GetAudioSource(GameAudio.Current.MoneyChime).IsPlaying);
        Assert.False(BuyButton(game, shop.Paint).sceneObject.ActiveInHierarchy);

        var dialog = UINotEnoughMoneyDialog.Instance!;
        // The car costs 5000 against the 600 left, so the click must open the dialog and leave
        // both balance and ownership as they were.
        game.Click(BuyButton(game, shop.Car));
        Assert.True(dialog.element.IsShowing);
        Assert.Equal(600, dollar.GetValue());
        Assert.False(shop.Car.purchasableObject.IsPurchased());
        game.Until(() => !dialog.element.IsAnimating);
        var ok = game.FindAll<Button>().Single(b => b.sceneObject.Name == "economy.notEnough.ok");
        game.Click(ok);
        Assert.False(dialog.element.IsShowing);

        // Compares the file's whole text, so a renamed field, a changed identifier or another
        // order breaks the test as well as a wrong amount.
        var saved = File.ReadAllText(ScriptableDataObjectExtensions.FilePath(EconomyAssets.Current.Balances));
        Assert.Equal("""{"<DataID>k__BackingField":"5f0b8d3e-2c71-4a9e-b6d4-8e13a7c90f25","moneyDatas":[{"identifier":"dollar","value":600}]}""",
            saved);
    }

    public static readonly TheoryData<int, int, string> Cases = new()
    {
        { 960, 540, GameTexts.English }, { 960, 540, GameTexts.Turkish },
        { 2560, 1080, GameTexts.English }, { 2560, 1080, GameTexts.Turkish },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_pieces_read_whole(int width, int height, string language)
    {
        using var game = TestGame.Start();
        Screen.Resize(width, height);
        Localization.SelectedLocale = Localization.GetLocale(language);
        var shop = Open(game);
        // A negative seven-digit amount makes a wide balance text, and being below 5000 it also
        // makes the click on the car open the dialog, so its texts are checked too.
        EconomyAssets.Current.Dollar.SetValue(-1_234_567);
        game.Click(BuyButton(game, shop.Car));
        var dialog = UINotEnoughMoneyDialog.Instance!;
        game.Until(() => !dialog.element.IsAnimating);
        // Counts the texts really examined, for the loop would also pass if it skipped all of
        // them.
        var checkedTexts = 0;
        foreach (var text in game.FindAll<Text>())
        {
            if (!text.IsActiveAndEnabled || text.InheritedAlpha <= 0.01f) continue;
            var localized = text.GetComponent<LocalizedText>();
            Assert.False(localized?.text.IsMissing ?? false, $"'{localized?.text.Key}' has no text");
            Assert.False(text.Overflows, $"{width}x{height} {language}: '{text.Value}' leaves its box");
            checkedTexts++;
        }
        Assert.True(checkedTexts >= 8);
        Assert.Contains(game.FindAll<Text>(), t => t.Value.Contains("10", StringComparison.Ordinal) &&
                                                     t.sceneObject.Name == "economy.locked");
    }
}
