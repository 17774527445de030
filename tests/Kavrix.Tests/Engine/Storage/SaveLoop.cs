using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Storage;

/// <summary>A child process that saves two versions of a large file over each other until it is killed.</summary>
internal static class SaveLoop
{
    public const string Command = "save-loop";
    public const string Ready = "ready";

    private const int EntryCount = 20_000;

    [Serializable]
    public sealed class Entry
    {
        public string identifier = "";
        public float value;
    }

    public sealed class Ledger
    {
        public List<Entry> entries = [];
    }

    /// <summary>The saved text of one version; the two differ in every entry.</summary>
    public static string Text(int version)
    {
        var ledger = new Ledger();
        for (var i = 0; i < EntryCount; i++)
            ledger.entries.Add(new Entry { identifier = $"entry-{i}", value = version * EntryCount + i });
        return SavedFormat.Write(ledger);
    }

    public static void Run(string path)
    {
        string[] versions = [Text(0), Text(1)];
        for (var i = 0; ; i++)
        {
            SavedFiles.WriteAllText(path, versions[i % 2]);
            if (i == 0) Console.WriteLine(Ready);
        }
    }
}
