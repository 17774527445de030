namespace Kavrix.Engine;

/// <summary>A keyboard: one button per <see cref="Key"/>, named like "w", "space" or "leftShift".</summary>
public sealed class Keyboard : InputDevice
{
    private readonly ButtonControl[] keys;

    public Keyboard(string name = "Keyboard", bool isVirtual = false) : base(name, "Keyboard")
    {
        IsVirtual = isVirtual;
        var all = Enum.GetValues<Key>();
        keys = new ButtonControl[all.Length];
        foreach (var key in all) keys[(int)key] = new ButtonControl(ControlName(key), this);
    }

    /// <summary>The keyboard added last, or none.</summary>
    public static Keyboard? Current => InputSystem.Latest<Keyboard>();

    public ButtonControl this[Key key] => keys[(int)key];

    public void Press(Key key) => keys[(int)key].QueuePress();

    public void Release(Key key) => keys[(int)key].QueueRelease();

    /// <summary>A press and a release in the same frame, as a quick tap gives.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public static string ControlName(Key key)
    {
        var name = key.ToString();
        return string.Create(name.Length, name, static (span, n) =>
        {
            n.AsSpan().CopyTo(span);
            span[0] = char.ToLowerInvariant(span[0]);
        });
    }
}
