/*
 * Marks a field or property with a button's title, position, method name and fixed arguments.
 * Invoke looks the method up by reflection on the object it is given, afresh at each call, and
 * logs an error instead of throwing when nothing matches.
 */
using System.Reflection;
using Kavrix.Engine;

namespace Kavrix.Attributes;

/// <summary>Where a field's button sits.</summary>
public enum ButtonPosition
{
    Up = 0,
    Down = 1,
}

/// <summary>Shows a button beside a field that calls a method of the component by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class Button : Attribute
{
    public Button(string title, string method, params object[] parameters)
        : this(ButtonPosition.Up, title, method, parameters) { }

    public Button(ButtonPosition position, string title, string method, params object[] parameters)
    {
        Position = position;
        Title = title;
        Method = method;
        Parameters = parameters;
    }

    public string Title { get; }
    public string Method { get; }
    public object[] Parameters { get; }
    public ButtonPosition Position { get; }

    /// <summary>Calls the instance method named <see cref="Method"/> on the target, public or not.</summary>
    public void Invoke(object target)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        MethodInfo? found = null;
        // Climbs from the runtime type through its bases, because reflection on a derived type
        // leaves out private methods of its base classes; the most derived match wins.
        for (var type = target.GetType(); type != null && found == null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                // Only name and argument count are compared, so a button declared without
                // parameters picks the overload that takes none.
                if (method.Name != Method || method.GetParameters().Length != Parameters.Length) continue;
                found = method;
                break;
            }
        }
        if (found == null)
        {
            Log.Error($"{target.GetType().Name} has no method {Method} taking {Parameters.Length} values.", target);
            return;
        }
        found.Invoke(target, Parameters);
    }
}
