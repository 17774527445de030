/*
 * Covers selection records from the store up to the widgets: saving and loading, the limiter that
 * keeps one option of a group, and the boxes, buttons and listeners that follow an option. Options
 * hold no separate state in these tests; two built over one store with the same identifier agree
 * with each other. The first three tests drive the objects directly after starting the engine,
 * while the last builds a scene in the start callback and presses its buttons.
 */
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.SelectionSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Vehicles.SelectionSystem;

public class SelectionTests
{
    /// <summary>
    /// Fixed so that the expected JSON can quote it and a second store built with it finds the file
    /// the first one wrote.
    /// </summary>
    private const string StoreId = "0b7f3c2e-91d4-4a68-b5e3-2c8f6a1d9e47";

    private static SelectionDatabase Store() => new() { name = "Selections", DataID = StoreId };

    /// <summary>
    /// The selected flag is only an initial value: it counts when the store has no record for the
    /// identifier, and a saved record overrides it.
    /// </summary>
    private static SelectableObject Option(SelectionDatabase store, string id, bool selected = false) =>
        new() { name = id, database = store, Identifier = id, SelectOnInit = selected };

    private static string Saved(SelectionDatabase store) =>
        File.ReadAllText(ScriptableDataObjectExtensions.FilePath(store));

    [Fact]
    public void A_first_question_writes_the_record_and_changes_are_saved_and_told_only_when_they_change()
    {
        EngineFixture.Start();
        var store = Store();
        var red = Option(store, "paint.red", selected: true);
        var blue = Option(store, "paint.blue");
        var twin = Option(store, "paint.blue");
        Assert.False(store.HasSave());
        // Asking is what creates the record. No save exists before this call, and afterwards the
        // file holds red alone because blue has not been asked or changed yet.
        Assert.True(red.IsSelected());
        Assert.Equal($$"""{"<DataID>k__BackingField":"{{StoreId}}","selectionDatas":[{"identifier":"paint.red","selected":true}]}""",
            Saved(store));

        var told = 0;
        blue.OnSelectChange += () => told++;
        blue.Select();
        Assert.True(twin.IsSelected());
        // With the file gone, the read below can succeed only if something writes it again. The
        // next three selects repeat states already held, so told stays at 1; deselecting green,
        // which has no record yet, adds one holding false.
        File.Delete(ScriptableDataObjectExtensions.FilePath(store));
        blue.Select();
        twin.Select();
        red.Select();
        Option(store, "paint.green").Deselect();
        Assert.Equal(1, told);
        Assert.Equal($$"""{"<DataID>k__BackingField":"{{StoreId}}","selectionDatas":[{"identifier":"paint.red","selected":true},{"identifier":"paint.blue","selected":true},{"identifier":"paint.green","selected":false}]}""",
            Saved(store));

        // The records come back over a fresh store, ahead of each option's initial flag.
        var again = Store();
        // Green is built with its initial flag set but was saved as false, so a false answer shows
        // that the record wins.
        Assert.True(again.Load());
        Assert.True(Option(again, "paint.blue").IsSelected());
        Assert.False(Option(again, "paint.green", selected: true).IsSelected());
    }

    [Fact]
    public void The_limiter_keeps_the_first_of_several_selected_and_swaps_on_each_new_choice()
    {
        EngineFixture.Start();
        var store = Store();
        var a = Option(store, "a");
        var b = Option(store, "b", selected: true);
        var c = Option(store, "c", selected: true);
        var limiter = new SelectionLimiter([a, b, c]);
        // Both b and c start selected. Going by the order given to the constructor, b is kept and
        // c is deselected, and that correction is written to the save as well.
        limiter.Initialize();
        Assert.Equal((false, true, false), (a.IsSelected(), b.IsSelected(), c.IsSelected()));
        Assert.Contains("""{"identifier":"c","selected":false}""", Saved(store));

        // The previous option is told first, from inside the new one's change.
        var heard = new List<string>();
        // The handlers note the state as well as the identifier, so the list shows both the order
        // of the events and that each option had already changed when it was heard.
        foreach (var o in new[] { a, b, c }) o.OnSelectChange += () => heard.Add($"{o.Identifier}:{o.IsSelected()}");
        a.Select();
        Assert.Equal(["b:False", "a:True"], heard);
        Assert.Equal((true, false, false), (a.IsSelected(), b.IsSelected(), c.IsSelected()));

        // Deselecting the kept one leaves none; the next choice is adopted with nothing to deselect.
        heard.Clear();
        // No b or a event may follow c's choice here: a is already off, so deselecting it again
        // would show up as an extra entry.
        a.Deselect();
        c.Select();
        Assert.Equal(["a:False", "c:True"], heard);
        b.Select();
        Assert.Equal((false, true, false), (a.IsSelected(), b.IsSelected(), c.IsSelected()));

        // Once disposed, the limiter no longer reacts: choosing a leaves b selected too.
        limiter.Dispose();
        a.Select();
        Assert.True(b.IsSelected());
    }

