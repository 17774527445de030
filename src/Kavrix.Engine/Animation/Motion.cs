namespace Kavrix.Engine;

/// <summary>What a state plays: a clip, or a blend tree of motions weighted by parameters.</summary>
public abstract class Motion;
