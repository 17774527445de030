namespace Kavrix.WeaponSystem;

/// <summary>A round was asked of an empty magazine.</summary>
public sealed class MagazineIsEmptyException : Exception
{
    public MagazineIsEmptyException() : base("The magazine is empty.")
    {
    }
}
