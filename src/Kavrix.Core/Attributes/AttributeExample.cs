/*
 * A component whose fields each carry inspector attributes, with a button bound through nameof to
 * ClickableMethod, so renaming that method cannot silently break the binding.
 */
using Kavrix.Engine;

namespace Kavrix.Attributes.Examples;

/// <summary>Shows the inspector markers on a few fields.</summary>
public sealed class AttributeExample : Component
{
    [ShowOnlyPlayMode] public int playModeVariable;
    [ShowOnlyEditorMode] public int editorModeVariable;

    [Button("Clickable", nameof(ClickableMethod))]
    [StringEnum("Enum Value 1", "Enum Value 2")]
    public string stringEnum = "Enum Value 1";

    [ReadOnly] public int readOnly;

    public void ClickableMethod() => Log.Info("Clicked");
}
