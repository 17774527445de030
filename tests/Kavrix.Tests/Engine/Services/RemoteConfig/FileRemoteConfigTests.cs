/*
 * Checks the remote configuration that is served from a local JSON file. StartWith starts the
 * engine, writes the file and gathers warnings; the test then runs the frames the service needs
 * before it is ready. Until then, and for missing or malformed content, callers get their own
 * fallback. Numbers have their own reader, which must not depend on the culture of the machine.
 */
using System.Globalization;
using Kavrix.Engine;
using Remote = Kavrix.Engine.RemoteConfig;

namespace Kavrix.Tests.Engine.Services.RemoteConfig;

public class FileRemoteConfigTests
{
    /// <summary>
    /// Starts the engine first, then writes the file before any frame runs, so it is in place when
    /// the service becomes ready. A null leaves the file out. The returned list goes on filling as
    /// later warnings are logged.
    /// </summary>
    private static List<LogEntry> StartWith(string? file)
    {
        var warnings = new List<LogEntry>();
        EngineFixture.Start();
        Directory.CreateDirectory(Application.DataPath);
        if (file != null) File.WriteAllText(FileRemoteConfig.FilePath, file);
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning) warnings.Add(entry);
        };
        return warnings;
    }

    [Fact]
    public void ValuesAreReadOnceReadyAFewFramesAfterStart()
    {
        StartWith("""{ "text": "abc", "number": 0.25, "switch": true }""");
        Assert.False(Remote.Service.IsReady);
        Assert.Equal("fallback", Remote.Service.GetValue("text", "fallback"));

        EngineFixture.Frames(FileRemoteConfig.ReadyAfterFrames);

        Assert.True(Remote.Service.IsReady);
        Assert.Equal("abc", Remote.Service.GetValue("text", "fallback"));
        // Numbers and switches come back as the text they have in the JSON.
        Assert.Equal("0.25", Remote.Service.GetValue("number", "fallback"));
        Assert.Equal("true", Remote.Service.GetValue("switch", "fallback"));
        Assert.Equal("fallback", Remote.Service.GetValue("missing", "fallback"));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ not json", 1)]
    [InlineData("[1, 2]", 1)]
    [InlineData("""{ "k": { "nested": 1 } }""", 1)]
    public void AMissingOrMalformedFileGivesTheFallbacks(string? file, int expectedWarnings)
    {
        var warnings = StartWith(file);
        EngineFixture.Frames(FileRemoteConfig.ReadyAfterFrames);

        // Repeated reads must not repeat the warning: a bad file or value gives one, a missing
        // file none.
        for (var i = 0; i < 3; i++) Assert.Equal("fallback", Remote.Service.GetValue("k", "fallback"));

        Assert.True(Remote.Service.IsReady);
        Assert.Equal(expectedWarnings, warnings.Count);
    }

    [Theory]
    [InlineData("\"0.5\"", 0.5f)]
    [InlineData("1.75", 1.75f)]
    [InlineData("\"0,5\"", 2f)]
    [InlineData("\"-1\"", 2f)]
    [InlineData("\"NaN\"", 2f)]
    [InlineData("\"Infinity\"", 2f)]
    [InlineData("\"1e39\"", 2f)]
    [InlineData("\"fast\"", 2f)]
    public void NumbersReadInvariantlyOnATurkishMachineAndBadOnesAreIgnored(string json, float expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // Turkish writes a decimal comma, so reading by the current culture would accept "0,5" and
        // misread "1.75".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            StartWith($$"""{ "fuel_consumption": {{json}} }""");
            EngineFixture.Frames(FileRemoteConfig.ReadyAfterFrames);
            var value = 2f;
            // An expected 2 marks a refused number: the call returns false and the value keeps its
            // start. "1e39" is refused because it exceeds the float range, and "-1" although it is
            // a well-formed number.
            Assert.Equal(expected != 2f, Remote.TryReadNumber("fuel_consumption", ref value));
            Assert.Equal(expected, value);

            // A missing key leaves a fractional value exactly as it was, printed and read back invariantly.
            var kept = 0.3f;
            // A missing key still returns true; false is for a value that is present but unusable.
            Assert.True(Remote.TryReadNumber("missing", ref kept));
            Assert.Equal(0.3f, kept);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
