/*
 * Pins the JSON text that SavedFormat produces and how it reads such text back over an existing
 * object. The nested types cover inherited members, a backing field, an enum, lists, a null string
 * and private fields with and without Saved. Tests start from values that differ from the text, so
 * kept and overwritten members can be told apart.
 */
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Storage;

public class SavedFormatTests
{
    private enum Gear
    {
        /// <summary>
        /// Neither value equals its position, so the 3 in the JSON shows that the number is
        /// written, not an index or a name.
        /// </summary>
        Reverse = -1,
        Drive = 3,
    }

    [Serializable]
    private sealed class Entry
    {
        public string id = "";
        public int amount;
    }

    private class Base : DataAsset
    {
        [field: Saved]
        public float FuelAmount { get; set; } = 0.5f;

        public bool on = true;
    }

    private sealed class Derived : Base
    {
        public Gear gear = Gear.Drive;
        public List<Entry> entries = [new() { id = "a<b>", amount = 2 }];
        public int[] levels = [1, 2];
        public string? label = null;
        public double ratio = 1;

        [NonSerialized]
        public int notSaved = 9;

        private int hidden = 4;

        [Saved]
        private int secret = 5;

        public int Hidden => hidden + secret;
    }

    [Fact]
    public void Writes_base_fields_first_in_declaration_order_with_backing_field_keys_unescaped()
    {
        var json = SavedFormat.Write(new Derived { name = "asset name is not saved" });
        Assert.Equal(
            """{"<FuelAmount>k__BackingField":0.5,"on":true,"gear":3,"entries":[{"id":"a<b>","amount":2}],""" +
            """ "levels":[1,2],"label":"","ratio":1,"secret":5}""".TrimStart(), json);
    }

    [Fact]
    public void Reading_over_keeps_missing_fields_ignores_unknown_keys_and_replaces_lists_whole()
    {
        // The field on starts as false, against its default of true, so a missing key that reset
        // it would show.
        var target = new Derived { on = false, levels = [7, 8, 9] };
        SavedFormat.ReadOver(target,
            """{"gear":-1,"entries":[{"amount":4}],"levels":[5],"unknown":{"x":1},"secret":6}""");
        Assert.Equal(Gear.Reverse, target.gear);
        Assert.False(target.on);
        Assert.Equal(0.5f, target.FuelAmount);
        Assert.Equal([5], target.levels);
        var entry = Assert.Single(target.entries);
        // A list element is built anew: id falls back to Entry's empty default instead of keeping
        // a<b> from the old element.
        Assert.Equal(("", 4), (entry.id, entry.amount));
        Assert.Equal(6 + 4, target.Hidden);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"on":false,"gear":"Drive"}""")]
    [InlineData("""{"on":false,"levels":[1,2.5]}""")]
    [InlineData("""{"on":false,"entries":[{"amount":99999999999}]}""")]
    public void A_text_that_does_not_fit_leaves_the_object_wholly_unchanged(string json)
    {
        // The last three texts set on to false before the bad value, so finding it still true
        // shows that nothing is applied until the whole text fits. 99999999999 is beyond int's
        // 2147483647.
        var target = new Derived();
        Assert.Throws<SavedFormatException>(() => SavedFormat.ReadOver(target, json));
        Assert.True(target.on);
        Assert.Equal(Gear.Drive, target.gear);
        Assert.Equal([1, 2], target.levels);
        Assert.Equal(2, target.entries[0].amount);
    }

    [Fact]
    public void Numbers_that_are_not_finite_are_neither_written_nor_read()
    {
        var source = new Derived { FuelAmount = float.NaN, ratio = double.PositiveInfinity };
        var json = SavedFormat.Write(source);
        Assert.DoesNotContain("FuelAmount", json);
        Assert.DoesNotContain("ratio", json);

        var target = new Derived { FuelAmount = 0.25f, ratio = 2 };
        // 1e39 exceeds float's largest value of about 3.4e38 and 1e999 exceeds double's; both keys
        // are passed over without an error, and on is still read after them.
        SavedFormat.ReadOver(target, """{"<FuelAmount>k__BackingField":1e39,"ratio":1e999,"on":false}""");
        Assert.Equal(0.25f, target.FuelAmount);
        Assert.Equal(2, target.ratio);
        Assert.False(target.on);
    }

    [Fact]
    public void Skipped_keys_are_never_read()
    {
        var target = new Derived();
        SavedFormat.ReadOver(target, """{"secret":1,"on":false}""", ["secret"]);
        Assert.Equal(5 + 4, target.Hidden);
        Assert.False(target.on);
    }
}
