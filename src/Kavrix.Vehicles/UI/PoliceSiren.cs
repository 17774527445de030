using Kavrix.Engine;

namespace _Project.Scripts;

/// <summary>A police car's siren: its lights and its sound, switched together. It stays on when the driver gets out.</summary>
public sealed class PoliceSiren : Component
{
    public SceneObject? lights;
    public AudioSource? audioSource;

    public bool IsActive { get; private set; }

    public void Toggle()
    {
        IsActive = !IsActive;
        lights?.SetActive(IsActive);
        if (audioSource == null) return;
        if (IsActive) audioSource.Play();
        else audioSource.Stop();
    }
}
