using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>Plays a footstep or the landing when the clip that marks it is playing strongly enough to be seen.</summary>
public sealed class CharacterAudioController : Component
{
    /// <summary>Events of clips blended below this weight stay silent.</summary>
    public const float AudibleClipWeight = 0.25f;

    public required CharacterAnimator animator;
    public AudioSource? landingSource;
    public AudioClip? landingClip;
    public AudioSource? footstepSource;
    public AudioClip[] footstepClips = [];

    protected override void OnEnable()
    {
        animator.onFootstep += Footstep;
        animator.onLand += Land;
    }

    protected override void OnDisable()
    {
        animator.onFootstep -= Footstep;
        animator.onLand -= Land;
    }

    private void Footstep(AnimationEventInfo info)
    {
        if (info.ClipWeight <= AudibleClipWeight || footstepClips.Length == 0) return;
        footstepSource?.PlayOneShot(footstepClips[Rng.Range(0, footstepClips.Length)]);
    }

    private void Land(AnimationEventInfo info)
    {
        if (info.ClipWeight <= AudibleClipWeight || landingClip == null) return;
        landingSource?.PlayOneShot(landingClip);
    }
}
