namespace Kavrix.CharacterControllerKit;

/// <summary>What the character turns to face.</summary>
public enum RotationType
{
    None = 0,
    FollowCameraYaw = 1,
    FollowInputDirection = 2,
}
