using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>The refuel panel: the running price, the litres, the price per litre and its two buttons.</summary>
public sealed record RefuelPanelParts(UIElement Panel, Text Price, Text Litres, Text PricePerLitre, Button Refuel,
    Button Discount);

/// <summary>The dialog of an empty tank: a free refuel by advert, the service call and a close button.</summary>
public sealed record OutOfFuelDialogParts(UIElement Dialog, Button FreeRefuel, Button CallService, Button Close);

/// <summary>The fuel service's confirmation: its message, whose "totalCost" variable holds the fee, and two answers.</summary>
public sealed record ServiceDialogParts(UIElement Dialog, LocalizedText Message, Text MessageText, Button Accept,
    Button Decline);

/// <summary>The car wash panel: the price and the wash button.</summary>
public sealed record WashPanelParts(UIElement Panel, Text Price, Button Wash);

/// <summary>The repair shop's canvas: the price and the repair button.</summary>
public sealed record RepairCanvasParts(UIElement Panel, Text Price, Button Repair);

/// <summary>Every service screen of a city scene, on one canvas.</summary>
public sealed record VehicleServiceParts(SceneObject Canvas, RefuelPanelParts Refuel, OutOfFuelDialogParts OutOfFuel,
    ServiceDialogParts Service, WashPanelParts Wash, RepairCanvasParts Repair);

/// <summary>The driving control settings: steering (wheel 0, buttons 1) and each pedal (gradual 0, button 1).</summary>
public sealed record VehicleControlSettingsParts(UIElement Screen, ToggleGroup Steering, ToggleGroup Throttle,
    ToggleGroup Brake, Button Close);
