/*
 * Checks that Serializer turns an object graph into JSON bytes and back, and that input it cannot
 * read yields the caller's fallback. Building and Save combine the awkward member kinds: a private
 * field, a readonly list, a dictionary with int keys, vectors, dates and an excluded field.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Storage;

[Collection("engine")]
public class SerializerTests
{
    sealed class Building
    {
        public int level;
        public Vector2 spot;
        public DateTime built;
    }

    sealed class Save
    {
        int m_secret;
        public readonly List<string> names = new();
        public Dictionary<int, Building> buildings = new();
        public Vector3 camera;
        public DateTimeExtensions.JsonData stamp;
        public string Title { get; set; } = "";
        [NonSerialized] public int scratch;

        public int Secret { get => m_secret; set => m_secret = value; }
    }

    [Fact]
    public void RecordsRoundTripEveryFieldWithoutTypeNamesInTheData()
    {
        using var rig = new StorageRig();
        var save = new Save { Secret = 77, Title = "달", camera = new Vector3(1, 2.5f, -3), scratch = 9, stamp = new DateTime(2026, 3, 2, 1, 2, 3) };
        save.names.Add("a");
        save.buildings[12] = new Building { level = 3, spot = new Vector2(0.25f, 8), built = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc) };

        var bytes = Serializer.Serialize(save);
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        // Vector components appear under lower-case names, although the fields of System.Numerics
        // are X, Y and Z. Changing the names would make saved data unreadable.
        Assert.Contains("\"x\":0.25", text);
        Assert.Contains("\"z\":-3", text);
        Assert.DoesNotContain("Save", text);
        Assert.DoesNotContain("scratch", text);

        var back = Serializer.DeSerialize<Save?>(bytes, null)!;
        Assert.Equal(77, back.Secret);
        Assert.Equal("달", back.Title);
        Assert.Equal(["a"], back.names);
        Assert.Equal(new Vector3(1, 2.5f, -3), back.camera);
        Assert.Equal(save.stamp.value, back.stamp.value);
        var b = back.buildings[12];
        Assert.Equal((3, new Vector2(0.25f, 8)), (b.level, b.spot));
        Assert.Equal(save.buildings[12].built, b.built);
        // Kind is checked separately because DateTime equality compares ticks only.
        Assert.Equal(DateTimeKind.Utc, b.built.Kind);
        // The 9 was never written, so the new object keeps the field's initial 0.
        Assert.Equal(0, back.scratch);
    }

    [Fact]
    public void UnreadableBytesGiveTheDefaultAndALogLine()
    {
        using var rig = new StorageRig();
        var fallback = new Save();
        // The three inputs fail differently: valid JSON of the wrong shape, bytes that are not
        // JSON, and no bytes at all. Getting the same instance back rules out a half-filled
        // object, and each failure logs one error, empty input included.
        Assert.Same(fallback, Serializer.DeSerialize("{\"buildings\":7}"u8.ToArray(), fallback));
        Assert.Same(fallback, Serializer.DeSerialize([1, 2, 3], fallback));
        Assert.Same(fallback, Serializer.DeSerialize(Array.Empty<byte>(), fallback));
        Assert.Equal(3, rig.Count(LogLevel.Error, "DeSerialize Error!!"));
    }
}
