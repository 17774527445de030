namespace Kavrix.Content;

/// <summary>The guns of the game.</summary>
public enum GunKind
{
    /// <summary>The officer's sidearm: one shot per pull, a magazine of 12.</summary>
    Pistol,

    /// <summary>A compact submachine gun: fires for as long as the trigger is held, a magazine of 30.</summary>
    Smg,
}
