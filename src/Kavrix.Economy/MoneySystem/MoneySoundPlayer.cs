using Kavrix.AudioSystem;
using Kavrix.Engine;
using Kavrix.MoneySystem;

namespace Brastica.SoundPlayers;

/// <summary>Plays the money sound when a balance changes; changes that come while it still sounds are not heard.</summary>
public sealed class MoneySoundPlayer : Component
{
    public required AudioType audioMoney;
    public required MoneyType typeMoney;

    private AudioSource? source;

    protected override void OnCreate() => source = AudioManager.Instance?.GetAudioSource(audioMoney);

    protected override void OnEnable() => typeMoney.OnMoneyChange += PlayAudioMoney;

    protected override void OnDisable() => typeMoney.OnMoneyChange -= PlayAudioMoney;

    public void PlayAudioMoney(float oldValue, float newValue)
    {
        if (source != null && !source.IsPlaying) source.Play();
    }
}
