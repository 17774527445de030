namespace Kavrix.Content;

/// <summary>A straight stretch of road between two nodes, with its carriageway width and lane count.</summary>
public sealed record RoadEdge(int Id, int From, int To, RoadKind Kind, float Width, int Lanes)
{
    /// <summary>The paved walk on each side of the carriageway.</summary>
    public float Pavement => Kind == RoadKind.Narrow ? 2 : 3;

    public int Other(int node) => node == From ? To : From;
}
