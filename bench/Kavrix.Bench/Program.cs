namespace Kavrix.Bench;

/// <summary>Runs one benchmark case and prints its figures, one "name value" pair a line.</summary>
public static class Program
{
    private static readonly Dictionary<string, Func<IBenchCase>> cases = new(StringComparer.Ordinal)
    {
        ["engine"] = () => new EngineCase(),
        ["handling"] = () => new HandlingCase(),
        ["navigation"] = () => new NavigationCase(),
        ["frame"] = () => new FrameCase(),
        ["soak"] = () => new SoakCase(),
        ["render"] = () => new RenderCase(),
    };

    public static int Main(string[] args)
    {
        if (args.Length != 1 || !cases.TryGetValue(args[0], out var make))
        {
            Console.Error.WriteLine($"Usage: Kavrix.Bench CASE, where CASE is one of: {string.Join(", ", cases.Keys)}.");
            return 2;
        }
        foreach (var (name, value) in make().Run())
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
        return 0;
    }
}

/// <summary>One benchmark: it measures and returns its named figures.</summary>
public interface IBenchCase
{
    IEnumerable<(string name, double value)> Run();
}
