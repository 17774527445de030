using Kavrix.SelectionSystem;

namespace Kavrix.Vehicle.Tuning;

/// <summary>Reading and watching a list of tuning options.</summary>
public static class TuningOptions
{
    /// <summary>
    /// The first selected option in list order. A list with none selected (a save from an older list, say) gives
    /// its first option, so that a car always carries one of each; an empty list gives none.
    /// </summary>
    public static T? Fitted<T>(T[] options) where T : TuningOption
    {
        foreach (var option in options)
            if (option.selectData.IsSelected()) return option;
        return options.Length > 0 ? options[0] : null;
    }

    public static SelectableObject[] Selectables<T>(T[] options) where T : TuningOption =>
        Array.ConvertAll(options, o => o.selectData);

    public static void Subscribe<T>(T[] options, Action? handler) where T : TuningOption
    {
        foreach (var option in options) option.selectData.OnSelectChange += handler;
    }

    public static void Unsubscribe<T>(T[] options, Action? handler) where T : TuningOption
    {
        foreach (var option in options) option.selectData.OnSelectChange -= handler;
    }
}
