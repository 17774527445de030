/*
 * Checks that VehicleInputSettings stores the chosen steering and pedal types and tells the switch
 * components about them. Start registers a settings object with a database over a save directory,
 * and Switch attaches a control whose on and off events go into a journal. Calling Start again
 * after a shutdown reads the same directory, which stands for a player restarting the game.
 */
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Vehicle.InputSystem;

namespace Kavrix.Tests.Vehicles.InputSystem;

public sealed class VehicleInputSettingsTests : IDisposable
{
    private const string Id = "vehicle-input-settings";
    /// <summary>
    /// The random folder name keeps tests apart, since xUnit creates a new instance of the class
    /// for each one. Within a test it stays the same, so a second Start finds the first one's save.
    /// </summary>
    private readonly string dataDirectory = Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N"));

    public void Dispose() => Application.Shutdown();

    /// <summary>Starts the game over the same save directory, as a player restarting it would.</summary>
    private VehicleInputSettings Start()
    {
        // A fresh object with the same DataID has to get its values from the save, not from
        // memory.
        var settings = new VehicleInputSettings { DataID = Id };
        Application.Start(new ApplicationSetup
        {
            DataDirectory = dataDirectory,
            Content = () => SceneManager.Define("Drive", _ =>
                new SceneObject("Database").Add(new QuickDatabaseManager { dataObjects = [settings] })),
            FirstScene = "Drive",
        });
        return settings;
    }

    /// <summary>
    /// The handlers are attached before the control joins the scene, because it announces its state
    /// on being added and that first entry belongs in the journal.
    /// </summary>
    private static (List<string> journal, T control) Switch<T>(T control, string name) where T : VehicleInputSwitch
    {
        var journal = new List<string>();
        control.onActive += () => journal.Add($"{name} on");
        control.onInactive += () => journal.Add($"{name} off");
        new SceneObject(name).Add(control);
        return (journal, control);
    }

    [Fact]
    public void Choosing_button_steering_switches_both_controls_and_survives_a_restart()
    {
        var settings = Start();
        var (wheel, _) = Switch(new VehicleSteeringType { inputSettings = settings, steeringType = SteeringType.SteeringWheel }, "wheel");
        var (buttons, _) = Switch(new VehicleSteeringType { inputSettings = settings, steeringType = SteeringType.Button }, "buttons");
        settings.SetSteeringType(SteeringType.Button);
        // The first entry of each journal is the state on being added, with the wheel chosen by
        // default. The second comes from the switch to buttons.
        Assert.Equal(["wheel on", "wheel off"], wheel);
        Assert.Equal(["buttons off", "buttons on"], buttons);
        // The key is the backing field name of the SteeringType auto-property, so renaming that
        // property would change the saved format.
        Assert.Contains("\"<SteeringType>k__BackingField\":1", File.ReadAllText(ScriptableDataObjectExtensions.FilePath(settings)));

        Application.Shutdown();
        settings = Start();
        Assert.Equal(SteeringType.Button, settings.SteeringType);
        Assert.Equal(PedalType.Gradual, settings.ThrottlePedalType);
    }

    [Fact]
    public void The_same_pedal_type_again_still_saves_and_announces_and_a_late_switch_shows_the_current_choice()
    {
        var settings = Start();
        var (brake, control) = Switch(new VehicleBrakePedal { inputSettings = settings, pedalType = PedalType.Button }, "brake");
        settings.SetBrakePedalType(PedalType.Button);
        // Deleting the save first means that HasSave can only be true if setting the same value
        // writes again. The second "brake on" shows that it also announces again.
        settings.DeleteSaves();
        settings.SetBrakePedalType(PedalType.Button);
        Assert.True(settings.HasSave());
        Assert.Equal(["brake off", "brake on", "brake on"], brake);

        // A disabled control hears nothing, so the change to Gradual leaves the journal at 3
        // entries.
        control.Enabled = false;
        settings.SetBrakePedalType(PedalType.Gradual);
        Assert.Equal(3, brake.Count);

        settings.SetThrottlePedalType(PedalType.Button);
        var (throttle, _) = Switch(new VehicleThrottlePedal { inputSettings = settings, pedalType = PedalType.Button }, "throttle");
        Assert.Equal(["throttle on"], throttle);
    }
}
