namespace Kavrix.Engine;

/// <summary>A stretch of source characters in one style, after the rich-text tags are taken out.</summary>
internal readonly record struct TextSpan(int Start, int Length, float Size, Color Color, bool Bold);
