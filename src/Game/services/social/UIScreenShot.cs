using System.Collections;
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Kestrin;

/// <summary>
/// The screenshot tool: captures the screen once it is drawn (with the tool's own button hidden),
/// shows the capture in a preview, and saves it as a picture of its own in the screenshots
/// folder, or writes a copy for sharing. A save that fails keeps the capture and the preview.
/// </summary>
public sealed class UIScreenShot : MonoBehaviour
{
    public const string MediaStoreImagesMediaClass = "android.provider.MediaStore$Images$Media";
    public const string TEXT_SAVED = "TXT_SCREENSHOT_SAVED";
    public const string TEXT_SAVE_FAILED = "TXT_SCREENSHOT_SAVE_FAILED";
    public const string TEXT_SHARE_READY = "TXT_SCREENSHOT_SHARE_READY";

    public UIHndScreenShot m_uiHandle;
    public SKImage? m_texCapture;
    public Routine? m_coCapture;

    static ScreenshotFiles? files => PlatformServices.IsInstalled ? PlatformServices.Current.Screenshots : null;

    protected override void Start()
    {
        m_uiHandle.m_btnSave.AddListnerOnClick(OnClickSave, true);
        m_uiHandle.m_btnShare.AddListnerOnClick(OnClickShare, true);
        m_uiHandle.m_btnCancel.AddListnerOnClick(OnClickCancel, true);
        m_uiHandle.ShowScreenShot(false);
    }

    public void ToggleScreenShot()
    {
        if (m_uiHandle.isOpenedScreenShot) m_uiHandle.ShowScreenShot(false);
        else OpenScreenShot();
    }

    public void OpenScreenShot()
    {
        m_uiHandle.ShowHideObjects(false);
        if (m_coCapture is not null) StopCoroutine(m_coCapture);
        m_coCapture = StartCoroutine(CoCapture());
        files?.DeleteShareFiles();
    }

    IEnumerator CoCapture()
    {
        DestroyCapture();
        yield return new WaitForEndOfFrame();
        m_texCapture = ScreenCapture.CaptureScreenshotAsTexture();
        m_coCapture = null;
        OnCaptured();
    }

    void OnCaptured()
    {
        m_uiHandle.ShowScreenShot(true);
        if (m_texCapture is not null && Alive(m_uiHandle.m_imgScreenShot))
        {
            var picture = m_uiHandle.m_imgScreenShot!;
            picture.texture = m_texCapture;
            picture.rectTransform.pivot = m_uiHandle.m_pivot;
            picture.SetNativeSize();
            FitPicture(picture);
        }
        if (Alive(m_uiHandle.m_imgFrame) && m_uiHandle.m_transBG is not null)
        {
            var bg = m_uiHandle.m_transBG!.rect;
            m_uiHandle.m_imgFrame!.rectTransform.sizeDelta = new System.Numerics.Vector2(bg.width, bg.height) * m_uiHandle.m_fFrameSize;
        }
        m_uiHandle.ShowHideObjects(true);
    }

    // The capture is as large as the window in pixels: scale it down to the frame it sits in.
    void FitPicture(RawImage picture)
    {
        if (m_uiHandle.m_transBG is null || m_texCapture is null) return;
        var bg = m_uiHandle.m_transBG!.rect;
        float scale = MathF.Min(bg.width * m_uiHandle.m_fFrameSize / m_texCapture.Width, bg.height * m_uiHandle.m_fFrameSize / m_texCapture.Height) * 0.94f;
        picture.rectTransform.localScale = new System.Numerics.Vector3(scale, scale, 1);
    }

    /// <summary>The capture's name: the local time, then "_screenshot".</summary>
    public static string SaveName(DateTimeOffset localNow) =>
        localNow.ToString("yyyy-MM-dd_HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture) + "_screenshot";

    public void OnClickSave()
    {
        var path = SaveToGallery();
        if (path.Length == 0)
        {
            UIToastNotice.Toast(TEXT_SAVE_FAILED);
            return;
        }
        UIToastNotice.Toast(string.Format(System.Globalization.CultureInfo.InvariantCulture, StringLocalizer.GetLocalizedString(TEXT_SAVED), Path.GetDirectoryName(path)));
        DestroyCapture();
        m_uiHandle.ShowScreenShot(false);
    }

    /// <summary>Saves the capture as "name.png" in the screenshots folder; the path, or empty when there is none or the save failed (logged).</summary>
    public string SaveToGallery()
    {
        if (m_texCapture is null || files is null) return "";
        var name = SaveName(Time.clock.GetLocalNow());
        var path = files.SaveToGallery(ScreenCapture.EncodeToPng(m_texCapture), name, out var error);
        if (path.Length == 0) Log.Warning($"UIScreenShot.SaveToGallery({name}) is failed! - {error}");
        else Log.Info($"UIScreenShot.SaveToGallery({name}) : {path}");
        return path;
    }

    public void OnClickShare()
    {
        var path = WriteShareFile();
        StartCoroutine(CoShareImage(path));
        DestroyCapture();
        m_uiHandle.ShowScreenShot(false);
    }

    /// <summary>Writes the capture for sharing; the path, or empty when there is no capture.</summary>
    public string WriteShareFile()
    {
        if (m_texCapture is null || files is null) return "";
        return files.WriteShareFile(ScreenCapture.EncodeToPng(m_texCapture), SaveName(Time.clock.GetLocalNow()));
    }

    static IEnumerator CoShareImage(string path)
    {
        float until = Time.time + 3f;
        float next = 0;
        while (Time.time < until)
        {
            if (Time.time >= next)
            {
                next = Time.time + 0.05f;
                if (path.Length > 0 && File.Exists(path))
                {
                    ShareImage(path);
                    yield break;
                }
            }
            yield return null;
        }
    }

    /// <summary>
    /// The desktop has no share sheet for pictures: the written file's path goes to the clipboard,
    /// to be pasted into whatever the player shares with, and the toast says so.
    /// </summary>
    static void ShareImage(string path)
    {
        Log.Info("UIScreenShot.ShareImage() : the picture is kept at " + path);
        Runtime.Current.Host.SetClipboardText(path);
        UIToastNotice.Toast(TEXT_SHARE_READY);
    }

    public void OnClickCancel()
    {
        DestroyCapture();
        m_uiHandle.ShowScreenShot(false);
    }

    void DestroyCapture()
    {
        if (Alive(m_uiHandle.m_imgScreenShot)) m_uiHandle.m_imgScreenShot!.texture = null;
        m_texCapture?.Dispose();
        m_texCapture = null;
    }
}
