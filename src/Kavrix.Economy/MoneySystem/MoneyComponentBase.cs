using Kavrix.Engine;

namespace Kavrix.MoneySystem;

/// <summary>A scene component that shows something of one currency.</summary>
public abstract class MoneyComponentBase : Component
{
    public required MoneyTypeBase moneyType { get; init; }
}
