using Kavrix.MoneySystem;
using Kavrix.VantorAnimation;

namespace Kavrix.EconomyUI;

/// <summary>Plays an animation each time its currency's balance changes, while enabled: a balance display's pulse.</summary>
public sealed class MoneyChangeAnimation : MoneyComponentBase
{
    public required VantorAnimator animator;

    protected override void OnEnable() => moneyType.OnMoneyChange += OnMoneyChanged;

    protected override void OnDisable() => moneyType.OnMoneyChange -= OnMoneyChanged;

    private void OnMoneyChanged(float oldValue, float newValue) => animator.Play();
}
