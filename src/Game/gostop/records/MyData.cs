using System.Globalization;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// The self-imposed play restriction: the moment until which the player chose not to play,
/// kept as a plain preference in invariant round-trip UTC so that a change of culture cannot misread it.
/// </summary>
public sealed class MyData : MonoBehaviour
{
    public const string 게임제한시간Key = "ekskpsammsnyq58116053567";

    static MyData? s_instance;

    static MyData() => Runtime.Booting += () => s_instance = null;

    public static MyData Instance
    {
        get
        {
            if (Alive(s_instance)) return s_instance!;
            var found = FindFirstObjectByType<MyData>();
            if (found is null) new SceneObject("MyData").AddComponent(found = new MyData());
            s_instance = found;
            DontDestroyOnLoad(found);
            return found;
        }
    }

    protected override void Awake()
    {
        if (Alive(s_instance) && s_instance != this)
        {
            Destroy(sceneObject);
            return;
        }
        s_instance = this;
        DontDestroyOnLoad(this);
    }

    static DateTime utcNow => Time.clock.GetUtcNow().UtcDateTime;

    /// <summary>The stored end of the restriction, or now when none is stored or it cannot be read.</summary>
    public DateTime 게임제한시간
    {
        get => TryRead(out var end) ? end : utcNow;
        set => PlatformServices.Current.Preferences.SetString(게임제한시간Key, value.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture));
    }

    /// <summary>A restriction is stored and still runs.</summary>
    public bool is게임제한 => TryRead(out var end) && end > utcNow;

    static bool TryRead(out DateTime end)
    {
        end = default;
        var prefs = PlatformServices.Current.Preferences;
        if (!prefs.HasKey(게임제한시간Key)) return false;
        if (!DateTime.TryParse(prefs.GetString(게임제한시간Key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed)) return false;
        end = parsed.ToUniversalTime();
        return true;
    }
}
