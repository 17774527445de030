namespace Kavrix.Engine;

/// <summary>A blend used between two virtual cameras named by their objects' names.</summary>
public sealed record CustomBlend(string From, string To, CameraBlendDefinition Blend);
