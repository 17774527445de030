/*
 * Builds a tuning shop's list of boxes. Initialize clears the old boxes, then AddItem clones the
 * template for each option, lets the subclass's Set fill the clone, and records it for the next
 * clearing. The sealed shops only pair a box type with its option type and forward to that box's
 * own setter.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.Tuning;

namespace _Project.Scripts.Vehicle.Tuning;

/// <summary>
/// The list of a tuning shop: one box per option, cloned from a hidden template into the content rectangle in the
/// order of the options, and made anew each time the list is filled.
/// </summary>
public abstract class UITuningShop<TBox, TOption> : Component where TBox : UITuningBox where TOption : TuningOption
{
    public required TBox itemTemplate;
    public required RectTransform content;
    public readonly List<TBox> instancedItems = [];

    /// <summary>
    /// The template serves only as a pattern; AddItem switches each clone on by itself.
    /// </summary>
    protected override void OnCreate() => itemTemplate.sceneObject.SetActive(false);

    public void Initialize(TOption[] options)
    {
        ClearInstancedItems();
        foreach (var option in options) AddItem(option);
    }

    public void ClearInstancedItems()
    {
        // The whole scene object goes, not just its box component. The list is emptied after the
        // loop because a List cannot be changed while it is being enumerated.
        foreach (var item in instancedItems) item.sceneObject.Destroy();
        instancedItems.Clear();
    }

    public void AddItem(TOption option)
    {
        var clone = SceneObject.Instantiate(itemTemplate.sceneObject, content.transform);
        var box = clone.GetComponent<TBox>() ??
                  throw new InvalidOperationException($"{clone.Name} has no {typeof(TBox).Name}.");
        // Filled before it is activated, so the option's own display is set by the time the box
        // appears.
        Set(box, option);
        clone.SetActive(true);
        instancedItems.Add(box);
    }

    protected abstract void Set(TBox box, TOption option);
}

public sealed class UIColorShop : UITuningShop<UIColorBox, VehicleColorData.ColorModel>
{
    protected override void Set(UIColorBox box, VehicleColorData.ColorModel option) => box.SetColorModel(option);
}

public sealed class UICamberShop : UITuningShop<UICamberBox, VehicleCamberData.CamberModel>
{
    protected override void Set(UICamberBox box, VehicleCamberData.CamberModel option) => box.SetCamberModel(option);
}

public sealed class UISuspensionShop : UITuningShop<UISuspensionBox, VehicleSuspensionData.SuspensionModel>
{
    protected override void Set(UISuspensionBox box, VehicleSuspensionData.SuspensionModel option) =>
        box.SetSuspensionModel(option);
}

public sealed class UITireShop : UITuningShop<UITireBox, VehicleTireData.TireModel>
{
    protected override void Set(UITireBox box, VehicleTireData.TireModel option) => box.SetTireModel(option);
}
