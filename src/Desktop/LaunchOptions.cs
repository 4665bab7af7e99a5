/*
 * Turns the command line into a record of settings in one pass from left to right. Parsing stops
 * at the first bad argument with null and a message; otherwise the message is empty, and a
 * repeated option keeps its last value.
 */
namespace Dalmoria.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string? DataDirectory, bool ShowHelp, bool ShowVersion, float AutoPlaySeconds = 0)
{
    public const string Usage = """
        Usage: Dalmoria [options]

          --data-dir DIR   keep saved data and the log in DIR
                           (default: the user's data folder, e.g. ~/.local/share/Dalmoria)
          --autoplay SECONDS
                           for speed measurements: once the title shows, play by
                           itself for SECONDS, print frame timings, then quit
          --version        print the version and exit
          --help           print this help and exit

        """;

    /// <summary>The options, or null with a message for an argument that is not understood.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        string? dataDir = null;
        bool help = false, version = false;
        float autoPlay = 0;
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Parsing goes on after this flag, so a bad argument later still makes the whole call
            // fail.
            if (arg is "--help" or "-h") help = true;
            else if (arg == "--version") version = true;
            else if (arg == "--data-dir" || arg.StartsWith("--data-dir=", StringComparison.Ordinal))
            {
                // Takes both forms: "--data-dir=/x" is cut after the equals sign to "/x", while
                // "--data-dir /x" steps i onto the next argument so that the loop doesn't read it
                // again. A missing value becomes "" and is refused below.
                var value = arg.Length > "--data-dir".Length ? arg["--data-dir=".Length..] : i + 1 < args.Count ? args[++i] : "";
                if (value.Length == 0)
                {
                    error = "--data-dir needs a folder";
                    return null;
                }
                dataDir = value;
            }
            else if (arg == "--autoplay")
            {
                // The count is checked first so that args[++i] stays in range. The invariant
                // culture reads "2.5" alike on every system, and !(autoPlay > 0) refuses NaN as
                // well as zero and negatives, leaving 0 to mean that the option was not given.
                if (i + 1 >= args.Count || !float.TryParse(args[++i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out autoPlay) || !(autoPlay > 0))
                {
                    error = "--autoplay needs a number of seconds";
                    return null;
                }
            }
            else
            {
                error = $"unknown argument '{arg}'";
                return null;
            }
        }
        error = "";
        return new LaunchOptions(dataDir, help, version, autoPlay);
    }
}
