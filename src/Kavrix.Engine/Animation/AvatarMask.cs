namespace Kavrix.Engine;

/// <summary>The bones a layer may move, given by path; a listed bone brings all bones below it.</summary>
public sealed class AvatarMask(params string[] paths)
{
    public IReadOnlyList<string> Paths { get; } = paths;

    /// <summary>A mask of humanoid bones, each with the bones below it, as laid out by the humanoid skeleton.</summary>
    public static AvatarMask Of(params HumanBone[] bones) => new([.. bones.Select(HumanSkeleton.PathOf)]);

    public bool Allows(string path)
    {
        foreach (var allowed in Paths)
        {
            if (allowed.Length == 0 || path == allowed) return true;
            if (path.Length > allowed.Length && path.StartsWith(allowed, StringComparison.Ordinal) &&
                path[allowed.Length] == '/') return true;
        }
        return false;
    }
}
