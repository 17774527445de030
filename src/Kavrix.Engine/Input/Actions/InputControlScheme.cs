namespace Kavrix.Engine;

/// <summary>
/// A named set of devices that play together, such as keyboard and mouse; its binding group picks the bindings
/// that belong to it.
/// </summary>
public sealed class InputControlScheme
{
    public required string Name { get; init; }
    public required string BindingGroup { get; init; }
    public IReadOnlyList<DeviceRequirement> DeviceRequirements { get; init; } = [];

    /// <summary>
    /// Picks one device per requirement from those available; false when a required one is missing. A requirement
    /// marked "or" is an alternative to the one before it.
    /// </summary>
    public bool PickDevicesFrom(IReadOnlyList<InputDevice> available, List<InputDevice> picked)
    {
        picked.Clear();
        var satisfied = true;
        var previousMet = false;
        for (var i = 0; i < DeviceRequirements.Count; i++)
        {
            var requirement = DeviceRequirements[i];
            var nextIsOr = i + 1 < DeviceRequirements.Count && DeviceRequirements[i + 1].IsOR;
            InputDevice? found = null;
            foreach (var device in available)
                if (!picked.Contains(device) && ControlPath.Match(requirement.ControlPath, device) == device)
                {
                    found = device;
                    break;
                }
            if (found != null) picked.Add(found);
            var met = found != null || requirement.IsOptional || (requirement.IsOR && previousMet);
            if (!met && !nextIsOr) satisfied = false;
            previousMet = found != null || (requirement.IsOR && previousMet);
        }
        return satisfied;
    }

    public override string ToString() => Name;
}

/// <summary>One device a control scheme asks for, by a path such as "&lt;Keyboard&gt;".</summary>
public sealed record DeviceRequirement(string ControlPath, bool IsOptional = false, bool IsOR = false);
