/*
 * Checks the analytics service that appends events to a file, one JSON object to a line. The tests
 * call the service and then read the file back through Lines, which parses each line by itself, so
 * a broken or cut line fails at once. One test covers the fields and their escaping, the other the
 * limit on the file size.
 */
using System.Text.Json;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Services.Analytics;

public class JsonLinesAnalyticsTests
{
    private static JsonElement[] Lines() =>
        [.. File.ReadAllLines(JsonLinesAnalytics.FilePath).Select(line => JsonDocument.Parse(line).RootElement)];

    [Fact]
    public void EachEventIsOneJsonLineWithItsFields()
    {
        EngineFixture.Start();
        var service = new JsonLinesAnalytics();
        service.Initialize();
        // The second call must write nothing, as a single initialize line is expected below.
        service.Initialize();
        // The quotes and the line break have to be escaped, or this event would spread over two
        // lines.
        service.DesignEvent("garage:open \"quoted\"\nline");
        service.AdEvent(AdAction.FailedShow, AdType.RewardedVideo, "net", "unit/1");

        var lines = Lines();
        Assert.Equal(["initialize", "design", "ad"], lines.Select(l => l.GetProperty("event").GetString()));
        Assert.Equal("garage:open \"quoted\"\nline", lines[1].GetProperty("eventId").GetString());
        Assert.Equal("FailedShow", lines[2].GetProperty("action").GetString());
        Assert.Equal("RewardedVideo", lines[2].GetProperty("adType").GetString());
        Assert.Equal("unit/1", lines[2].GetProperty("placement").GetString());
        Assert.True(service.IsInitialized);
    }

    [Fact]
    public void TheFileStaysWithinItsBoundAndKeepsTheNewestWholeLines()
    {
        EngineFixture.Start();
        const long bound = 2048;
        var service = new JsonLinesAnalytics(bound);
        // The ids alone come to more than 4,000 characters, so the 2,048-byte bound forces old
        // lines out during the loop.
        for (var i = 0; i < 500; i++)
        {
            service.DesignEvent($"event-{i}");
            // Checked after each write, because the file may not exceed the bound even for a
            // moment between events.
            Assert.True(new FileInfo(JsonLinesAnalytics.FilePath).Length <= bound);
        }

        var ids = Lines().Select(l => l.GetProperty("eventId").GetString()).ToArray();
        Assert.Equal("event-499", ids[^1]);
        Assert.True(ids.Length > 5);
        // What remains is an unbroken run of the newest events.
        var first = int.Parse(ids[0]!["event-".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Enumerable.Range(first, ids.Length).Select(i => $"event-{i}"), ids);
    }
}
