using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A popup that any code opens or closes by a static request on its class, without a reference
/// to it. Every loaded popup of the class answers; a request while none is loaded does nothing
/// and says so in its result.
/// </summary>
public abstract class UIPopupGlobal<T> : UIPopupBase where T : UIPopupGlobal<T>
{
    static T? s_instance;
    static EventEx.Type<EventEx.On?> onReqOpen;
    static EventEx.Type onReqClose;

    static UIPopupGlobal() => Runtime.Booting += () =>
    {
        s_instance = null;
        onReqOpen = default;
        onReqClose = default;
    };

    /// <summary>The most recently created popup of the class that is alive, or none.</summary>
    public static T? GetPopup() => Alive(s_instance) ? s_instance : null;

    /// <summary>Opens every loaded popup of the class with the close callback; false, doing nothing, when none is loaded.</summary>
    public static bool RequestOpen(EventEx.On? onClose = null) => onReqOpen.Call(onClose);

    public static bool RequestClose() => onReqClose.Call();

    protected override void Awake()
    {
        base.Awake();
        s_instance = (T)this;
        onReqOpen.Add(Open);
        onReqClose.Add(Close);
    }

    protected override void OnDestroy()
    {
        if (s_instance == this) s_instance = null;
        onReqOpen.Delete(Open);
        onReqClose.Delete(Close);
        base.OnDestroy();
    }
}

/// <summary>A popup of the request family that also takes one argument: <see cref="RequestOpen(TArg, EventEx.On?)"/> reaches its <see cref="OpenArg(TArg, EventEx.On?)"/>.</summary>
public abstract class UIPopupGlobalArg<T, TArg> : UIPopupGlobal<T> where T : UIPopupGlobalArg<T, TArg>
{
    static EventEx.Type<TArg, EventEx.On?> onReqOpenArg;

    static UIPopupGlobalArg() => Runtime.Booting += () => onReqOpenArg = default;

    public static bool RequestOpen(TArg arg, EventEx.On? onClose) => onReqOpenArg.Call(arg, onClose);

    /// <summary>Opens with the argument; this base ignores it and opens plainly.</summary>
    public virtual void OpenArg(TArg arg, EventEx.On? onClose) => Open(onClose);

    protected override void Awake()
    {
        base.Awake();
        onReqOpenArg.Add(OpenArg);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onReqOpenArg.Delete(OpenArg);
    }
}

/// <summary>A popup of the request family that also takes two arguments.</summary>
public abstract class UIPopupGlobalArg2<T, TArg1, TArg2> : UIPopupGlobalArg<T, TArg1> where T : UIPopupGlobalArg2<T, TArg1, TArg2>
{
    static EventEx.Type<TArg1, TArg2, EventEx.On?> onReqOpenArg2;

    static UIPopupGlobalArg2() => Runtime.Booting += () => onReqOpenArg2 = default;

    public static bool RequestOpen(TArg1 arg1, TArg2 arg2, EventEx.On? onClose) => onReqOpenArg2.Call(arg1, arg2, onClose);

    /// <summary>Opens with the arguments; this base ignores them and opens plainly.</summary>
    public virtual void OpenArg(TArg1 arg1, TArg2 arg2, EventEx.On? onClose) => Open(onClose);

    protected override void Awake()
    {
        base.Awake();
        onReqOpenArg2.Add(OpenArg);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onReqOpenArg2.Delete(OpenArg);
    }
}

/// <summary>
/// A popup opened by a static request with an information record; the request answers with the
/// popup that opened (the last registered when several are loaded), or none.
/// </summary>
public abstract class UIPopupGlobal<T, TInfo> : UIPopupBase where T : UIPopupGlobal<T, TInfo>
{
    static EventEx.TypeCheck<T?, TInfo, EventEx.On?> onReqOpen;
    static EventEx.Type onReqClose;

    static UIPopupGlobal() => Runtime.Booting += () =>
    {
        onReqOpen = default;
        onReqClose = default;
    };

    public static T? RequestOpen(TInfo info, EventEx.On? onClose) => onReqOpen.Call(info, onClose);

    public static bool RequestClose() => onReqClose.Call();

    /// <summary>Opens and shows the information; this base opens plainly and returns the popup.</summary>
    public virtual T Open(TInfo info, EventEx.On? onClose)
    {
        Open(onClose);
        return (T)this;
    }

    protected override void Awake()
    {
        base.Awake();
        onReqOpen.Add(Open);
        onReqClose.Add(Close);
    }

    protected override void OnDestroy()
    {
        onReqOpen.Delete(Open);
        onReqClose.Delete(Close);
        base.OnDestroy();
    }
}
