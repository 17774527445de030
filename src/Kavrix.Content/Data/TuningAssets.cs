using Kavrix.Engine;
using Kavrix.PurchaseSystem;
using Kavrix.QuickDatabase;
using Kavrix.SelectionSystem;
using Kavrix.Vehicle.Tuning;

namespace Kavrix.Content;

/// <summary>
/// The tuning catalogue, made anew at every start: paints for the body, rims and calipers, cambers, ride heights
/// and tyres. The first of each is owned and fitted; the others are bought before they can be fitted. Every option
/// keeps its fitted flag in one saved selection store and its owned flag in the economy's purchase store.
/// </summary>
public sealed class TuningAssets
{
    /// <summary>Grip of each kind of tyre, at the front and at the rear.</summary>
    public static readonly (float Front, float Rear) StandardGrip = (1f, 1.05f);
    public static readonly (float Front, float Rear) SportGrip = (1.04f, 1.08f);
    public static readonly (float Front, float Rear) RaceGrip = (1.08f, 1.1f);

    private static TuningAssets? current;

    static TuningAssets() => Statics.OnReset(() => current = null);

    private TuningAssets()
    {
        BodyPaints = new VehicleColorData
        {
            name = "BodyColors",
            Colors = Colors("body",
            [
                ("white", "#E9ECEF", 0), ("navy", "#1D2B44", 300), ("graphite", "#3B3F45", 300),
                ("red", "#A8262B", 400), ("green", "#2F5D45", 400), ("sand", "#C9B48A", 450),
                ("sky", "#4F86B8", 500), ("black", "#15171A", 600),
            ]),
        };
        RimPaints = new VehicleColorData
        {
            name = "RimColors",
            Colors = Colors("rim",
                [("silver", "#C4C8CE", 0), ("gunmetal", "#5A5F66", 150), ("black", "#1C1D20", 150),
                    ("gold", "#C8A24A", 250), ("white", "#EEF0F2", 200)]),
        };
        CaliperPaints = new VehicleColorData
        {
            name = "CaliperColors",
            Colors = Colors("caliper",
                [("grey", "#3A3C40", 0), ("red", "#C0272D", 100), ("yellow", "#E8B923", 100),
                    ("blue", "#2C5BA8", 100), ("green", "#3C8C4A", 120)]),
        };
        Cambers = new VehicleCamberData
        {
            name = "Cambers",
            Cambers =
            [
                .. Options("camber", [("1", 1f, 0), ("2", 2f, 150), ("3", 3f, 250), ("4", 4f, 350), ("5", 5f, 450)])
                    .Select(o => new VehicleCamberData.CamberModel
                    {
                        selectData = o.Select,
                        purchaseData = o.Purchase,
                        purchaser = o.Purchaser,
                        angle = o.Value,
                    }),
            ],
        };
        RideHeights = new VehicleSuspensionData
        {
            name = "Suspensions",
            Suspensions =
            [
                .. Options("suspension",
                        [("standard", 0f, 0), ("sport", -0.02f, 300), ("low", -0.04f, 450), ("raised", 0.03f, 300)])
                    .Select(o => new VehicleSuspensionData.SuspensionModel
                    {
                        selectData = o.Select,
                        purchaseData = o.Purchase,
                        purchaser = o.Purchaser,
                        heightAdjust = o.Value,
                        suspensionName = Name(o.Select),
                    }),
            ],
        };
        // The standard tyres are those the cars are set up on, a little more grip at the rear than the front, so
        // that a car leans to safe understeer; the better ones keep that balance.
        Tyres = new VehicleTireData
        {
            name = "Tires",
            Tires =
            [
                .. Options("tyre",
                        [("standard", StandardGrip, 0), ("sport", SportGrip, 600), ("race", RaceGrip, 1200)])
                    .Select(o => new VehicleTireData.TireModel
                    {
                        selectData = o.Select,
                        purchaseData = o.Purchase,
                        purchaser = o.Purchaser,
                        frontLongitudinalGrip = o.Value.Front,
                        frontLateralGrip = o.Value.Front,
                        rearLongitudinalGrip = o.Value.Front,
                        rearLateralGrip = o.Value.Rear,
                        tireName = Name(o.Select),
                    }),
            ],
        };
    }

    public static TuningAssets Current => current ??= new TuningAssets();

    /// <summary>The saved fitted flags of every option.</summary>
    public SelectionDatabase Selections { get; } = new()
    {
        name = "SelectionDatabase",
        DataID = "dcebe3b9-90ed-4bd9-93ad-ce7186ed9756",
    };

    public VehicleColorData BodyPaints { get; }
    public VehicleColorData RimPaints { get; }
    public VehicleColorData CaliperPaints { get; }
    public VehicleCamberData Cambers { get; }
    public VehicleSuspensionData RideHeights { get; }
    public VehicleTireData Tyres { get; }

    public ScriptableDataObject[] Saved => [Selections];

    private VehicleColorData.ColorModel[] Colors(string group, (string Id, string Hex, float Price)[] paints) =>
    [
        .. Options(group, [.. paints.Select(p => (p.Id, Color.Hex(p.Hex), p.Price))])
            .Select(o => new VehicleColorData.ColorModel
            {
                selectData = o.Select,
                purchaseData = o.Purchase,
                purchaser = o.Purchaser,
                color = o.Value,
            }),
    ];

    /// <summary>An option's name in the text table, under the option's own identifier.</summary>
    private static LocalizedString Name(SelectableObject option) => new(GameTexts.Table, option.Identifier);

    /// <summary>An option's records: fitted and owned from the start when it is the first of its group.</summary>
    private IEnumerable<(SelectableObject Select, PurchasableObject Purchase, PurchaserObject Purchaser, T Value)>
        Options<T>(string group, (string Id, T Value, float Price)[] options)
    {
        var purchases = EconomyAssets.Current.Purchases;
        var money = EconomyAssets.Current.Dollar;
        for (var i = 0; i < options.Length; i++)
        {
            var (id, value, price) = options[i];
            var identifier = $"tuning.{group}.{id}";
            var select = new SelectableObject
            {
                name = identifier,
                database = Selections,
                Identifier = identifier,
                SelectOnInit = i == 0,
            };
            var purchase = new PurchasableObject
            {
                name = identifier,
                database = purchases,
                Identifier = identifier,
                PurchaseOnInit = i == 0,
            };
            var purchaser = new PurchaserObject
            {
                name = identifier,
                purchasableObject = purchase,
                priceDatas = [new PurchasePriceData { MoneyType = money, Price = price }],
            };
            yield return (select, purchase, purchaser, value);
        }
    }
}
