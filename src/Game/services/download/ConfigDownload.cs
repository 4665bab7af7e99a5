using System.Collections;
using System.Globalization;
using System.Text.Json;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// The download of a feature's configuration file: one JSON object whose "items" array lists
/// the entries. Only absolute http(s) addresses are fetched, within the configuration limits;
/// the received text is logged by its length only (it may list player ids). A JSON null, a
/// missing "items" or null entries read as an empty list or are skipped, never as a crash.
/// </summary>
public static class ConfigDownload
{
    static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
        Converters = { new NullAsEmptyText() },
    };

    /// <summary>
    /// Fetches <paramref name="address"/>, one step per frame, and hands the parsed entries to
    /// <paramref name="onSuccess"/>, or a failure text ("url is empty", "json is empty", the
    /// web or parser error) to <paramref name="onFailure"/>. Stopping the routine drops the result.
    /// </summary>
    public static IEnumerator CoGetRequest<TItem>(string? address, Action<List<TItem>> onSuccess, Action<string>? onFailure) where TItem : class
    {
        if (string.IsNullOrEmpty(address))
        {
            onFailure?.Invoke("url is empty");
            yield break;
        }
        var uri = WebAddress.ParseHttp(address);
        if (uri is null)
        {
            Log.Warning("ConfigDownload: refused an address that is not absolute http(s)");
            onFailure?.Invoke("url is not http(s)");
            yield break;
        }
        var request = PlatformServices.Current.Web.Get(uri, WebLimits.Config);
        while (!request.isDone) yield return null;
        var name = WebAddress.LastSegment(uri);
        if (request.error is not null)
        {
            Log.Warning($"{name}: Error: {request.error}");
            onFailure?.Invoke(request.error);
            yield break;
        }
        var text = request.text;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}:\nReceived: {1} characters", name, text.Length));
        if (string.IsNullOrWhiteSpace(text))
        {
            onFailure?.Invoke("json is empty");
            yield break;
        }
        List<TItem> items;
        try
        {
            items = Parse<TItem>(text);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            Log.Warning($"{name}: not a configuration file: {e.Message}");
            onFailure?.Invoke(e.Message);
            yield break;
        }
        onSuccess(items);
    }

    /// <summary>The entries of a file's text; throws <see cref="JsonException"/> when it is not JSON of that shape.</summary>
    public static List<TItem> Parse<TItem>(string text) where TItem : class
    {
        var file = JsonSerializer.Deserialize<ConfigFile<TItem>>(text, s_json);
        if (file?.items is null)
        {
            Log.Warning("ConfigDownload: the file lists no items");
            return [];
        }
        var items = new List<TItem>(file.items.Count);
        foreach (var item in file.items)
            if (item is not null) items.Add(item);
        return items;
    }

    /// <summary>Reads a JSON null text as the empty text, so no entry ever holds a null text.</summary>
    sealed class NullAsEmptyText : System.Text.Json.Serialization.JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? "" : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }

    sealed class ConfigFile<TItem>
    {
        public List<TItem?>? items = null;
    }
}
