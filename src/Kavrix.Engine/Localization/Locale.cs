namespace Kavrix.Engine;

/// <summary>A language the game can be shown in: a short identifier such as "en" or "tr", and its own name.</summary>
public sealed class Locale(string identifier, string name)
{
    public string Identifier { get; } = identifier;
    public string Name { get; } = name;

    public override string ToString() => $"{Name} ({Identifier})";
}
