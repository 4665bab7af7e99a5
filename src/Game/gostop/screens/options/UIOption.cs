/*
 * Runs the options panel. A press writes to a shared setting in SoundObjectBase or
 * FrameRateManager, and the observers redraw the covers, so the panel also follows changes made
 * elsewhere. Start closes the panel and subscribes, and OnDestroy removes the same delegates. The
 * record, real estate, coupon and restriction entries open their own screen and then close this
 * one, while the language entry leaves it open.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The options: sound and music switches, the frame rate, backup and restore, the record, the
/// house rules and speed, the language, the play restriction, and clearing all data behind a
/// question. Closes itself on any screen-mode request of the main screen.
/// </summary>
public sealed partial class UIOption : UIPopupGlobal<UIOption>
{
    public SceneObject? m_objSoundOff;
    public SceneObject? m_objMusicOff;
    public SceneObject? m_objFrameRateDown;
    public int m_iFrameRateHigh = 60;
    public int m_iFrameRateLow = 30;
    public RectTransform? m_rtContents;

    EventEx.On<bool>? m_onSound;
    EventEx.On<bool>? m_onMusic;
    EventEx.On<int>? m_onFrameRate;
    EventEx.On<UIInGame.MODE>? m_onMode;

    protected override void Start()
    {
        CloseSilently();
        m_onSound = OnSound;
        m_onMusic = OnMusic;
        m_onFrameRate = OnFrameRate;
        m_onMode = OnRequestInGameMode;
        // The sound and music covers are set by hand here, before their observers are added, so
        // they match the stored switches from the start.
        OnSound(SoundObjectBase.IsOn(SoundObjectBase.TYPE.SOUNDS));
        OnMusic(SoundObjectBase.IsOn(SoundObjectBase.TYPE.MUSIC));
        SoundObjectBase.AddObserver(SoundObjectBase.TYPE.SOUNDS, m_onSound);
        SoundObjectBase.AddObserver(SoundObjectBase.TYPE.MUSIC, m_onMusic);
        FrameRateManager.currentFrameRate.AddObserver(m_onFrameRate, true);
        UIInGame.onRequestMode.Add(m_onMode);
    }

    protected override void OnDestroy()
    {
        // Keeps the base popup's own teardown, which this override would otherwise replace.
        base.OnDestroy();
        SoundObjectBase.DelObserver(SoundObjectBase.TYPE.SOUNDS, m_onSound);
        SoundObjectBase.DelObserver(SoundObjectBase.TYPE.MUSIC, m_onMusic);
        FrameRateManager.currentFrameRate.DelObserver(m_onFrameRate);
        UIInGame.onRequestMode.Delete(m_onMode);
    }

    public override void Open(EventEx.On? onClose)
    {
        base.Open(onClose);
        // Moves the contents back to vertical position 0 on each opening and keeps X, so an
        // earlier scroll does not carry over.
        if (m_rtContents is not null) m_rtContents.anchoredPosition = new System.Numerics.Vector2(m_rtContents.anchoredPosition.X, 0);
    }

    public void OnClickSound() => SoundObjectBase.SetOn(SoundObjectBase.TYPE.SOUNDS, !SoundObjectBase.IsOn(SoundObjectBase.TYPE.SOUNDS));

    public void OnClickMusic() => SoundObjectBase.SetOn(SoundObjectBase.TYPE.MUSIC, !SoundObjectBase.IsOn(SoundObjectBase.TYPE.MUSIC));

    /// <summary>
    /// Switches between two rates by threshold, not equality: with 60 and 30, a current 60 or 120
    /// becomes 30, and anything lower, such as 45, becomes 60.
    /// </summary>
    public void OnClickFrameRate() =>
        FrameRateManager.currentFrameRate.value = FrameRateManager.currentFrameRate.value >= m_iFrameRateHigh ? m_iFrameRateLow : m_iFrameRateHigh;

    public void OnClickRecord()
    {
        UIRecord.ShowRecord();
        Close();
    }

    public void OnClickRealEstates()
    {
        UIRealEstateDetail.ShowDetail();
        Close();
    }

    public void OnClickLanguage() => UIPopupLanguage.RequestOpen();

    public void OnClickCoupon()
    {
        UICouponBox.RequestOpen();
        Close();
    }

    public void OnClickRestriction()
    {
        UI게임제한요청Popup.RequestOpen();
        Close();
    }

    void OnSound(bool on)
    {
        if (Alive(m_objSoundOff)) m_objSoundOff!.SetActive(!on);
    }

    void OnMusic(bool on)
    {
        if (Alive(m_objMusicOff)) m_objMusicOff!.SetActive(!on);
    }

    void OnFrameRate(int rate)
    {
        // Uses the same threshold as OnClickFrameRate, so the cover is up exactly when the next
        // press would raise the rate.
        if (Alive(m_objFrameRateDown)) m_objFrameRateDown!.SetActive(rate < m_iFrameRateHigh);
    }

    /// <summary>
    /// The requested mode is ignored: BOARD and LAND alike close the panel.
    /// </summary>
    void OnRequestInGameMode(UIInGame.MODE mode) => Close();
}
