/*
 * Shows one kit popup per entry over a bare table. Each entry hands Show two steps: a builder that
 * creates the popup on the popup layer, and an action that opens it. Show sets up services, event
 * and layout systems, table and layer in that order, then runs a frame between building and
 * opening. Only the entry's own popup is built, so an action can't open another one.
 */
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>The kit's popups as the gallery shows them: open over the card table, in the host's language.</summary>
public static class KitGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("popup-ok", Ok),
        new("popup-yesno", YesNo),
        new("popup-pause", Pause),
        new("popup-language", Language),
    ];

    static void Ok(HeadlessHost host) => Show(host, KitPopups.BuildOk, () => Kestrin.UIPopupOk.RequestOpen(
        Pick(host, "백업 완료", "Backup complete"),
        Pick(host, "게임을 백업했습니다.\n다른 기기에서도 이어서 즐길 수 있어요.", "Your game has been backed up.\nYou can carry on from another device too."),
        null));

    static void YesNo(HeadlessHost host) => Show(host, KitPopups.BuildYesNo, () => Kestrin.UIPopupYesNo.RequestOpen(
        Pick(host, "게임 종료", "Quit game"),
        Pick(host, "게임을 종료하시겠습니까?\n<color=#3d6b1f>진행 상황은 자동으로 저장됩니다.</color>", "Do you want to quit the game?\n<color=#3d6b1f>Your progress is saved automatically.</color>"),
        null, null));

    /// <summary>
    /// The pause popup is opened through its own time-out handler. The search includes inactive
    /// objects, so it finds the popup while still closed.
    /// </summary>
    static void Pause(HeadlessHost host) => Show(host, KitPopups.BuildPause, () => EngineObject.FindFirstObjectByType<UIPopupPause>(true)!.OnTimeOut());

    static void Language(HeadlessHost host) => Show(host, KitPopups.BuildLanguage, () => UIPopupLanguage.RequestOpen());

    /// <summary>
    /// Every system language other than "ko" gets the English text.
    /// </summary>
    static string Pick(HeadlessHost host, string korean, string english) => host.SystemLanguage == "ko" ? korean : english;

    // Texts that are not IDs of the table show as they stand, which lets the samples speak both languages.
    static void Show<T>(HeadlessHost host, Func<RectTransform, T> build, Action open)
    {
        PlatformServices.OpenInMemory(host, host.Runtime);
        EventSystem.Install();
        LayoutSystem.Install();
        KitServices.Create();
        var table = ThemeCanvas.Create("Table");
        new Icon(Theme.Art("blanket_wide")) { Name = "Blanket", Place = Place.Center(2400, 1280) }.Build(table.transform);
        table.SetActive(true);
        var layer = ThemeCanvas.Create("Popups", 100);
        // The event manager joins the layer before the popup is built on it.
        layer.AddComponent(new UIEventManager());
        build(layer.transform);
        layer.SetActive(true);
        host.Step(1);
        open();
        host.Step(30);
    }
}
