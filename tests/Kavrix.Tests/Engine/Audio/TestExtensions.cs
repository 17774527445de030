namespace Kavrix.Tests.Engine.Audio;

/// <summary>Lets a test set up a built value inline.</summary>
internal static class TestExtensions
{
    public static T Also<T>(this T value, Action<T> setup)
    {
        setup(value);
        return value;
    }
}
