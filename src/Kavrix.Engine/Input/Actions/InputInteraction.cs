namespace Kavrix.Engine;

/// <summary>The pattern of presses that makes an action perform: "press", "hold" or "tap".</summary>
internal readonly record struct InputInteraction(InteractionKind Kind, float Duration, float PressPoint, int Behavior)
{
    /// <summary>The first interaction of a list; a binding or action without one uses the action type's default.</summary>
    public static InputInteraction ParseFirst(string? text)
    {
        var entries = NamedParameters.Parse(text);
        foreach (var e in entries)
        {
            var point = e.Float("pressPoint", InputDefaults.PressPoint);
            if (e.Is("press")) return new(InteractionKind.Press, 0, point, (int)e.Float("behavior", 0));
            if (e.Is("hold")) return new(InteractionKind.Hold, e.Float("duration", InputDefaults.HoldTime), point, 0);
            if (e.Is("tap")) return new(InteractionKind.Tap, e.Float("duration", InputDefaults.TapTime), point, 0);
            throw new FormatException($"Unknown interaction '{e.Name}'.");
        }
        return new(InteractionKind.Default, 0, InputDefaults.PressPoint, 0);
    }
}

internal enum InteractionKind
{
    Default,
    Press,
    Hold,
    Tap,
}
