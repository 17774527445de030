using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.OndrelKit;

/// <summary>The saved value of one stat.</summary>
public sealed class CharacterStatDatabase : ScriptableDataObject
{
    [field: Saved]
    public float Value { get; private set; }

    /// <summary>Stores the value and saves it at once.</summary>
    public void SetValue(float value)
    {
        Value = value;
        this.Save();
    }
}
