using System.Globalization;
using System.Reflection;
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Dalmoria.Desktop;

/// <summary>The launcher: reads the command line, opens the log and the window, boots the engine and runs the game.</summary>
public static class Program
{
    static readonly SKColor Backdrop = new(0x16, 0x4A, 0x2E);

    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"Dalmoria: {error} (see --help)");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.Write(LaunchOptions.Usage);
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine($"{Application.productName} {Version}");
            return 0;
        }

        var dataDir = Path.GetFullPath(options.DataDirectory ?? DataFolder.Default(Application.productName));
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Dalmoria: cannot use the data folder {dataDir}: {e.Message}");
            return 1;
        }
        using var log = FileLog.TryOpen(Path.Combine(dataDir, "dalmoria.log"), out var logError);
        if (log is null) Console.Error.WriteLine($"Dalmoria: no log file ({logError}); logging to the console");
        else Log.Sink = log.Write;
        Log.Info($"{Application.productName} {Version} starting; data in {dataDir}");

        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        using var host = SdlHost.Open(Application.productName, dataDir, assets, out var displayError);
        if (host is null)
        {
            Log.Error($"no display: {displayError}");
            Console.Error.WriteLine($"Dalmoria: no display to open a window on ({displayError})");
            return 1;
        }

        var runtime = Runtime.Boot(host);
        PlatformServices services;
        try
        {
            services = PlatformServices.OpenDesktop(host, runtime);
        }
        catch (DataFolderInUseException e)
        {
            Log.Error(e.Message);
            Console.Error.WriteLine($"Dalmoria: {e.Message}");
            host.ShowError(e.Message);
            return 1;
        }
        using var servicesInUse = services;
        using var stop = new StopSignal();
        try
        {
            GameScenes.Start();
            var renderer = UiRenderer.For(runtime);
            renderer.clearColor = Backdrop;
            GameLoop.Run(host, runtime, stop, renderer.Render);
        }
        catch (Exception e)
        {
            Log.Exception(e, "main loop");
            runtime.RunQuit();
            return 1;
        }
        float seconds = Time.realtimeSinceStartup;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"quit steps done after {Time.frameCount} frames in {seconds:0.0} s ({Time.frameCount / Math.Max(seconds, 0.001f):0.0} fps); exiting"));
        return 0;
    }

    static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? Application.version;
}
