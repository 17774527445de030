/*
 * Captures one phase change of an input action, keeping its value as a Vector2 plus a flag until a
 * reader names a type. ReadValue passes both to the static ReadAs, which matches the requested
 * type against the flag.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kavrix.Engine;

/// <summary>What a started, performed or canceled callback is told: the action, the phase and the value then.</summary>
public readonly struct ActionContext
{
    /// <summary>
    /// A scalar travels in X; ReadAs ignores Y unless isVector is set.
    /// </summary>
    private readonly Vector2 value;
    private readonly bool isVector;

    internal ActionContext(InputAction action, InputActionPhase phase, Vector2 value, bool isVector,
        InputControl? control, double startTime)
    {
        Action = action;
        Phase = phase;
        this.value = value;
        this.isVector = isVector;
        Control = control;
        StartTime = startTime;
        // Read once here, so Duration stays fixed however long the context is kept.
        Time = InputSystem.Now;
    }

    public InputAction Action { get; }
    public InputActionPhase Phase { get; }

    /// <summary>The control that drove the action, or none.</summary>
    public InputControl? Control { get; }

    /// <summary>Real seconds at which the action was started.</summary>
    public double StartTime { get; }

    public double Time { get; }
    public double Duration => Time - StartTime;

    public bool Started => Phase == InputActionPhase.Started;
    public bool Performed => Phase == InputActionPhase.Performed;
    public bool Canceled => Phase == InputActionPhase.Canceled;

    public T ReadValue<T>() where T : struct => ReadAs<T>(value, isVector, Action);

    internal static T ReadAs<T>(Vector2 v, bool vector, InputAction action) where T : struct
    {
        // The typeof test must come first: Unsafe.As checks nothing and only reinterprets the
        // bits, without boxing.
        if (typeof(T) == typeof(Vector2) && vector) return Unsafe.As<Vector2, T>(ref v);
        if (typeof(T) == typeof(float) && !vector)
        {
            var f = v.X;
            return Unsafe.As<float, T>(ref f);
        }
        if (typeof(T) == typeof(bool))
        {
            // Size counts, not sign, so -0.8 and 0.8 read alike; exactly PressPoint is pressed.
            var pressed = (vector ? v.Length() : MathF.Abs(v.X)) >= InputDefaults.PressPoint;
            return Unsafe.As<bool, T>(ref pressed);
        }
        var kind = vector ? nameof(Vector2) : "float";
        // Reached by a float read of a vector, a Vector2 read of a scalar, or an int read of
        // either.
        throw new InvalidOperationException(
            $"Action '{action.Name}' gives {kind} values and cannot be read as {typeof(T).Name}.");
    }
}
