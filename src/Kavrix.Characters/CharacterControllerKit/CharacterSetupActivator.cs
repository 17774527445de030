using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>Puts a setup on the character when created, before its first frame or when enabled, as chosen.</summary>
public sealed class CharacterSetupActivator : Component
{
    public bool activateOnAwake;
    public bool activateOnStart;
    public bool activateOnEnable;
    public required CharacterSetup characterSetup;
    public required CharacterSetupManager characterSetupManager;

    public void Activate() => characterSetupManager.ChangeSetup(characterSetup);

    protected override void OnCreate()
    {
        if (activateOnAwake) Activate();
    }

    protected override void OnFirstFrame()
    {
        if (activateOnStart) Activate();
    }

    protected override void OnEnable()
    {
        if (activateOnEnable) Activate();
    }
}
