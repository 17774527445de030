using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The boards that name the places, every one in English over Turkish, and the traffic signs, drawn into one
/// shared picture so that all the signs of the city draw with one material. Each place kind has a band of the
/// picture from the top; the traffic signs stand in square cells along its foot.
/// </summary>
public static class CitySigns
{
    public const int Width = 256;
    public const int BandHeight = 48;
    private const int Scale = 2;
    public const int Cell = 64;
    private static readonly Color SignRed = Color.Hex("#C8281E");
    private static readonly Color SignInk = Color.Hex("#1A1C20");

    private static int Height => BandHeight * Enum.GetValues<PlaceKind>().Length + Cell;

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
        var texture = new Texture2D(Width, Height) { name = "City signs" };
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
        foreach (var sign in Enum.GetValues<StreetSignKind>()) Traffic(texture, sign, (int)sign * Cell);
        texture.Apply();
        return texture;
    }

    /// <summary>A round limit with its number, or a give-way triangle point down, in a cell at the foot.</summary>
    private static void Traffic(Texture2D texture, StreetSignKind kind, int left)
    {
        const float Middle = Cell / 2f;
        for (var x = 0; x < Cell; x++)
            for (var y = 0; y < Cell; y++)
            {
                var (px, py) = (x + 0.5f - Middle, y + 0.5f - Middle);
                bool border;
                if (kind == StreetSignKind.GiveWay)
                {
                    // Distance inside the triangle with corners at the cell's top left, top right and bottom middle.
                    var top = Cell - 1 - y;
                    var slant = (Cell - 1 - MathF.Abs(px) * 2 - top) / MathF.Sqrt(5);
                    border = top < 7 || slant < 7;
                }
                else border = MathF.Sqrt(px * px + py * py) > Middle - 7;
                texture.SetPixel(left + x, y, border ? SignRed : Color.White);
            }
        if (kind == StreetSignKind.GiveWay) return;
        var number = kind switch
        {
            StreetSignKind.Limit30 => "30",
            StreetSignKind.Limit50 => "50",
            _ => "70",
        };
        var width = BlockLetters.Measure(number) * 3;
        BlockLetters.Write(texture, number, left + (Cell - width) / 2, (Cell - BlockLetters.GlyphHeight * 3) / 2, 3,
            SignInk);
    }

    /// <summary>A traffic sign on a post, its face a disc or a triangle cut from its cell of the picture.</summary>
    public static void AddTraffic(MeshBuilder signs, MeshBuilder props, StreetSign sign)
    {
        const float Size = 0.75f;
        const float Top = 2.6f;
        var foot = new Vector3(sign.Position.X, CityMeshes.PavementTop, sign.Position.Y);
        var a = sign.Heading * MathF.PI / 180;
        var facing = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
        var right = new Vector3(-facing.Z, 0, facing.X);
        props.At(foot + new Vector3(0, Top / 2, 0)).Box(new Vector3(0.07f, Top, 0.07f), Color.Hex("#7C8188"));
        var middle = foot + new Vector3(0, Top - Size / 2, 0) + facing * 0.05f;
        props.At(middle - facing * 0.03f, new Vector3(0, sign.Heading, 0)).Box(new Vector3(Size, Size, 0.03f),
            Color.Hex("#7C8188"));
        var u0 = (int)sign.Kind * Cell / (float)Width;
        var u1 = ((int)sign.Kind + 1) * Cell / (float)Width;
        var v1 = Cell / (float)Height;
        Vector2 Uv(float x, float y) => new(u0 + (u1 - u0) * (x + 0.5f), v1 * (y + 0.5f));
        Vector3 At(float x, float y) => middle + right * (x * Size) + Vector3.UnitY * (y * Size);
        signs.Transform = Matrix4x4.Identity;
        if (sign.Kind == StreetSignKind.GiveWay)
        {
            int[] corners = [signs.Vertex(At(-0.5f, 0.5f), facing, Uv(-0.5f, 0.5f), Color.White),
                signs.Vertex(At(0.5f, 0.5f), facing, Uv(0.5f, 0.5f), Color.White),
                signs.Vertex(At(0, -0.5f), facing, Uv(0, -0.5f), Color.White)];
            signs.Triangle(corners[0], corners[1], corners[2]);
            return;
        }
        const int Segments = 12;
        var centre = signs.Vertex(At(0, 0), facing, Uv(0, 0), Color.White);
        var first = -1;
        var previous = -1;
        for (var i = 0; i < Segments; i++)
        {
            var t = MathF.Tau * i / Segments;
            var (x, y) = (MathF.Sin(t) * 0.5f, MathF.Cos(t) * 0.5f);
            var index = signs.Vertex(At(x, y), facing, Uv(x, y), Color.White);
            if (previous >= 0) signs.Triangle(centre, previous, index);
            else first = index;
            previous = index;
        }
        signs.Triangle(centre, previous, first);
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
        var top = 1 - (float)((int)kind * BandHeight) / Height;
        var bottom = 1 - (float)(((int)kind + 1) * BandHeight) / Height;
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
