using System.Globalization;
using Kavrix.Engine;

namespace Kavrix.KavGUI.Vehicle;

/// <summary>The dashboard's speed and gear readouts and its rev ring, fed from outside; it knows nothing of cars.</summary>
public sealed class UISpeedometer : Component
{
    public required Text speedText;
    public required Text gearText;

    /// <summary>The engine speed at which the ring is full.</summary>
    public int maxRev = 10000;

    /// <summary>The ring's fill at zero revolutions and at <see cref="maxRev"/>, 0 to 1.</summary>
    public float revProgressFillMin;
    public float revProgressFillMax = 1;

    public required CircleShape revProgress;

    private int? shownSpeed;
    private int? shownGear;

    /// <summary>Fills the ring between its two limits by the share of the top engine speed.</summary>
    public void SetRev(int rev)
    {
        var share = maxRev > 0 ? Math.Clamp((float)rev / maxRev, 0, 1) : 0;
        revProgress.Fill = revProgressFillMin + share * (revProgressFillMax - revProgressFillMin);
    }

    /// <summary>Shows the speed as a plain number, without separators or unit.</summary>
    public void SetSpeed(int speed)
    {
        if (shownSpeed == speed) return;
        shownSpeed = speed;
        speedText.Value = speed.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>Shows a forward gear as its number, neutral as N and the reverse gears as R, R2, R3...</summary>
    public void SetGear(int gear)
    {
        if (shownGear == gear) return;
        shownGear = gear;
        gearText.Value = GearLabel(gear);
    }

    public static string GearLabel(int gear) => gear switch
    {
        > 0 => gear.ToString(CultureInfo.CurrentCulture),
        0 => "N",
        -1 => "R",
        _ => string.Format(CultureInfo.CurrentCulture, "R{0}", -(long)gear),
    };

    protected override void OnValidate()
    {
        if (revProgressFillMin > revProgressFillMax) revProgressFillMin = revProgressFillMax;
    }
}
