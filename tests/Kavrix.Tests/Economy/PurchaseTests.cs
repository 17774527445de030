/*
 * Covers buying items with a currency, from the purchaser through the item's saved record to the
 * components that show the result. Shop bundles one currency, one purchase store and a shared list
 * of results, and Sell adds items to it. Purchase returns its result and also raises it, so the
 * tests can compare both with the balance, the saved file and the order of events. The last test
 * puts listeners and a box in a scene, where they follow the item by events alone.
 */
using Kavrix.Engine;
using Kavrix.MoneySystem;
using Kavrix.PurchaseSystem;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Economy;

public class PurchaseTests
{
    private const string StoreId = "4e2a9c71-3b8d-4f06-a1e5-7c9d2b6f8e30";

    private sealed class Shop
    {
        public readonly MoneyType Cash;
        public readonly PurchaseDatabase Store = new() { name = "Purchases", DataID = StoreId };
        public readonly List<PurchaseResult> Results = [];

        /// <summary>
        /// The balance becomes the currency's initial value, so it takes effect when the record is
        /// first made.
        /// </summary>
        public Shop(float balance)
        {
            Cash = new MoneyType
            {
                name = "Cash",
                database = new MoneyDatabase { name = "Money" },
                identifier = "cash",
                initialValue = balance,
            };
        }

        /// <summary>
        /// Builds an item with a single price in Cash. Purchasers from one shop all report to
        /// Results, so the list keeps the order of attempts across items.
        /// </summary>
        public PurchaserObject Sell(string id, float price, bool owned = false)
        {
            var item = new PurchasableObject { database = Store, Identifier = id, PurchaseOnInit = owned };
            var purchaser = new PurchaserObject
            {
                purchasableObject = item,
                priceDatas = [new PurchasePriceData { MoneyType = Cash, Price = price }],
            };
            purchaser.OnPurchaseResult += (_, result) => Results.Add(result);
            return purchaser;
        }
    }

    [Fact]
    public void Buying_takes_the_price_once_and_refuses_what_is_owned_or_too_dear()
    {
        EngineFixture.Start();
        var shop = new Shop(balance: 1500);
        var paint = shop.Sell("paint.red", 1500);
        var rims = shop.Sell("rims.chrome", 1);
        var order = new List<string>();
        shop.Cash.OnMoneyChange += (_, _) => order.Add("money");
        paint.purchasableObject.OnPurchaseStatusChange += _ => order.Add("item");

        // A balance equal to the price is enough: 1500 - 1500 leaves 0.
        Assert.Equal(PurchaseResult.Complete, paint.Purchase(shop.Cash));
        Assert.Equal(0, shop.Cash.GetValue());
        // The money is taken before the item changes hands, so an item listener already sees the
        // reduced balance.
        Assert.Equal(["money", "item"], order);
        Assert.Equal(PurchaseResult.NotEnoughMoney, rims.Purchase(shop.Cash));
        Assert.False(rims.purchasableObject.IsPurchased());
        // With plenty of money again, a refusal can come only from the item being owned, and the
        // balance must stay whole.
        shop.Cash.SetValue(10_000);
        Assert.Equal(PurchaseResult.AlreadyPurchased, paint.Purchase(shop.Cash));
        Assert.Equal(10_000, shop.Cash.GetValue());
        Assert.Equal([PurchaseResult.Complete, PurchaseResult.NotEnoughMoney, PurchaseResult.AlreadyPurchased],
            shop.Results);
        // The rims were never bought, yet they have a record with Purchased false, because
        // checking an item creates its record.
        Assert.Equal(
            $$"""{"<DataID>k__BackingField":"{{StoreId}}","purchaseDatas":[{"Identifier":"paint.red","Purchased":true},{"Identifier":"rims.chrome","Purchased":false}]}""",
            File.ReadAllText(ScriptableDataObjectExtensions.FilePath(shop.Store)));
    }

