/*
 * Checks how static popup requests find their popups through the generic UIPopupGlobal bases. Shop
 * and Bank share the same argument types but are separate type arguments, so each class is
 * addressed by itself. Make builds a popup in its closed state, and the tests then open it by
 * request or directly and read the logs and counters that the overrides keep.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class PopupFamilyTests
{
    /// <summary>
    /// The overrides log their arguments and pass the callback on to Open, which does the actual
    /// opening; without that call the popup would stay closed.
    /// </summary>
    public sealed class Shop : UIPopupGlobalArg2<Shop, int, string>
    {
        public readonly List<string> log = new();
        public int openSounds, closeSounds;
        public override void OpenArg(int arg, EventEx.On? onClose) { log.Add($"one {arg}"); Open(onClose); }
        public override void OpenArg(int arg1, string arg2, EventEx.On? onClose) { log.Add($"two {arg1} {arg2}"); Open(onClose); }
        public override void PlaySoundOpen() => openSounds++;
        public override void PlaySoundClose() => closeSounds++;
    }

    public sealed class Bank : UIPopupGlobalArg2<Bank, int, string>
    {
        public int opens;
        public override void OpenArg(int arg1, string arg2, EventEx.On? onClose) { opens++; Open(onClose); }
    }

    /// <summary>
    /// Leaves the popup closed and its object inactive, so a later request has to reach it while it
    /// is hidden.
    /// </summary>
    static T Make<T>(string name) where T : Kestrin.UIPopupBase, new()
    {
        var so = new SceneObject(name);
        var popup = so.AddComponent(new T());
        popup.CloseSilently();
        so.SetActive(false);
        return popup;
    }

    [Fact]
    public void EveryRequestReachesEveryLoadedPopupOfItsClassOnly()
    {
        using var rig = new UiRig();
        var bank = Make<Bank>("bank");
        Assert.False(Shop.RequestOpen(1, "x", null));
        var first = Make<Shop>("first");
        var second = Make<Shop>("second");
        Assert.Same(second, Shop.GetPopup());

        Assert.True(Shop.RequestOpen(7, "gold", null));
        Assert.Equal(["two 7 gold"], first.log);
        Assert.Equal(["two 7 gold"], second.log);
        // Bank takes the same (int, string) arguments, yet the request made through Shop does not
        // reach it.
        Assert.Equal(0, bank.opens);
        Assert.True(Shop.RequestClose());

        // A request through a base with fewer arguments still reaches the Shop popups, here by the
        // one-argument OpenArg.
        Assert.True(UIPopupGlobalArg<Shop, int>.RequestOpen(3, null));
        Assert.Equal("one 3", second.log[^1]);
        Assert.True(UIPopupGlobal<Shop>.RequestOpen());
        Assert.True(first.isOpend && second.isOpend);

        EngineObject.Destroy(second.sceneObject);
        rig.Host.Step();
        // GetPopup knows the latest popup and does not fall back to the first when that one is
        // destroyed, while requests still reach the first.
        Assert.Null(Shop.GetPopup());
        Assert.True(Shop.RequestOpen(8, "x", null));
        Assert.Equal("two 8 x", first.log[^1]);
    }

    [Fact]
    public void OpeningAnOpenPopupOnlyReplacesItsCallbackAndClosingTwiceCountsOnce()
    {
        using var rig = new UiRig();
        var shop = Make<Shop>("shop");
        var calls = new List<string>();
        shop.Open(() => calls.Add("first"));
        // The popup is already open, so this call swaps the callback and plays no second sound;
        // "first" is dropped unrun.
        shop.Open(() => calls.Add("second"));
        Assert.Equal(1, shop.openSounds);
        shop.Close();
        shop.Close();
        shop.CloseSilently();
        Assert.Equal(1, shop.closeSounds);
        Assert.Equal(["second"], calls);
    }
}
