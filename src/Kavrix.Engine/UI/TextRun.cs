using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// A piece of one line of text in one style. <see cref="Origin"/> is the upper-left corner of the line box in the
/// rectangle's own space (y up); the baseline lies <see cref="Ascent"/> below it. Sizes are in canvas units.
/// </summary>
public readonly record struct TextRun(string Value, Vector2 Origin, float Ascent, float Size, Color Color, bool Bold,
    Font Font, float Width);
