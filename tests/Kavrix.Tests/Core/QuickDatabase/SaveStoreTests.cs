using System.Text;
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.QuickDatabase;

public class SaveStoreTests
{
    private const string Id = "0f8fad5b-d9cb-469f-a165-70867728950e";

    private sealed class Counted : ScriptableDataObject
    {
        public int value;
        [NonSerialized]
        public int saves;

        [NonSerialized]
        public int loads;
        protected override void OnDataSaved() => saves++;
        protected override void OnDataLoaded() => loads++;
    }

    private static string FileOf(ScriptableDataObject data) =>
        Path.Combine(Application.DataPath, "QuickDatabase", data.DataID);

    [Fact]
    public void The_sample_is_saved_as_one_compact_line_without_a_byte_order_mark()
    {
        EngineFixture.Start();
        var data = new GameData { DataID = Id };
        Assert.False(data.HasSave());
        Assert.False(data.Load());
        Assert.False(Directory.Exists(Path.Combine(Application.DataPath, "QuickDatabase")));

        data.Save();
        var expected = $$"""{"<DataID>k__BackingField":"{{Id}}","playerLevel":1}""";
        Assert.Equal(Encoding.UTF8.GetBytes(expected), File.ReadAllBytes(FileOf(data)));
        Assert.True(data.HasSave());
        data.DeleteSaves();
        data.DeleteSaves();
        Assert.False(data.HasSave());
    }

    [Fact]
    public void A_new_object_gets_a_lower_case_hyphenated_guid()
    {
        var id = new GameData().DataID;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
    }

    [Fact]
    public void Loading_restores_saved_values_and_keeps_fields_the_file_lacks()
    {
        EngineFixture.Start();
        var data = new Counted { value = 7 };
        data.Save();
        data.value = 1;
        Assert.True(data.Load());
        Assert.Equal((7, 1, 1), (data.value, data.saves, data.loads));

        File.WriteAllText(FileOf(data), $$"""{"<DataID>k__BackingField":"{{data.DataID}}","extra":3}""");
        data.value = 5;
        Assert.True(data.Load());
        Assert.Equal(5, data.value);
    }

    [Fact]
    public void The_identity_inside_a_file_never_redirects_the_object()
    {
        EngineFixture.Start();
        var data = new Counted { DataID = Id };
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(data))!);
        File.WriteAllText(FileOf(data), """{"<DataID>k__BackingField":"../../elsewhere","value":4}""");
        Assert.True(data.Load());
        Assert.Equal((Id, 4), (data.DataID, data.value));
        data.Save();
        Assert.Contains(Id, File.ReadAllText(FileOf(data)));
    }

    [Fact]
    public void A_failed_save_keeps_the_previous_file_and_reports_no_success()
    {
        EngineFixture.Start();
        var data = new Counted { value = 1 };
        data.Save();
        Directory.CreateDirectory(FileOf(data) + SavedFiles.PendingSuffix);
        data.value = 2;
        Assert.ThrowsAny<Exception>(data.Save);
        Assert.Equal(1, data.saves);
        data.value = 0;
        data.Load();
        Assert.Equal(1, data.value);
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("a/b")]
    public void An_identity_that_is_no_file_name_is_logged_with_its_object_and_thrown(string id)
    {
        EngineFixture.Start();
        var data = new Counted { DataID = id };
        var logged = new List<LogEntry>();
        void Record(LogEntry entry) => logged.Add(entry);
        Log.Written += Record;
        try
        {
            Assert.Throws<ArgumentException>(data.Save);
            Assert.Throws<ArgumentException>(() => data.HasSave());
        }
        finally
        {
            Log.Written -= Record;
        }
        Assert.Equal(2, logged.Count);
        Assert.All(logged, e => Assert.Same(data, e.Context));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_its_object_unchanged_and_the_others_still_load()
    {
        EngineFixture.Start();
        var broken = new Counted { value = 3 };
        var first = new Counted { value = 10 };
        var last = new Counted { value = 20 };
        first.Save();
        last.Save();
        File.WriteAllText(FileOf(broken), """{"value":8,"<DataID>k__BackingField":""");
        (first.value, last.value) = (0, 0);

        var logged = new List<LogEntry>();
        void Record(LogEntry entry) => logged.Add(entry);
        Log.Written += Record;
        try
        {
            SceneManager.Define("Store", _ => new SceneObject("Store").Add(new QuickDatabaseManager
            {
                dataObjects = [first, broken, last],
            }));
            SceneManager.LoadNow("Store");
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Equal((10, 3, 20), (first.value, broken.value, last.value));
        Assert.Equal(0, broken.loads);
        var entry = Assert.Single(logged);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Same(broken, entry.Context);
        Assert.False(broken.HasSave());
        var kept = FileOf(broken) + SavedFiles.UnreadableSuffix;
        Assert.Equal("""{"value":8,"<DataID>k__BackingField":""", File.ReadAllText(kept));

        broken.Save();
        Assert.True(File.Exists(kept));
    }

    [Fact]
    public void A_second_manager_removes_itself_without_loading()
    {
        EngineFixture.Start();
        var data = new Counted { value = 1 };
        data.Save();
        SceneManager.Define("Two", _ =>
        {
            new SceneObject("First").Add(new QuickDatabaseManager { dataObjects = [data] });
            new SceneObject("Second").Add(new QuickDatabaseManager { dataObjects = [data] });
        });
        SceneManager.LoadNow("Two");
        EngineFixture.Frames(1);
        Assert.Equal(1, data.loads);
        Assert.Equal("First", QuickDatabaseManager.Instance!.sceneObject.Name);
        Assert.Null(SceneManager.ActiveScene.FindRoot("Second"));
    }
}
