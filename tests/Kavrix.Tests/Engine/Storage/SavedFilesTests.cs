/*
 * Checks that a save through SavedFiles either takes full effect or leaves the previous content,
 * by breaking writes on purpose and reading back what is on the disk. Each test makes its own
 * temporary directory, so no two share a slot. Several failures are staged by putting something in
 * the way at path + PendingSuffix, where the new text goes before the rename. Listing the whole
 * directory afterwards shows whether anything was left beside the slot.
 */
using System.Diagnostics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Storage;

public class SavedFilesTests
{
    [Fact]
    public void Killing_the_process_at_any_moment_of_saving_leaves_the_file_whole_old_or_new()
    {
        var directory = Directory.CreateTempSubdirectory("kavrix-files-").FullName;
        var path = Path.Combine(directory, "slot");
        string[] versions = [SaveLoop.Text(0), SaveLoop.Text(1)];
        var random = new Random(7);
        var cutMidWrite = 0;
        const int Rounds = 30;
        for (var round = 0; round < Rounds; round++)
        {
            using (var child = StartSaveLoop(path))
            {
                // Waiting for this line keeps the kill out of the child's start-up. The read
                // further down needs the slot to exist, so the child has to have saved once before
                // it prints.
                Assert.Equal(SaveLoop.Ready, child.StandardOutput.ReadLine());
                // The fixed seed repeats the same delays of 0 to 24 ms, yet where each kill lands
                // still depends on scheduling.
                Thread.Sleep(random.Next(0, 25));
                child.Kill();
                // Kill only asks for the end; without this wait the child could still be writing
                // while the slot is read.
                child.WaitForExit();
            }
            Assert.Contains(File.ReadAllText(path), versions);
            // A pending file left behind shows that the kill fell inside a write.
            if (File.Exists(path + SavedFiles.PendingSuffix)) cutMidWrite++;
        }
        // At least one kill must have landed inside a write, or the rounds would have proved
        // nothing about torn saves.
        Assert.InRange(cutMidWrite, 1, Rounds);
        // A pending file left by the last kill must not stop the next save, which also has to use
        // it up.
        SavedFiles.WriteAllText(path, "after");
        Assert.Equal([path], Directory.GetFileSystemEntries(directory));
    }

    private static Process StartSaveLoop(string path)
    {
        // Redirecting the output requires UseShellExecute to be off. The child is the assembly
        // that holds SaveLoop, run by dotnet with the command and the slot path as arguments.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { typeof(SaveLoop).Assembly.Location, SaveLoop.Command, path }) start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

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

    [Fact]
    public void A_full_disk_fails_the_write_and_keeps_the_previous_content()
    {
        const string full = "/dev/full";
        if (!File.Exists(full)) return;
        var directory = Directory.CreateTempSubdirectory("kavrix-files-").FullName;
        var path = Path.Combine(directory, "slot");
        SavedFiles.WriteAllText(path, "old");
        // Every write to this device fails for want of space.
        File.CreateSymbolicLink(path + SavedFiles.PendingSuffix, full);
        var error = Assert.Throws<SavedFileWriteException>(() => SavedFiles.WriteAllText(path, "new"));
        Assert.IsAssignableFrom<IOException>(error.InnerException);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(directory));
    }

    [Fact]
    public void A_failure_that_lasts_is_marked_as_a_repeat_until_a_write_succeeds()
    {
        var directory = Directory.CreateTempSubdirectory("kavrix-files-").FullName;
        var path = Path.Combine(directory, "slot");
        var blocker = Directory.CreateDirectory(path + SavedFiles.PendingSuffix);
        bool Fails() => Assert.Throws<SavedFileWriteException>(() => SavedFiles.WriteAllText(path, "x")).IsRepeat;

        // The tuple runs its calls from left to right: the first failure is new, the next two are
        // repeats.
        Assert.Equal((false, true, true), (Fails(), Fails(), Fails()));
        blocker.Delete();
        SavedFiles.WriteAllText(path, "x");
        blocker.Create();
        Assert.False(Fails());

        var logged = new List<LogEntry>();
        void Record(LogEntry entry) => logged.Add(entry);
        Log.Written += Record;
        try
        {
            // No write has succeeded since the last failure, so this exception is a repeat; of the
            // two passed to the log, one entry must come out.
            Log.Exception(Assert.Throws<SavedFileWriteException>(() => SavedFiles.WriteAllText(path, "x")));
            Log.Exception(new SavedFileWriteException(path, isRepeat: false, new IOException("full")));
        }
        finally
        {
            Log.Written -= Record;
        }
        Assert.Single(logged);
    }

    [Fact]
    public void Flushing_to_the_disk_keeps_every_content_and_makes_no_removed_file_again()
    {
        var directory = Directory.CreateTempSubdirectory("kavrix-files-").FullName;
        var (kept, removed) = (Path.Combine(directory, "kept"), Path.Combine(directory, "removed"));
        SavedFiles.WriteAllText(kept, "kept");
        SavedFiles.WriteAllText(removed, "removed");
        File.Delete(removed);
        // The flush takes no path and so has to cope with a file that was written earlier and is
        // gone by now.
        SavedFiles.FlushToDisk();
        Assert.Equal("kept", File.ReadAllText(kept));
        Assert.Equal([kept], Directory.GetFileSystemEntries(directory));
    }

    [Fact]
    public void A_write_creates_the_missing_directory_and_reports_one_it_cannot_make()
    {
        var directory = Directory.CreateTempSubdirectory("kavrix-files-").FullName;
        SavedFiles.WriteAllText(Path.Combine(directory, "new", "slot"), "x");
        Assert.Equal("x", File.ReadAllText(Path.Combine(directory, "new", "slot")));

        // A plain file holds the name the directory needs, so creating it fails, and that too must
        // surface as SavedFileWriteException.
        File.WriteAllText(Path.Combine(directory, "taken"), "");
        Assert.Throws<SavedFileWriteException>(() => SavedFiles.WriteAllText(Path.Combine(directory, "taken", "slot"), "x"));
    }
}
