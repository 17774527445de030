namespace Kavrix.Engine;

/// <summary>The tints of a control's states and how long a change of state takes to blend, in real seconds.</summary>
public readonly record struct ColorBlock(Color Normal, Color Hover, Color Pressed, Color Disabled, float FadeDuration)
{
    public static readonly ColorBlock Default = new(Color.White, new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f), new Color(0.78f, 0.78f, 0.78f, 0.5f), 0.1f);

    public Color For(SelectionState state) => state switch
    {
        SelectionState.Hover => Hover,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
