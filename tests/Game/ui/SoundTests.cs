/*
 * Checks the sound switches, the single and grouped sound players, the distance volume, and the
 * sounds that popups and buttons make through SoundManager. The switches live in the rig's
 * in-memory preferences, and SetOn passes a change to observers, which is how playing sources are
 * silenced and brought back. Tests that use a manager or a group build the object inactive, attach
 * its parts and then activate it, so the parts are in place when it starts. Switches, observers
 * and the manager are reached through static members, so these tests must not run in parallel with
 * others that use the engine.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class SoundTests
{
    /// <summary>
    /// 4800 zero samples in one channel at 48000 per second make a tenth of a second of silence. No
    /// frame is stepped after a clip starts in these tests, so isPlaying reflects the calls made
    /// and not the clip running out.
    /// </summary>
    static AudioClip Clip(string name = "beep") => AudioClip.Create(name, new float[4800], 1, 48000);

    [Fact]
    public void SwitchesStartOnAndNotifyOnlyOnAChange()
    {
        using var rig = new UiRig();
        Assert.True(SoundObjectBase.IsOn(SoundObjectBase.TYPE.MUSIC));
        Assert.True(SoundObjectBase.IsOn(SoundObjectBase.TYPE.SOUNDS));
        // A value outside the enum reads as off instead of throwing.
        Assert.False(SoundObjectBase.IsOn((SoundObjectBase.TYPE)7));
        var heard = new List<bool>();
        SoundObjectBase.AddObserver(SoundObjectBase.TYPE.SOUNDS, heard.Add);

        // Sounds are already on, so this call reports nothing. Of the two calls that follow, just
        // the first is a change, which leaves a single false in the list.
        SoundObjectBase.SetOn(SoundObjectBase.TYPE.SOUNDS, true);
        SoundObjectBase.SetOn(SoundObjectBase.TYPE.SOUNDS, false);
        SoundObjectBase.SetOn(SoundObjectBase.TYPE.SOUNDS, false);
        Assert.Equal([false], heard);
        Assert.Equal(0, rig.Prefs.GetInt("SOUNDS", 1));

        // The switch is read from the preferences on every query.
        rig.Prefs.SetInt("SOUNDS", 1);
        Assert.True(SoundObjectBase.IsOn(SoundObjectBase.TYPE.SOUNDS));
        // The direct write to the preferences reached no observer. The manual setting adds false
        // to the list and the restore adds true, the stored value.
        SoundObjectBase.ManualSetting(false);
        SoundObjectBase.RestoreSetting();
        Assert.Equal([false, false, true], heard);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void MusicComesBackOnlyWhenItLoops(bool loop, bool playsAgain)
    {
        using var rig = new UiRig();
        var so = new SceneObject("Music");
        so.AddComponent(new AudioSource());
        var music = so.AddComponent(new SoundObject { m_eType = SoundObjectBase.TYPE.MUSIC });
        if (loop) music.PlayLoop(Clip());
        else music.PlayDelayed(Clip(), 0);
        Assert.True(music.isPlaying);

        SoundObjectBase.SetOn(SoundObjectBase.TYPE.MUSIC, false);
        Assert.False(music.active);
        Assert.False(music.isPlaying);
        // Play is refused while the switch is off, so a caller need not check the switch first.
        music.Play();
        Assert.False(music.isPlaying);

        // The object becomes active again in both cases, but a one-shot clip that was cut off
        // stays silent.
        SoundObjectBase.SetOn(SoundObjectBase.TYPE.MUSIC, true);
        Assert.True(music.active);
        Assert.Equal(playsAgain, music.isPlaying);
    }

    [Fact]
    public void AGroupHandsOutFreeSourcesThenFinishedOnesAndDropsTheRest()
    {
        using var rig = new UiRig();
        var so = new SceneObject("Effects");
        so.SetActive(false);
        var a = new SceneObject("A", so.transform).AddComponent(new AudioSource());
        var b = new SceneObject("B", so.transform).AddComponent(new AudioSource());
        var group = so.AddComponent(new SoundObjectGroup());
        so.SetActive(true);
        // Activation has gathered the two child sources into the free stack.
        Assert.Equal(2, group.m_stackWaitAudios.Count);

        // A missing clip takes no source, so none is ever both free and handed out.
        Assert.Null(group.PlayOnce(null));
        Assert.Equal(2, group.m_stackWaitAudios.Count);
        Assert.Empty(group.m_lstPlayAudios);

        var first = group.PlayOnce(Clip());
        var second = group.PlayOnce(Clip());
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        // Both sources are busy, so a third request is dropped with null; the group neither cuts
        // off a playing sound nor adds a source.
        Assert.Null(group.PlayOnce(Clip()));

        group.Stop(first);
        // The stopped source is handed out again and the playing list still holds two, so reuse
        // must not enter it a second time.
        Assert.Same(first, group.PlayOnce(Clip()));
        Assert.Equal(2, group.m_lstPlayAudios.Count);
        Assert.Null(group.PlayOnce(null));
        Assert.Equal(2, group.m_lstPlayAudios.Count);
        Assert.Empty(group.m_stackWaitAudios);

        // Switching off stops both sources and moves them back to the free stack, so the group can
        // play again once the switch is on.
        SoundObjectBase.SetOn(SoundObjectBase.TYPE.SOUNDS, false);
        Assert.False(a.isPlaying || b.isPlaying);
        Assert.Equal(2, group.m_stackWaitAudios.Count);
        Assert.Empty(group.m_lstPlayAudios);
        Assert.Null(group.PlayOnce(Clip()));

        SoundObjectBase.SetOn(SoundObjectBase.TYPE.SOUNDS, true);
        Assert.NotNull(group.PlayLoop(Clip()));
    }

    [Theory]
    [InlineData(-5f, 1f)]
    [InlineData(10f, 1f)]
    [InlineData(15f, 0.5f)]
    [InlineData(20f, 0f)]
    [InlineData(99f, 0f)]
    public void DistanceVolumeFallsLinearlyBetweenTheTwoDistances(float distance, float volume)
    {
        // GetVolume needs nothing but the two distances, so the manager is used here without a
        // scene object or a rig.
        var manager = new SoundManager { m_fMinAudioDistance = 10, m_fMaxAudioDistance = 20 };
        Assert.Equal(volume, manager.GetVolume(distance), 4);
    }

    [Fact]
    public void PopupsPlayTheDefaultSoundsThroughTheManagerAndNothingWithoutIt()
    {
        using var rig = new UiRig();
        var popup = Dalmoria.KitPopups.BuildOk(rig.Layer.transform);
        rig.Show();
        Kestrin.UIPopupOk.RequestOpen("A", "B", null);
        Kestrin.UIPopupOk.RequestClose();
        // Opening and closing a popup must work with no manager and must not create one.
        Assert.False(SoundManager.IsInstantiated);

        var so = new SceneObject("Sound");
        so.SetActive(false);
        so.AddComponent(new AudioSource());
        var effect = so.AddComponent(new SoundObject());
        so.AddComponent(new SoundManager { m_soundEffect = effect, m_audioFxOpen = Clip("open") });
        so.SetActive(true);
        Kestrin.UIPopupOk.RequestOpen("A", "B", null);
        Assert.True(effect.isPlaying);
        Assert.Equal(0, rig.Count(LogLevel.Warning, "SoundManager"));
    }

    [Fact]
    public void KitButtonsClickThroughTheManager()
    {
        using var rig = new UiRig();
        var so = new SceneObject("Sound");
        so.SetActive(false);
        so.AddComponent(new AudioSource());
        var effect = so.AddComponent(new SoundObject());
        so.AddComponent(new SoundManager { m_soundEffect = effect });
        so.SetActive(true);
        var text = new Dalmoria.TextButton(Dalmoria.ButtonKind.Gold) { Text = "OK", Place = Dalmoria.Place.Center(200, 72, 0, 200) }.Build(rig.Layer.transform);
        var icon = new Dalmoria.IconButton("close") { Place = Dalmoria.Place.Center(96, 96, 0, -200) }.Build(rig.Layer.transform);
        rig.Show();
        Assert.False(effect.isPlaying);

        foreach (var button in new[] { text, icon })
        {
            // Stopping the effect first makes sure that the sound heard comes from this click and
            // is not left over from the button before.
            effect.Stop();
            rig.Click(button);
            Assert.True(effect.isPlaying);
        }
        Assert.Equal("button_click", Dalmoria.Theme.ClickSound?.name);
        Assert.Equal(0, rig.Count(LogLevel.Warning, ""));
    }
}
