using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Storage;

public class SavedFilesTests
{
    [Fact]
    public void A_write_that_fails_keeps_the_previous_content_and_leaves_nothing_beside_it()
    {
        var directory = Directory.CreateTempSubdirectory("kavrix-files-").FullName;
        var path = Path.Combine(directory, "slot");
        SavedFiles.WriteAllText(path, "old");
        // A directory where the pending file would go makes the write fail before the rename.
        Directory.CreateDirectory(path + SavedFiles.PendingSuffix);
        Assert.ThrowsAny<Exception>(() => SavedFiles.WriteAllText(path, "new"));
        Assert.Equal("old", File.ReadAllText(path));

        Directory.Delete(path + SavedFiles.PendingSuffix);
        SavedFiles.WriteAllText(path, "new");
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(directory));
    }

    [Fact]
    public void Keeping_aside_never_replaces_an_earlier_kept_file()
    {
        var directory = Directory.CreateTempSubdirectory("kavrix-files-").FullName;
        var path = Path.Combine(directory, "slot");
        File.WriteAllText(path, "first");
        var first = SavedFiles.KeepAside(path);
        File.WriteAllText(path, "second");
        var second = SavedFiles.KeepAside(path);
        Assert.NotEqual(first, second);
        Assert.Equal(("first", "second"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.False(File.Exists(path));
    }
}