    [Fact]
    public void An_item_owned_from_the_start_is_written_when_first_shown_and_cannot_be_bought()
    {
        EngineFixture.Start();
        var shop = new Shop(balance: 100);
        var tyres = shop.Sell("tyres.road", 50, owned: true);
        Assert.False(shop.Store.HasSave());
        // This first check makes the record from PurchaseOnInit and saves it; until then the store
        // has no file.
        Assert.True(tyres.purchasableObject.IsPurchased());
        Assert.True(shop.Store.HasSave());
        Assert.Equal(PurchaseResult.AlreadyPurchased, tyres.Purchase(shop.Cash));
        Assert.Equal(100, shop.Cash.GetValue());

        var raised = 0;
        tyres.purchasableObject.OnPurchaseStatusChange += _ => raised++;
        // Calling Purchase on the item itself takes no money. The event is raised by all three
        // calls, even for buying an owned item and for returning one twice.
        tyres.purchasableObject.Purchase();
        tyres.purchasableObject.Return();
        tyres.purchasableObject.Return();
        Assert.Equal(3, raised);
        Assert.False(tyres.purchasableObject.IsPurchased());
    }

    [Fact]
    public void The_first_price_for_the_very_currency_asset_is_used()
    {
        EngineFixture.Start();
        var shop = new Shop(balance: 100);
        // Wraps the same currency, but is a different object, so it can carry a price of its own.
        var reference = new MoneyTypeReference { reference = shop.Cash };
        var camber = shop.Sell("camber.2", 30);
        camber.priceDatas =
        [
            new PurchasePriceData { MoneyType = reference, Price = 5 },
            new PurchasePriceData { MoneyType = shop.Cash, Price = 30 },
            new PurchasePriceData { MoneyType = shop.Cash, Price = 90 },
        ];
        // Prices are matched by the object passed in, not by the currency behind it. The
        // reference's 5 is passed over, the first entry for Cash gives 30, and the later 90 is not
        // reached.
        Assert.Equal(30, camber.GetPrice(shop.Cash));
        Assert.Equal(5, camber.GetPrice(reference));
        Assert.Equal(PurchaseResult.Complete, camber.Purchase(reference));
        // The reference pays from the balance of Cash: 100 - 5 leaves 95.
        Assert.Equal(95, shop.Cash.GetValue());
    }

    [Fact]
    public void Listeners_and_the_box_follow_the_item_and_its_results()
    {
        var shop = new Shop(balance: 100);
        var paint = shop.Sell("paint.blue", 60);
        var heard = new List<string>();
        SceneObject? owned = null;
        SceneObject? forSale = null;
        EngineFixture.Start(_ =>
        {
            var o = new SceneObject("Box");
            owned = o.Child("Owned");
            forSale = o.Child("For sale");
            o.Add(new PurchaseBox
            {
                purchaserObject = paint,
                purchasableObject = paint.purchasableObject,
                purchasedStatePanel = owned,
                notPurchasedStatePanel = forSale,
            });
            var listener = o.Add(new PurchaseListener { purchasableObject = paint.purchasableObject });
            listener.OnPurchased += () => heard.Add("bought");
            listener.OnNotPurchased += () => heard.Add("not bought");
            var results = o.Add(new PurchaseResultListener { purchaserObject = paint });
            results.OnComplete += () => heard.Add("complete");
            results.OnNotEnoughMoney += () => heard.Add("short");
            results.OnAlreadyPurchased += () => heard.Add("already");
        });
        // The first frame makes the box and the listener report the state they find, which gives
        // the first "not bought" without any purchase.
        EngineFixture.Frames(1);
        Assert.Equal((false, true), (owned!.ActiveSelf, forSale!.ActiveSelf));
        // Bought twice on purpose: the second attempt is refused and must leave the panels as they
        // are.
        paint.Purchase(shop.Cash);
        paint.Purchase(shop.Cash);
        Assert.Equal((true, false), (owned.ActiveSelf, forSale.ActiveSelf));
        // The status event comes before the purchase result, so "bought" precedes "complete". The
        // refused attempt gives a result but no second status event.
        Assert.Equal(["not bought", "bought", "complete", "already"], heard);
    }
}
