using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// Base of everything that plays sound: it obeys one category (music or sound effects) whose
/// on/off switch is a plain preference named after the category, read on every query. A switched
/// off category silences its objects at once and keeps them silent.
/// </summary>
public abstract partial class SoundObjectBase : RegisteredBehaviour
{
    /// <summary>The categories; each value's name is the key of its switch.</summary>
    public enum TYPE { NONE = 0, MUSIC = 1, SOUNDS = 2 }

    /// <summary>One category's switch and listeners.</summary>
    public sealed class Setting
    {
        public readonly string typeName;
        public EventEx.Type<bool> onToggle;

        public Setting(string typeName) => this.typeName = typeName;

        /// <summary>The stored switch (default on); writing a new state stores 1 or 0 and tells the listeners.</summary>
        public bool isOn
        {
            get => PlatformServices.Current.Preferences.GetInt(typeName, 1) > 0;
            set
            {
                if (value == isOn) return;
                PlatformServices.Current.Preferences.SetInt(typeName, value ? 1 : 0);
                onToggle.Call(value);
            }
        }
    }

    static readonly Setting[] s_settings = Enum.GetNames<TYPE>().Select(n => new Setting(n)).ToArray();

    static SoundObjectBase() => Runtime.Booting += () =>
    {
        foreach (var s in s_settings) s.onToggle.DeleteAll();
    };

    public string m_szName = "";
    public TYPE m_eType = TYPE.SOUNDS;
    protected Setting? m_setting;

    public override string BehaviourKey => m_szName;

    /// <summary>The setting of a category; none for a value outside the enumeration.</summary>
    public static Setting? Get(TYPE type) => (int)type >= 0 && (int)type < s_settings.Length ? s_settings[(int)type] : null;

    public static bool IsOn(TYPE type) => Get(type)?.isOn ?? false;

    public static void SetOn(TYPE type, bool on)
    {
        if (Get(type) is { } setting) setting.isOn = on;
    }

    public static void AddObserver(TYPE type, EventEx.On<bool>? callback)
    {
        if (Get(type) is { } setting) setting.onToggle.Add(callback);
    }

    public static void DelObserver(TYPE type, EventEx.On<bool>? callback)
    {
        if (Get(type) is { } setting) setting.onToggle.Delete(callback);
    }

    /// <summary>Tells every category's listeners the given state without storing it.</summary>
    public static void ManualSetting(bool on)
    {
        foreach (var s in s_settings) s.onToggle.Call(on);
    }

    /// <summary>Tells every category's listeners its stored state.</summary>
    public static void RestoreSetting()
    {
        foreach (var s in s_settings) s.onToggle.Call(s.isOn);
    }

    protected override void Awake()
    {
        base.Awake();
        m_setting = Get(m_eType);
        if (m_setting is null) return;
        OnToggleSound(m_setting.isOn);
        m_setting.onToggle.Add(OnToggleSound);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_setting?.onToggle.Delete(OnToggleSound);
    }

    /// <summary>Applies the category's switch to this object.</summary>
    public abstract void OnToggleSound(bool on);
}
