/*
 * Invokes Button attributes on plain objects to check how a method is found by its name, which
 * argument reaches it and what happens when there is none. Where the result shows only in the log,
 * a LogCapture opened after the engine start reads it.
 */
using System.Reflection;
using Kavrix.Attributes;
using Kavrix.Attributes.Examples;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.Attributes;

public class InspectorMarkerTests
{
    private sealed class Panel
    {
        public int shown;

        private void Show(int times) => shown += times;
    }

    [Fact]
    public void A_button_calls_its_method_by_name_even_when_private()
    {
        var panel = new Panel();
        // The trailing 2 is handed to Show as its argument, so one call takes shown from 0 to 2.
        new Button(ButtonPosition.Down, "Play Show", "Show", 2).Invoke(panel);
        Assert.Equal(2, panel.shown);
    }

    [Fact]
    public void The_sample_button_over_the_choice_field_logs_a_click()
    {
        EngineFixture.Start();
        using var log = new LogCapture();
        // Reflection fetches the attributes as declared on the sample field, so a change to the
        // sample's texts breaks this test.
        var field = typeof(AttributeExample).GetField(nameof(AttributeExample.stringEnum))!;
        var button = field.GetCustomAttribute<Button>()!;
        Assert.Equal(ButtonPosition.Up, button.Position);
        Assert.Equal(["Enum Value 1", "Enum Value 2"], field.GetCustomAttribute<StringEnum>()!.values);

        button.Invoke(new AttributeExample());

        Assert.Equal("Clicked", Assert.Single(log.Entries).Message);
    }

    [Fact]
    public void A_button_for_a_missing_method_is_logged()
    {
        EngineFixture.Start();
        using var log = new LogCapture();
        new Button("Nothing", "Missing").Invoke(new Panel());
        Assert.Single(log.Errors);
    }
}
