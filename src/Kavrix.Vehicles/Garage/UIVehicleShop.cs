using Kavrix.OndrelKit;

namespace Kavrix.OndrelVehicle;

/// <summary>The car shop panel.</summary>
public sealed class UIVehicleShop : UIShopPanel<UIVehicleShop>;
