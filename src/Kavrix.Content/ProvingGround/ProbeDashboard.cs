using Kavrix.Engine;
using Kavrix.KavGUI.Vehicle;

namespace Kavrix.Content;

/// <summary>Shows the proving ground's capsule on the driving speedometer, as a car will be shown.</summary>
public sealed class ProbeDashboard : Component
{
    private const float KilometresPerHourPerMetreSecond = 3.6f;

    public required ProbeDriver probe;
    public required UISpeedometer speedometer;

    protected override void OnFrame() =>
        speedometer.SetSpeed((int)MathF.Round(probe.GroundSpeed * KilometresPerHourPerMetreSecond));
}
