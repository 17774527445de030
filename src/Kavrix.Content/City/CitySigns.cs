using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The boards that name the places, every one in English over Turkish, written into one shared picture so that
/// all the signs of the city draw with one material. Each kind has a band of the picture.
/// </summary>
public static class CitySigns
{
    public const int Width = 256;
    public const int BandHeight = 48;
    private const int Scale = 2;

    /// <summary>Each board's two lines and its colours.</summary>
    public static (string English, string Turkish, Color Ground, Color Ink) Board(PlaceKind kind) => kind switch
    {
        PlaceKind.PoliceStation => ("POLICE STATION", "POLİS MERKEZİ", Color.Hex("#1F4A8C"), Color.White),
        PlaceKind.FuelStation => ("FUEL", "AKARYAKIT", Palette.Signal, Color.White),
        PlaceKind.CarWash => ("CAR WASH", "OTO YIKAMA", Color.Hex("#2C8FC9"), Color.White),
        PlaceKind.RepairShop => ("REPAIR", "TAMİR SERVİSİ", Palette.Warning, Color.White),
        PlaceKind.ImpoundLot => ("IMPOUND LOT", "YEDİEMİN OTOPARKI", Color.Hex("#3A3D44"), Palette.Accent),
        PlaceKind.Bank => ("BANK", "BANKA", Color.Hex("#2F5E4E"), Palette.Accent),
        PlaceKind.Warehouse => ("WAREHOUSE", "DEPO", Color.Hex("#6B4B34"), Color.White),
        PlaceKind.Diner => ("DINER", "LOKANTA", Palette.Terracotta, Color.White),
        PlaceKind.Kiosk => ("KIOSK", "BÜFE", Palette.Accent, Color.Hex("#23252A")),
        _ => ("MOTEL", "MOTEL", Color.Hex("#8C3A6B"), Color.White),
    };

    /// <summary>The picture of every board, one band a kind, the first kind at the top.</summary>
    public static Texture2D Picture()
    {
        var kinds = Enum.GetValues<PlaceKind>();
        var texture = new Texture2D(Width, BandHeight * kinds.Length) { name = "City signs" };
        foreach (var kind in kinds)
        {
            var (english, turkish, ground, ink) = Board(kind);
            var bottom = texture.Height - BandHeight * ((int)kind + 1);
            for (var y = bottom; y < bottom + BandHeight; y++)
                for (var x = 0; x < Width; x++)
                {
                    var frame = x < 3 || x >= Width - 3 || y < bottom + 3 || y >= bottom + BandHeight - 3;
                    texture.SetPixel(x, y, frame ? ink : ground);
                }
            Line(texture, english, bottom + BandHeight / 2 + 1, ink);
            Line(texture, turkish, bottom + 4, ink * 0.92f);
        }
        texture.Apply();
        return texture;
    }

    private static void Line(Texture2D texture, string text, int bottom, Color ink)
    {
        var scale = BlockLetters.Measure(text) * Scale <= Width - 12 ? Scale : 1;
        var width = BlockLetters.Measure(text) * scale;
        BlockLetters.Write(texture, text, (Width - width) / 2, bottom + (Scale - scale) * 4, scale, ink);
    }

    /// <summary>
    /// A board facing along a heading on the ground plane, its middle at a point: the face shows the kind's band,
    /// the back and edges are plain.
    /// </summary>
    public static void AddBoard(MeshBuilder signs, PlaceKind kind, Vector3 middle, float heading, float width)
    {
        var height = width * BandHeight / Width;
        var count = Enum.GetValues<PlaceKind>().Length;
        var top = 1 - (float)(int)kind / count;
        var bottom = 1 - (float)((int)kind + 1) / count;
        var a = heading * MathF.PI / 180;
        var facing = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
        // Seen from in front, the reader's right is the facing turned a quarter anticlockwise.
        var right = new Vector3(-facing.Z, 0, facing.X);
        var bl = middle - right * (width / 2) - Vector3.UnitY * (height / 2) + facing * 0.06f;
        signs.Transform = Matrix4x4.Identity;
        var i0 = signs.Vertex(bl, facing, new Vector2(0, bottom), Color.White);
        var i1 = signs.Vertex(bl + Vector3.UnitY * height, facing, new Vector2(0, top), Color.White);
        var i2 = signs.Vertex(bl + Vector3.UnitY * height + right * width, facing, new Vector2(1, top), Color.White);
        var i3 = signs.Vertex(bl + right * width, facing, new Vector2(1, bottom), Color.White);
        signs.Triangle(i0, i1, i2);
        signs.Triangle(i0, i2, i3);
    }
}
