using Kavrix.Engine;

namespace Kavrix.MoneySystem;

/// <summary>Hands its currency's icon to the interface each time it is enabled.</summary>
public sealed class MoneyIconComponent : MoneyComponentBase
{
    public event MoneyIconEvent? OnUpdate;

    protected override void OnEnable() => OnUpdate?.Invoke(moneyType.Sprite);
}
