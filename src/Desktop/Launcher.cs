using System.Globalization;
using System.Security.Cryptography;
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Dalmoria.Desktop;

/// <summary>Opens the window, boots the engine with the platform services and the game's scenes, and runs it to the end.</summary>
internal static class Launcher
{
    static readonly SKColor Backdrop = new(0x16, 0x4A, 0x2E);

    /// <summary>The process exit code: 0 after the quit steps, 1 when the game could not start or failed. A positive <paramref name="autoPlaySeconds"/> plays by itself for the speed bench.</summary>
    public static int Play(string dataDir, float autoPlaySeconds = 0)
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        using var host = SdlHost.Open(Application.productName, dataDir, assets, out var displayError);
        if (host is null)
        {
            Log.Error($"no display: {displayError}");
            Console.Error.WriteLine($"Dalmoria: no display to open a window on ({displayError})");
            return 1;
        }

        var runtime = Runtime.Boot(host);
        // Each launch deals from a sequence of its own; only the test host repeats one.
        Rand.InitState(RandomNumberGenerator.GetInt32(int.MaxValue));
        PlatformServices services;
        try
        {
            services = PlatformServices.OpenDesktop(host, runtime);
        }
        catch (Exception e) when (e is DataFolderInUseException or OtherProductFileException or IOException or UnauthorizedAccessException)
        {
            var message = e is DataFolderInUseException or OtherProductFileException ? e.Message : $"The saved data in '{dataDir}' cannot be opened: {e.Message}";
            Log.Error(message);
            Console.Error.WriteLine($"Dalmoria: {message}");
            host.ShowError(message);
            return 1;
        }
        using var servicesInUse = services;
        // Taken only now, so that a refused start can still be ended by a signal.
        using var stop = new StopSignal();
        try
        {
            GameScenes.Start();
            var renderer = UiRenderer.For(runtime);
            renderer.clearColor = Backdrop;
            var bench = autoPlaySeconds > 0 ? new AutoPlayBench(host, autoPlaySeconds) : null;
            GameLoop.Run(host, runtime, stop, renderer, bench);
        }
        catch (Exception e)
        {
            Log.Exception(e, "main loop");
            runtime.RunQuit();
            return 1;
        }
        float seconds = Time.realtimeSinceStartup;
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"quit steps done after {Time.frameCount} frames in {seconds:0.0} s ({Time.frameCount / Math.Max(seconds, 0.001f):0.0} fps); exiting"));
        return 0;
    }
}
