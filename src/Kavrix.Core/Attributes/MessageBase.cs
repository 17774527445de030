using Kavrix.Engine;

namespace Kavrix.Attributes;

/// <summary>Shows a message box above a field; each kind fixes its colours.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class MessageBase(string message) : Attribute
{
    public string Message { get; } = message;

    public abstract Color TextColor { get; }
    public abstract Color BackgroundColor { get; }
}

/// <summary>A plain note.</summary>
public sealed class Message(string message) : MessageBase(message)
{
    public override Color TextColor => new(1, 1, 1, 1);
    public override Color BackgroundColor => new(0.19f, 0.19f, 0.19f, 1);
}

/// <summary>Something to be careful with.</summary>
public sealed class WarningMessage(string message) : MessageBase(message)
{
    public override Color TextColor => new(0, 0, 0, 1);
    public override Color BackgroundColor => new(0.97f, 0.71f, 0.19f, 1);
}

/// <summary>A hint.</summary>
public sealed class InfoMessage(string message) : MessageBase(message)
{
    public override Color TextColor => new(0, 0, 0, 1);
    public override Color BackgroundColor => new(0.19f, 0.69f, 0.87f, 1);
}

/// <summary>Something that breaks the game when set wrong.</summary>
public sealed class DangerMessage(string message) : MessageBase(message)
{
    public override Color TextColor => new(0, 0, 0, 1);
    public override Color BackgroundColor => new(0.97f, 0.26f, 0.26f, 1);
}

/// <summary>A confirmation.</summary>
public sealed class SuccessMessage(string message) : MessageBase(message)
{
    public override Color TextColor => new(0, 0, 0, 1);
    public override Color BackgroundColor => new(0, 0.76f, 0.31f, 1);
}
