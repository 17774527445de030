using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// A row of toggles that shows one enumerated setting: toggle i stands for value i. Enabling the row turns on
/// the saved option, which writes the setting back and applies it again; a tap chooses, saves and applies.
/// </summary>
public abstract class UIEnumSettings<T> : Component where T : struct, Enum
{
    public required ToggleGroup optionGroup;
    public required EnumSettingsData<T> enumData;

    private Action<int>? changed;

    public virtual void OnChanged(int option) => enumData.SetValue(option);

    protected override void OnCreate()
    {
        changed = OnChanged;
        optionGroup.OnOptionChanged += changed;
    }

    protected override void OnEnable()
    {
        var index = enumData.GetValueIndex();
        // A damaged save may hold a number the row has no toggle for: it keeps what it shows and writes nothing.
        if (!Enum.IsDefined(enumData.value) || index >= optionGroup.options.Length)
        {
            Log.Warning($"{enumData} holds {index}, which {this} cannot show.", this);
            return;
        }
        optionGroup.SetOption(index);
    }

    protected override void OnDestroy() => optionGroup.OnOptionChanged -= changed;
}
