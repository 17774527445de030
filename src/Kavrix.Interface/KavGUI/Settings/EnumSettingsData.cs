using System.Globalization;
using Kavrix.QuickDatabase;

namespace Kavrix.KavGUI;

/// <summary>
/// One saved player setting chosen from an enumeration numbered 0, 1, 2... Every change is saved at once and
/// announced, even when the value is the same.
/// </summary>
public abstract class EnumSettingsData<T> : ScriptableDataObject where T : struct, Enum
{
    /// <summary>The setting; the asset's value is the default until the player chooses.</summary>
    public T value;

    public event Action<T>? onValueChanged;

    public T GetValue() => value;

    public int GetValueIndex() => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public void SetValue(T newValue)
    {
        value = newValue;
        this.Save();
        onValueChanged?.Invoke(newValue);
    }

    public void SetValue(int valueIndex) => SetValue((T)Enum.ToObject(typeof(T), valueIndex));
}
