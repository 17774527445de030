using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs;

/// <summary>The disk stops taking writes while the player drives: play goes on, and the saves already made stay.</summary>
public class FailingDiskPlaythrough
{
    [Fact]
    public void Saves_that_fail_every_time_are_reported_once_and_leave_the_earlier_files_whole()
    {
        var visit = CityVisit.Enter();
        var logged = new List<LogEntry>();
        void Record(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error) logged.Add(entry);
        }
        try
        {
            var game = visit.Game;
            game.ExpectError("");
            var store = Path.Combine(game.DataDirectory, ScriptableDataObjectExtensions.DirectoryName);
            var objects = QuickDatabaseManager.Instance!.dataObjects;
            foreach (var data in objects) data.Save();
            var before = Directory.GetFiles(store).ToDictionary(f => f, File.ReadAllBytes);
            // A directory where each write's pending file would go refuses every write, as a full disk does.
            foreach (var data in objects) Directory.CreateDirectory(ScriptableDataObjectExtensions.FilePath(data) + SavedFiles.PendingSuffix);
            Log.Written += Record;

            Assert.ThrowsAny<Exception>(() => objects[0].Save());
            visit.LeaveStation();
            game.Seconds(20);
            foreach (var data in objects) Assert.ThrowsAny<Exception>(data.Save);
            game.Frames(60);

            Assert.NotEmpty(logged);
            var perObject = logged.GroupBy(e => e.Context).Where(g => g.Count() > 1).Select(g => $"{g.Key} ×{g.Count()}");
            Assert.True(!perObject.Any(), "logged more than once: " + string.Join(", ", perObject));
            foreach (var (file, bytes) in before) Assert.Equal(bytes, File.ReadAllBytes(file));

            // Once the disk takes writes again, saving works.
            foreach (var data in objects) Directory.Delete(ScriptableDataObjectExtensions.FilePath(data) + SavedFiles.PendingSuffix);
            foreach (var data in objects) data.Save();
        }
        finally
        {
            Log.Written -= Record;
            visit.Dispose();
        }
    }
}
