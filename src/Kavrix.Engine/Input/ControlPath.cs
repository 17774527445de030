namespace Kavrix.Engine;

/// <summary>
/// Control paths: "&lt;Layout&gt;/control/part" names a control on every device of a layout ("&lt;Gamepad&gt;/leftStick"),
/// "&lt;Layout&gt;{usage}" narrows to devices with that usage, "/DeviceName/control" names one device, and "*" stands
/// for any layout or any one control. Names compare case-insensitively, the same in every culture.
/// </summary>
public static class ControlPath
{
    /// <summary>The layout a path starts with, such as "Gamepad" for "&lt;Gamepad&gt;/leftStick"; empty if none.</summary>
    public static string Layout(string path)
    {
        if (!path.StartsWith('<')) return "";
        var end = path.IndexOf('>');
        return end < 0 ? "" : path[1..end];
    }

    /// <summary>Adds every control of the given devices that the path names.</summary>
    public static void Resolve(string path, IReadOnlyList<InputDevice> devices, List<InputControl> into)
    {
        foreach (var device in devices)
        {
            var control = Match(path, device);
            if (control != null && !into.Contains(control)) into.Add(control);
        }
    }

    /// <summary>The control of one device that the path names, or none; a path of a device alone gives the device.</summary>
    public static InputControl? Match(string path, InputDevice device)
    {
        var span = path.AsSpan().Trim();
        if (span.IsEmpty) return null;
        ReadOnlySpan<char> rest;
        if (span[0] == '<')
        {
            var end = span.IndexOf('>');
            if (end < 0) return null;
            var layout = span[1..end];
            if (!layout.SequenceEqual("*") && !HasLayout(device, layout)) return null;
            rest = span[(end + 1)..];
            if (!rest.IsEmpty && rest[0] == '{')
            {
                var close = rest.IndexOf('}');
                if (close < 0 || !device.HasUsage(rest[1..close].ToString())) return null;
                rest = rest[(close + 1)..];
            }
        }
        else if (span[0] == '/')
        {
            span = span[1..];
            var slash = span.IndexOf('/');
            var name = slash < 0 ? span : span[..slash];
            if (!name.SequenceEqual("*") && !name.Equals(device.Name, StringComparison.OrdinalIgnoreCase)) return null;
            rest = slash < 0 ? [] : span[slash..];
        }
        else return null;

        InputControl current = device;
        while (!rest.IsEmpty)
        {
            if (rest[0] != '/') return null;
            rest = rest[1..];
            var slash = rest.IndexOf('/');
            var name = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? [] : rest[slash..];
            var next = FindChild(current, name);
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    private static bool HasLayout(InputDevice device, ReadOnlySpan<char> layout)
    {
        foreach (var l in device.Layouts)
            if (layout.Equals(l, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static InputControl? FindChild(InputControl parent, ReadOnlySpan<char> name)
    {
        foreach (var child in parent.Children)
            if (name.SequenceEqual("*") || name.Equals(child.Name, StringComparison.OrdinalIgnoreCase)) return child;
        return null;
    }
}
