using System.Reflection;
using System.Runtime.InteropServices;
using Kestrin.Engine;

namespace Dalmoria.Desktop;

/// <summary>The launcher's entry: reads the command line, settles the data folder and opens the log, then plays.</summary>
public static partial class Program
{
    public static int Main(string[] args)
    {
        Application.productName = Product.Name;
        NativeHeap.Settle();
        // A windowed Windows program has no console of its own; when started from a terminal it
        // borrows that one, so that --help, --version and start-up errors still print.
        if (OperatingSystem.IsWindows()) AttachConsole(AttachParentProcess);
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
        // The methods compiled while starting are noted here; later launches compile them ahead on spare cores.
        System.Runtime.ProfileOptimization.SetProfileRoot(dataDir);
        System.Runtime.ProfileOptimization.StartProfile("startup.jit");
        using var log = FileLog.TryOpen(Path.Combine(dataDir, "dalmoria.log"), out var logError);
        if (log is null) Console.Error.WriteLine($"Dalmoria: no log file ({logError}); logging to the console");
        else Log.Sink = log.Write;
        Log.Info($"{Application.productName} {Version} starting; data in {dataDir}");
        return Launcher.Play(dataDir, options.AutoPlaySeconds);
    }

    static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? Application.version;

    const int AttachParentProcess = -1;

    [LibraryImport("kernel32.dll")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
