/*
 * Checks the queue of full-screen effects that holds up a turn until it has played out. Effects
 * enter the queue through Reserve or when a calculator announces a new combination, and
 * PlayBoard.onPlayScreenEffects plays them one after another before it runs the callback it was
 * given. The queue is static, so every test starts from a fresh Rig.
 */
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.GoStop.Ui;

[Collection("engine")]
public sealed class ScreenEffectTests
{
    sealed class Rig
    {
        public readonly HeadlessHost Host = new();
        public readonly UIScreenEffectManager Manager;
        public readonly Dictionary<string, UIScreenEffect> Effects = new();
        public readonly GoStopRules Rules = new();

        /// <summary>
        /// The layer stays off while the effects and then the manager are added, and goes on once
        /// all are in place, so the manager comes to life with its effects already below it. The
        /// step lets them start before a test uses them.
        /// </summary>
        public Rig()
        {
            Host.Boot();
            var layer = new SceneObject("Effects");
            layer.SetActive(false);
            Add(layer, "A", new UIScreenEffect { m_fPlayTime = 0.5f });
            Add(layer, "B", new UIScreenEffect { m_fPlayTime = 1f });
            Add(layer, "samgwang", new UIScreenEffectCombi { m_combiCheck = Rules.gwang.m_lstCheckers[3] });
            // The greater combination names the lesser one's checker as the one to cancel, which
            // is what removes a waiting "samgwang".
            Add(layer, "ogwang", new UIScreenEffectCombi { m_combiCheck = Rules.gwang.m_lstCheckers[0], m_combiCancel = [Rules.gwang.m_lstCheckers[3]] });
            Manager = layer.AddComponent(new UIScreenEffectManager());
            layer.SetActive(true);
            Host.Step();
        }

        void Add(SceneObject layer, string name, UIScreenEffect effect)
        {
            var obj = new SceneObject(name, layer.transform);
            obj.SetActive(false);
            Effects[name] = obj.AddComponent(effect);
        }
    }

    [Fact]
    public void EffectsPlayInReservedOrderEachForItsTimeThenTheTurnGoesOn()
    {
        var rig = new Rig();
        int finished = 0;
        // With nothing queued the callback runs at once, within the call.
        Assert.True(PlayBoard.onPlayScreenEffects.Call(() => finished++));
        Assert.Equal(1, finished);

        UIScreenEffectManager.Reserve(rig.Effects["A"]);
        UIScreenEffectManager.Reserve(rig.Effects["B"]);
        // The same effect may wait twice; the second entry is not merged with the first.
        UIScreenEffectManager.Reserve(rig.Effects["A"]);
        PlayBoard.onPlayScreenEffects.Call(() => finished++);
        Assert.True(rig.Effects["A"].isPlaying);
        // The effects end 0.5, 1.5 and 2 seconds in. The checks come after 36, 96 and 136 frames,
        // each a little past one of those ends.
        rig.Host.Step(36);
        Assert.False(rig.Effects["A"].isPlaying);
        Assert.True(rig.Effects["B"].isPlaying);
        rig.Host.Step(60);
        Assert.True(rig.Effects["A"].isPlaying);
        Assert.Equal(1, finished);
        rig.Host.Step(40);
        Assert.Equal(2, finished);
        Assert.Empty(UIScreenEffectManager.queue);
    }

    [Fact]
    public void AGreaterCombinationDropsTheWaitingLesserOneAndAGameStartEmptiesTheQueue()
    {
        var rig = new Rig();
        var three = new CombiInfo("삼광", 3, null);
        var five = new CombiInfo("오광", 15, null);
        Calculator.onAddNewCombi.Call(null!, three);
        Assert.Equal([rig.Effects["samgwang"]], UIScreenEffectManager.queue);
        // No effect in the rig checks for this combination, so the queue keeps its single entry.
        Calculator.onAddNewCombi.Call(null!, new CombiInfo("고도리", 5, null));
        Assert.Single(UIScreenEffectManager.queue);
        Calculator.onAddNewCombi.Call(null!, five);
        Assert.Equal([rig.Effects["ogwang"]], UIScreenEffectManager.queue);

        UIScreenEffectManager.Reserve(rig.Effects["B"]);
        int finished = 0;
        PlayBoard.onPlayScreenEffects.Call(() => finished++);
        Assert.True(rig.Effects["ogwang"].isPlaying);
        PlayBoard.onStartPlay.Call();
        Assert.False(rig.Effects["ogwang"].isPlaying);
        Assert.Empty(UIScreenEffectManager.queue);
        // Stopping the effects does not lose the callback: it has run once by the next frame, so
        // whoever waited for the effects can go on.
        rig.Host.Step();
        Assert.Equal(1, finished);
    }
}
