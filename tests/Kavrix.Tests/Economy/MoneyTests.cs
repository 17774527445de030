/*
 * Exercises currencies whose balances live as records in a saved money database. Fresh makes a
 * database and a currency under a fixed DataID, so calling it twice in a test acts as a restart
 * over the same save file. The tests change balances through the currency and then compare the
 * balance, the change events and the saved text. The engine is started before a balance is first
 * read, because that read also writes the file.
 */
using System.Globalization;
using Kavrix.Engine;
using Kavrix.MoneySystem;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Economy;

public class MoneyTests
{
    private const string StoreId = "0d7c1e52-9a44-4f1b-8c3e-5b2a6f9d0e17";

    /// <summary>
    /// Makes new objects without loading anything. The initial value counts only when no record for
    /// the identifier exists yet.
    /// </summary>
    private static (MoneyDatabase store, MoneyType cash) Fresh(float initial = 1000)
    {
        var store = new MoneyDatabase { name = "Money", DataID = StoreId };
        return (store, new MoneyType { name = "Cash", database = store, identifier = "cash", initialValue = initial });
    }

    private static string SavedText(ScriptableDataObject data) =>
        File.ReadAllText(ScriptableDataObjectExtensions.FilePath(data));

    [Fact]
    public void First_read_makes_and_saves_the_record_and_a_restart_reads_it_back()
    {
        EngineFixture.Start();
        var (store, cash) = Fresh();
        Assert.False(store.HasSave());
        Assert.Equal(1000, cash.GetValue());
        Assert.Equal($$"""{"<DataID>k__BackingField":"{{StoreId}}","moneyDatas":[{"identifier":"cash","value":1000}]}""",
            SavedText(store));
        cash.Decrease(250.5f);

        // The different initial value of 5 would show up here if the saved record were not used;
        // 1000 - 250.5 gives 749.5 instead.
        var (reloaded, again) = Fresh(initial: 5);
        Assert.True(reloaded.Load());
        Assert.Equal(749.5f, again.GetValue());
        Assert.Single(reloaded.moneyDatas);
    }

    [Fact]
    public void Changes_raise_the_old_and_new_balance_even_when_nothing_moves()
    {
        EngineFixture.Start();
        var (_, cash) = Fresh();
        var heard = new List<(float, float)>();
        cash.OnMoneyChange += (o, n) => heard.Add((o, n));
        // Zero amounts and setting the same balance are accepted and still raise an event with
        // equal old and new values.
        cash.Increase(0);
        cash.Decrease(0);
        cash.SetValue(1000);
        cash.Increase(20);
        // Decrease doesn't check the balance: 1020 - 1500 leaves -480, and then not even a price
        // of 0 is affordable.
        cash.Decrease(1500);
        Assert.Equal([(1000, 1000), (1000, 1000), (1000, 1000), (1000, 1020), (1020, -480)], heard);
        Assert.Equal(-480, cash.GetValue());
        Assert.False(cash.IsMoneyEnough(0));
        cash.SetValue(300);
        Assert.True(cash.IsMoneyEnough(300));
        Assert.False(cash.IsMoneyEnough(300.01f));
    }

    public static readonly TheoryData<float> RefusedAmounts =
        new() { -1, float.NaN, float.PositiveInfinity, float.NegativeInfinity };

    [Theory]
    [MemberData(nameof(RefusedAmounts))]
    public void An_amount_below_zero_or_not_finite_is_refused_and_changes_nothing(float amount)
    {
        EngineFixture.Start();
        var (store, cash) = Fresh();
        // The first read creates the save file, so there is text to compare with after the
        // refusals.
        cash.GetValue();
        var before = SavedText(store);
        var heard = 0;
        cash.OnMoneyChange += (_, _) => heard++;

        var up = Assert.Throws<InvalidMoneyIncreaseValueException>(() => cash.Increase(amount));
        var down = Assert.Throws<InvalidMoneyDecreaseValueException>(() => cash.Decrease(amount));

        // Formatted in the current culture, as the expected message is, so the test holds on
        // machines with other number formats.
        Assert.Equal(string.Format("cash: value({0}) must be greater than zero", amount), up.Message);
        Assert.Equal(up.Message, down.Message);
        Assert.Equal(1000, cash.GetValue());
        Assert.Equal(before, SavedText(store));
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Currencies_sharing_an_identifier_share_a_balance_and_a_reference_shares_the_listeners()
    {
        EngineFixture.Start();
        var (store, cash) = Fresh();
        // Shares the record with cash but has its own initial value and its own listeners.
        var twin = new MoneyType { name = "Twin", database = store, identifier = "cash", initialValue = 7 };
        var blank = new MoneyType { name = "Blank", database = store, identifier = "  ", initialValue = 3 };
        var reference = new MoneyTypeReference { reference = cash };
        var onCash = 0;
        var onTwin = 0;
        var onReference = 0;
        cash.OnMoneyChange += (_, _) => onCash++;
        twin.OnMoneyChange += (_, _) => onTwin++;
        reference.OnMoneyChange += (_, _) => onReference++;

        // The record is made by whichever asset comes first, from that asset's initial balance.
        twin.Increase(5);
        // The twin came first, so the record began at 7 and became 12; the 1000 of cash is never
        // used.
        Assert.Equal(12, cash.GetValue());
        Assert.Equal((0, 1, 0), (onCash, onTwin, onReference));
        cash.Decrease(5);
        reference.Increase(1);
        // The reference forwards both ways: its listener hears the change made on cash, and its
        // own Increase reaches the listener on cash. The twin hears neither, though its balance
        // moves.
        Assert.Equal((2, 1, 2), (onCash, onTwin, onReference));
        Assert.Equal(8, twin.GetValue());
        // An identifier of only spaces falls back to the asset's name, which gives this currency a
        // record of its own.
        Assert.Equal("Blank", blank.Identifier);
        Assert.Equal(3, blank.GetValue());
        Assert.Equal(["cash", "Blank"], store.moneyDatas.Select(d => d.identifier));
    }

    [Theory]
    [InlineData(0, 1234.6f, "1,235$")]
    [InlineData(2, 1234.6f, "1,234.60$")]
    [InlineData(0, -50, "-50$")]
    public void A_value_text_follows_the_balance_in_the_players_culture(int decimals, float balance, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        // Fixes the group and decimal separators, which would otherwise depend on the machine; the
        // finally block puts the old culture back.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            var (_, cash) = Fresh(initial: 0);
            var texts = new List<string>();
            EngineFixture.Start(_ =>
            {
                var value = new SceneObject("Balance").Add(new MoneyValueComponent
                {
                    moneyType = cash,
                    decimals = decimals,
                    suffix = "$",
                });
                value.OnUpdate += texts.Add;
            });
            EngineFixture.Frames(1);
            cash.SetValue(balance);
            // The first text comes from the starting balance of 0 and the second from SetValue.
            // With no decimals 1234.6 is rounded to 1,235.
            Assert.Equal([decimals == 0 ? "0$" : "0.00$", shown], texts);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
