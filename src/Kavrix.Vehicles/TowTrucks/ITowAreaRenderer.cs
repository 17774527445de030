namespace _Project.Scripts.TowTrucks;

/// <summary>The visible cue of a tow truck's bed.</summary>
public interface ITowAreaRenderer
{
    void SetVisibility(bool visible);
}