    [Fact]
    public void A_group_with_none_selected_stays_so_until_the_first_choice()
    {
        EngineFixture.Start();
        var store = Store();
        var a = Option(store, "a");
        var b = Option(store, "b");
        // Initialising does not pick a fallback when nothing is selected. Exclusivity begins with
        // the first choice, so selecting b and then a leaves only a.
        new SelectionLimiter([a, b]).Initialize();
        Assert.False(a.IsSelected() || b.IsSelected());
        b.Select();
        a.Select();
        Assert.Equal((true, false), (a.IsSelected(), b.IsSelected()));
    }

    [Fact]
    public void Boxes_buttons_and_listeners_follow_and_change_their_option()
    {
        var store = Store();
        var a = Option(store, "a", selected: true);
        var b = Option(store, "b");
        SelectionBox box = null!;
        Button toggle = null!;
        Button select = null!;
        SelectionListener listener = null!;
        SceneObject on = null!;
        SceneObject off = null!;
        var heard = new List<string>();
        EngineFixture.Start(_ =>
        {
            // This makes a and b exclusive, which is why pressing a button for b also produces "a
            // off" from the listener on a.
            new SceneObject("Group").Add(new SelectionLimitController { selectables = [a, b] });
            var o = new SceneObject("Box");
            on = o.Child("Fitted");
            off = o.Child("Not fitted");
            toggle = o.Child("Toggle").Add(new Button());
            // No button type is set here, and the presses below show that this button flips the
            // state, while the Select button only turns it on.
            var toggleButton = toggle.sceneObject.Add(new SelectionButton());
            select = o.Child("Select").Add(new Button());
            var selectButton = select.sceneObject.Add(new SelectionButton { buttonType = SelectionButtonType.Select });
            box = o.Add(new SelectionBox
            {
                selectableObject = b,
                selectedStatePanel = on,
                notSelectedStatePanel = off,
                actionButtons = [toggleButton, selectButton],
            });
            listener = o.Add(new SelectionListener { selectableObject = a });
            listener.OnSelect += () => heard.Add("a on");
            listener.OnDeselect += () => heard.Add("a off");
        });
        EngineFixture.Frames(1);
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        // The listener reports the state it finds at the start, so "a on" is heard once without
        // any change having been made.
        Assert.Equal(["a on"], heard);

        select.Press();
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
        Assert.Equal(["a on", "a off"], heard);
        // b is selected at this point, so the flip turns it off. The limiter puts nothing in its
        // place and both options end up off.
        toggle.Press();
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        Assert.False(a.IsSelected() || b.IsSelected());

        // Given another option, the box no longer follows the old one; nor does a disabled listener.
        box.Initialize(a);
        // From here the box follows a. Selecting b leaves its panels unchanged, and the toggle
        // then selects a, which makes the limiter deselect b. The disabled listener hears neither
        // change.
        listener.Enabled = false;
        b.Select();
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        toggle.Press();
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
        Assert.Equal(["a on", "a off"], heard);
        // Handing over an option reports its state at once, even while disabled. b was deselected
        // by the toggle above, so the deselect handler runs; "a off" is just that handler's fixed
        // text.
        listener.SetSelectableObject(b);
        Assert.Equal(["a on", "a off", "a off"], heard);
    }
}
