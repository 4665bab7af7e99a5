/*
 * Checks how FileRemoteConfig combines defaults, a shipped file, a local file and a download, and
 * what it keeps when one of them fails. Open points the config at files in a TestFolder, and
 * ScriptedWeb plays the network. A test calls FetchAndActivate and then BeginFrame, which delivers
 * the result and makes the fetched values readable. Text reads a key back for comparison.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class FileRemoteConfigTests
{
    /// <summary>
    /// Hands out the queued replies in order and answers "offline" once they run out, so a test
    /// scripts a failed download by queuing nothing. Calls counts Get requests, not PostForm.
    /// </summary>
    sealed class ScriptedWeb : IWebClient
    {
        public readonly Queue<WebRequest> Replies = new();
        public int Calls;

        public WebRequest Get(Uri address, WebLimits limits)
        {
            Calls++;
            return Replies.Count > 0 ? Replies.Dequeue() : WebRequest.Failed(address, "offline");
        }

        public WebRequest PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, WebLimits limits) => WebRequest.Failed(address, "offline");
    }

    /// <summary>
    /// The query holds a marker word that a later test looks for, to show that failure messages do
    /// not repeat it.
    /// </summary>
    static readonly Uri Address = new("https://config.test/remote.json?key=secret");

    /// <summary>
    /// Without an address no download is part of the fetch, which is why such a fetch completes
    /// although the default web would answer "offline". The result list starts empty and is filled
    /// by the callbacks of the test.
    /// </summary>
    static (FileRemoteConfig config, List<(RemoteFetchStatus, string?)> results) Open(TestFolder folder, ScriptedWeb? web = null, Uri? address = null)
    {
        var config = new FileRemoteConfig(folder.File("shipped.json"), folder.File("local.json"), folder.File("cache.json"), address, web ?? new ScriptedWeb());
        return (config, new List<(RemoteFetchStatus, string?)>());
    }

    /// <summary>
    /// The marker keeps a missing key apart from one whose text is empty.
    /// </summary>
    static string Text(FileRemoteConfig config, string key) => config.TryGetValue(key, out var v) ? v.Text : "<absent>";

    [Fact]
    public void LayersOverrideKeyByKeyAndAnswerOnlyAtTheNextFrame()
    {
        using var folder = new TestFolder();
        // The comma after the last entry is deliberate input: the file must still load.
        File.WriteAllText(folder.File("shipped.json"), """{ "A": "shipped", "B": 3, "REC": {"x": 1}, "N": null, }""");
        File.WriteAllText(folder.File("local.json"), """{ "B": 7 }""");
        var (config, results) = Open(folder);
        // A is also in the shipped file, which wins over the default; D and F exist nowhere else
        // and show the defaults coming through.
        config.SetDefaults(new Dictionary<string, object> { ["A"] = "default", ["D"] = 2.5, ["F"] = true });

        config.FetchAndActivate((s, m) => results.Add((s, m)));
        Assert.Empty(results);
        Assert.Equal("<absent>", Text(config, "B"));
        config.BeginFrame();

        Assert.Equal([(RemoteFetchStatus.Completed, null)], results);
        Assert.Equal("shipped", Text(config, "A"));
        Assert.True(config.TryGetValue("B", out var b));
        // The local 7 replaces the shipped 3, while A, which the local file does not mention,
        // keeps its shipped value.
        Assert.Equal(new RemoteValue("7", RemoteValueKind.Number), b);
        Assert.Equal("2.5", Text(config, "D"));
        // Lower case as in JSON, where ToString on a C# bool would give "True".
        Assert.Equal("true", Text(config, "F"));
        Assert.True(config.TryGetValue("REC", out var rec));
        Assert.Equal(RemoteValueKind.Json, rec.Kind);
        Assert.True(config.TryGetValue("N", out var n));
        // A key set to null is present with a kind of its own, unlike a missing one.
        Assert.Equal(RemoteValueKind.Null, n.Kind);
        Assert.Equal("<absent>", Text(config, "MISSING"));
    }

    /// <summary>
    /// The cases are a cut-off object, valid JSON that is not an object, and text that is no JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"B\": ")]
    [InlineData("[1, 2]")]
    [InlineData("not json")]
    public void AMalformedFileFaultsTheFetchAndItsLastGoodContentStays(string broken)
    {
        using var folder = new TestFolder();
        File.WriteAllText(folder.File("local.json"), """{ "B": "good" }""");
        var (config, results) = Open(folder);
        config.FetchAndActivate((s, m) => results.Add((s, m)));
        config.BeginFrame();

        File.WriteAllText(folder.File("local.json"), broken);
        config.FetchAndActivate((s, m) => results.Add((s, m)));
        config.BeginFrame();

        Assert.Equal(RemoteFetchStatus.Faulted, results[1].Item1);
        Assert.Contains("local.json", results[1].Item2);
        Assert.Equal("good", Text(config, "B"));

        // A missing file is not a fault: the fetch completes and the values that came from it are
        // gone, unlike those of a broken file.
        File.Delete(folder.File("local.json"));
        config.FetchAndActivate((s, m) => results.Add((s, m)));
        config.BeginFrame();
        Assert.Equal(RemoteFetchStatus.Completed, results[2].Item1);
        Assert.Equal("<absent>", Text(config, "B"));
    }

    [Fact]
    public void ADownloadOverridesTheFilesIsKeptOnDiskAndAFailedOneLeavesTheLastGood()
    {
        using var folder = new TestFolder();
        File.WriteAllText(folder.File("shipped.json"), """{ "A": "shipped" }""");
        var web = new ScriptedWeb();
        var pending = new WebRequest(Address);
        // One reply is queued, so the first fetch succeeds and the second fails as offline.
        web.Replies.Enqueue(WebRequest.Answered(Address, """{ "A": "downloaded" }"""));
        var (config, results) = Open(folder, web, Address);

        config.FetchAndActivate((s, m) => results.Add((s, m)));
        config.BeginFrame();
        Assert.Equal("downloaded", Text(config, "A"));
        Assert.True(File.Exists(folder.File("cache.json")));

        config.FetchAndActivate((s, m) => results.Add((s, m)));
        config.BeginFrame();
        Assert.Equal(RemoteFetchStatus.Faulted, results[1].Item1);
        Assert.DoesNotContain("secret", results[1].Item2);
        Assert.Equal("downloaded", Text(config, "A"));

        // The next launch starts from the kept download until a new one arrives.
        var (again, _) = Open(folder, new ScriptedWeb(), Address);
        // Read before any fetch or frame, so the value can come from cache.json alone.
        Assert.Equal("downloaded", Text(again, "A"));
        // Counts the two fetches of the first config; the second config has a web of its own.
        Assert.Equal(2, web.Calls);
        Assert.False(pending.isDone);
    }

    [Fact]
    public void FetchesAskedWhileOneRunsAllAnswerWithIt()
    {
        using var folder = new TestFolder();
        var (config, results) = Open(folder);
        config.FetchAndActivate((s, m) => results.Add((s, m)));
        config.FetchAndActivate((s, m) => results.Add((s, m)));
        config.BeginFrame();
        // A second frame would show an answer delivered twice: two fetches must give exactly two
        // results.
        config.BeginFrame();
        Assert.Equal(2, results.Count);
    }
}
