using System.Globalization;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria.Desktop;

/// <summary>
/// The main loop: window events, one engine frame, drawing (not while minimised, nor while the
/// screen holds still and the window still shows the last frame), then a sleep to the target
/// frame rate. Ends with the quit steps when the window is closed, a stop signal arrives or the
/// game quits. The first frame that holds still after the start collects the start's garbage
/// once, where no one sees the pause, so that the collections of the first deal stay short.
/// </summary>
internal static class GameLoop
{
    public static void Run(SdlHost host, Runtime runtime, StopSignal stop, UiRenderer renderer, AutoPlayBench? bench = null)
    {
        var pacer = new FramePacer();
        bool settled = false;
        Action<SKCanvas, SKRectI?> draw = (canvas, changed) => renderer.Render(canvas, host.PixelScale, host.Gpu, changed);
        var size = host.WindowSize;
        while (!runtime.HasQuit)
        {
            host.PumpEvents(runtime);
            // Logged once a frame at most: presses sent after this line meet the new layout.
            if (host.WindowSize is var now && now != size)
            {
                size = now;
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"window resized to {size.X:0}x{size.Y:0}"));
            }
            if (host.CloseRequested || stop.Received is not null)
            {
                Log.Info(stop.Received is { } signal ? $"closing on {signal}" : "closing: the window was closed");
                runtime.RunQuit();
                break;
            }
            bench?.BeginFrame();
            runtime.Frame(pacer.NextDelta());
            host.Input.EndFrame();
            bench?.EndLogic();
            if (runtime.HasQuit) break;
            int vsync = Math.Max(0, Application.vSyncCount);
            host.SetVSync(vsync);
            bool differs = renderer.CollectFrame(host.PixelScale);
            // A window that keeps its pixels has only what changed drawn over them.
            SKRectI? changed = host.KeepsPixels && !host.PixelsLost ? renderer.changedPixels : null;
            if (host.PixelsLost) renderer.Invalidate();
            bool drew = (differs || host.PixelsLost) && host.Draw(draw, changed);
            if (drew) host.PixelsLost = false;
            if (!drew && !settled)
            {
                settled = true;
                // What the start built and still holds moves to the oldest generation in one go,
                // instead of being copied along by the first collections of play.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            }
            bench?.EndFrame(drew);
            pacer.Wait(FrameRate(host, vsync, drew));
        }
    }

    static float FrameRate(SdlHost host, int vsync, bool drew)
    {
        // The swap waits for the display only when something was drawn; the sleep also caps a
        // display that does not wait at all.
        if (vsync > 0 && drew) return host.RefreshRate / vsync;
        return Application.targetFrameRate > 0 ? Application.targetFrameRate : host.RefreshRate;
    }
}
