namespace Kavrix.Engine;

/// <summary>What a content-size fitter does along one axis.</summary>
public enum FitMode
{
    Unconstrained,
    PreferredSize,
}
