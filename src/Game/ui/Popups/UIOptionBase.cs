/*
 * Turns button clicks into changes of shared settings and shows those settings on the popup's
 * toggles. A sound or music click only writes the category's switch; the toggle moves when the
 * setting calls back the observer registered in Start, so a change made elsewhere shows here too.
 * Start fills in the display, subscribes and then hides the popup, and OnDestroy takes the same
 * handlers off again.
 */
using System.Numerics;
using Kestrin.CloudSave;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The kit's option popup: sound and music switches, a high/low frame-rate switch, the current
/// language with a way to the language popup, backup and restore, and buttons that close it for
/// the record and coupon screens. Its contents show from their start each time it opens.
/// </summary>
public class UIOptionBase : UIPopupGlobal<UIOptionBase>
{
    public ObjectToggle m_togSound;
    public ObjectToggle m_togMusic;
    public ObjectToggle m_togFrame;
    public int m_iFrameRateHigh = 60;
    public int m_iFrameRateLow = 30;
    public Text? m_txtLanguage;
    public RectTransform? m_rtContents;

    public override void Open(EventEx.On? onClose)
    {
        // The base leaves an already open popup open and only swaps its callback, yet the scroll
        // reset below still runs; it zeroes Y and keeps X.
        base.Open(onClose);
        if (m_rtContents is not null) m_rtContents.anchoredPosition = new Vector2(m_rtContents.anchoredPosition.X, 0);
    }

    public void OnClickSound() => OnClickSound(!SoundObjectBase.IsOn(SoundObjectBase.TYPE.SOUNDS));
    public void OnClickSound(bool on) => SoundObjectBase.SetOn(SoundObjectBase.TYPE.SOUNDS, on);
    public void OnClickMusic() => OnClickMusic(!SoundObjectBase.IsOn(SoundObjectBase.TYPE.MUSIC));
    public void OnClickMusic(bool on) => SoundObjectBase.SetOn(SoundObjectBase.TYPE.MUSIC, on);

    /// <summary>
    /// Any rate below the high one goes up, anything else goes down: with the defaults, 30 gives 60
    /// and 60 gives 30.
    /// </summary>
    public void OnClickFrameRate() => OnClickFrameRate(FrameRateManager.currentFrameRate.value < m_iFrameRateHigh);

    public void OnClickFrameRate(bool high) => FrameRateManager.currentFrameRate.value = high ? m_iFrameRateHigh : m_iFrameRateLow;

    public virtual void OnClickSave() => CloudManager.AskSaveCloud();
    public virtual void OnClickLoad() => CloudManager.AskLoadCloud();
    public void OnClickLanguage() => UIPopupGlobal<UIPopupLanguage>.RequestOpen(null);
    /// <summary>
    /// Skips the close sound, but the close callback given to Open still runs.
    /// </summary>
    public void OnClickRecord() => CloseSilently();
    public virtual void OnClickCoupon() => CloseSilently();

    public void OnSound(bool on) => m_togSound.SetToggle(on);
    public void OnMusic(bool on) => m_togMusic.SetToggle(on);
    /// <summary>
    /// Set for the low rate, unlike the sound toggles, which are set when on: by default 30 gives
    /// true and 60 gives false.
    /// </summary>
    public void OnFrameRate(int rate) => m_togFrame.SetToggle(rate < m_iFrameRateHigh);

    public void OnChangedLanguage(StringLocalizer.LANGUAGE language)
    {
        if (Alive(m_txtLanguage)) m_txtLanguage!.text = StringLocalizer.GetLanguageName(language);
    }

    protected override void Start()
    {
        // The switch setter notifies only on a change, so the stored states are read here for the
        // first display.
        OnSound(SoundObjectBase.IsOn(SoundObjectBase.TYPE.SOUNDS));
        OnMusic(SoundObjectBase.IsOn(SoundObjectBase.TYPE.MUSIC));
        SoundObjectBase.AddObserver(SoundObjectBase.TYPE.SOUNDS, OnSound);
        SoundObjectBase.AddObserver(SoundObjectBase.TYPE.MUSIC, OnMusic);
        FrameRateManager.currentFrameRate.AddObserver(OnFrameRate, true);
        StringLocalizer.onLanguage.Add(OnChangedLanguage);
        OnChangedLanguage(StringLocalizer.currentLanguage);
        CloseSilently();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The settings are static and outlive this popup, so a handler left behind would be called
        // on a destroyed object.
        SoundObjectBase.DelObserver(SoundObjectBase.TYPE.SOUNDS, OnSound);
        SoundObjectBase.DelObserver(SoundObjectBase.TYPE.MUSIC, OnMusic);
        FrameRateManager.currentFrameRate.DelObserver(OnFrameRate);
        StringLocalizer.onLanguage.Delete(OnChangedLanguage);
    }
}
