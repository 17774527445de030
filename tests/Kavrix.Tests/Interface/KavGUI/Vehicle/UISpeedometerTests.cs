/*
 * Checks how UISpeedometer shows revs, gear and speed. Open builds a dial with a ring and two
 * texts and hands them to the component, with fill limits that a test may override. Each test then
 * calls one setter and reads the ring's Fill or a text's Value, mostly without running a frame,
 * since the setters write at once.
 */
using System.Globalization;
using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI.Vehicle;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.UI;

namespace Kavrix.Tests.Interface.KavGUI.Vehicle;

public sealed class UISpeedometerTests : IDisposable
{
    private UISpeedometer speedometer = null!;

    public void Dispose() => Application.Shutdown();

    private void Open(float fillMin = 0.1f, float fillMax = 0.9f) => UITestScene.Start(1920, 1080, root =>
    {
        var dial = UITestScene.Box(root, "Dial", new Vector2(240));
        var ring = dial.sceneObject.Add(new CircleShape { thickness = 16 });
        var speed = UITestScene.Box(dial.sceneObject, "Speed", new Vector2(200, 80)).sceneObject.Add(new Text());
        var gear = UITestScene.Box(dial.sceneObject, "Gear", new Vector2(60)).sceneObject.Add(new Text());
        speedometer = dial.sceneObject.Add(new UISpeedometer
        {
            speedText = speed,
            gearText = gear,
            revProgress = ring,
            revProgressFillMin = fillMin,
            revProgressFillMax = fillMax,
        });
    });

    /// <summary>
    /// 5000 revs land midway between the limits 0.1 and 0.9. Values beyond the scale are held at a
    /// limit: 12000 stops at 0.9, and -300 reads the same as 0.
    /// </summary>
    [Theory]
    [InlineData(5000, 0.5f)]
    [InlineData(12000, 0.9f)]
    [InlineData(-300, 0.1f)]
    [InlineData(0, 0.1f)]
    public void The_rev_ring_fills_between_its_limits(int rev, float fill)
    {
        Open();
        speedometer.SetRev(rev);
        Assert.Equal(fill, speedometer.revProgress.Fill, 4);
    }

    [Fact]
    public void A_lower_limit_above_the_upper_one_is_brought_down_to_it()
    {
        Open(fillMin: 0.8f, fillMax: 0.6f);
        // The limit is corrected while the component is being added, before any setter is called.
        // With both limits at 0.6, the ring stays at 0.6.
        Assert.Equal(0.6f, speedometer.revProgressFillMin);
        speedometer.SetRev(10000);
        Assert.Equal(0.6f, speedometer.revProgress.Fill, 4);
    }

    /// <summary>
    /// Reverse gears show their number only from the second one on: -1 is a bare R, while -2
    /// becomes R2.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(6, "6")]
    [InlineData(0, "N")]
    [InlineData(-1, "R")]
    [InlineData(-2, "R2")]
    [InlineData(-3, "R3")]
    public void Gears_read_as_numbers_neutral_and_reverse(int gear, string text)
    {
        Open();
        speedometer.SetGear(gear);
        Assert.Equal(text, speedometer.gearText.Value);
    }

    [Fact]
    public void A_fed_speed_shows_as_a_plain_number_that_fits_its_box()
    {
        var culture = CultureInfo.CurrentCulture;
        // Turkish number formatting would group 1234 as 1.234, so this culture shows that the
        // speed is printed without a separator.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Open();
            speedometer.SetSpeed(1234);
            EngineFixture.Frames(1);
            Assert.Equal("1234", speedometer.speedText.Value);
            // The box is 200 by 80 units, and the four-digit speed has to fit inside it.
            Assert.False(speedometer.speedText.Overflows);
            speedometer.SetSpeed(87);
            Assert.Equal("87", speedometer.speedText.Value);
        }
        finally
        {
            // Restored in finally, so that a failed assertion does not leave the Turkish culture
            // set for later code.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
