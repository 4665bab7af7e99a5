/*
 * Picks a tool by the first argument, turns the remaining arguments into that tool's options and
 * returns its result as the process exit code. Main hands gallery and savecheck their arguments
 * directly, while soak, economy and bench first go through a parser here that fills an Options
 * object. Options that are not given keep the defaults of that object. A bad command line prints
 * to the error stream and returns 2 before the tool starts.
 */
using System.Globalization;
using Dalmoria.Checks;

namespace Dalmoria.Workbench;

/// <summary>Developer tools, not shipped: the screen gallery, the table soak, the economy run, the speed bench and the save check.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // The tools open the game's own data folders (savecheck), whose files carry the game's tag.
        Kestrin.Engine.Application.productName = Product.Name;
        // The slice drops the word "gallery", so the output folder becomes argument 0 there. The
        // parsers below get the whole array and start at index 1 instead.
        if (args.Length >= 2 && args[0] == "gallery") return Gallery.Run(args[1..]);
        if (args.Length >= 1 && args[0] == "soak") return RunSoak(args);
        if (args.Length >= 1 && args[0] == "economy") return RunEconomy(args);
        if (args.Length >= 1 && args[0] == "bench") return RunBench(args);
        // Takes exactly one folder; any other count falls through to the usage text.
        if (args.Length == 2 && args[0] == "savecheck") return SaveCheck.Run(args[1]);
        Console.Error.WriteLine("usage: Workbench gallery OUT [--size WxH] [--scale S] [--only NAME] | soak [--games N] [--seed S] | economy [--days N] [--minutes M] [--game-seconds S] [--seed S] [--random-hand] | savecheck DATA_DIR | " + Bench.Usage);
        return 2;
    }

    static int RunSoak(string[] args)
    {
        var options = new Soak.Options();
        for (int i = 1; i < args.Length; i += 2)
        {
            // The length test comes first, so args[i + 1] is not read past the end. The number is
            // checked before the name, so an unknown option without a number is reported as
            // needing one. Zero and negative numbers pass here.
            if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            {
                Console.Error.WriteLine($"soak: {args[i]} needs a number");
                return 2;
            }
            switch (args[i])
            {
                case "--games": options.games = value; break;
                case "--seed": options.seed = value; break;
                default:
                    Console.Error.WriteLine($"soak: unknown option {args[i]}");
                    return 2;
            }
        }
        var report = Soak.Run(options);
        Console.Write(report.Describe());
        // The report is printed either way; its ok flag alone decides between 0 and 1.
        return report.ok ? 0 : 1;
    }

    static int RunEconomy(string[] args)
    {
        var options = new Economy.Options();
        for (int i = 1; i < args.Length; i += 2)
        {
            if (args[i] == "--random-hand")
            {
                options.computerHand = false;
                // This flag has no value, so it must advance by one while the loop adds two: at i
                // = 1 it drops to 0 and the loop goes on at 2.
                i--;
                continue;
            }
            // Zero and negative values are refused for every numeric option, the seed included.
            if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) || value <= 0)
            {
                Console.Error.WriteLine($"economy: {args[i]} needs a positive number");
                return 2;
            }
            switch (args[i])
            {
                case "--days": options.days = value; break;
                case "--minutes": options.minutes = value; break;
                case "--game-seconds": options.secondsPerGame = value; break;
                case "--seed": options.seed = value; break;
                default:
                    Console.Error.WriteLine($"economy: unknown option {args[i]}");
                    return 2;
            }
        }
        return Economy.Run(options);
    }

    static int RunBench(string[] args)
    {
        var options = new Bench.Options();
        // Steps by one, unlike the other parsers, because flags and valued options are mixed; an
        // option with a value moves i on itself.
        for (int i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                // Returns at once, without running the bench, even if valid options came before
                // it.
                case "--help":
                    Console.WriteLine("usage: Workbench " + Bench.Usage);
                    Console.WriteLine(Bench.Help);
                    return 0;
                // Inside this switch, continue goes to the next argument and so skips the number
                // check below.
                case "--no-window": options.window = false; continue;
                case "--no-headless": options.headless = false; continue;
                // Takes its value as text. With nothing after it the guard fails, and the check
                // below rejects it with 2.
                case "--desktop" when i + 1 < args.Length: options.desktop = args[++i]; continue;
            }
            if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) || value <= 0)
            {
                Console.Error.WriteLine($"bench: {args[i]} needs a positive number (see bench --help)");
                return 2;
            }
            // Moves i onto the value and looks back one for the name: with the option at 1, i
            // becomes 2 and args[1] is matched, then the loop goes on at 3.
            switch (args[++i - 1])
            {
                case "--seconds": options.seconds = value; break;
                case "--games": options.games = value; break;
                case "--reloads": options.reloads = value; break;
                default:
                    Console.Error.WriteLine($"bench: unknown option {args[i - 1]} (see bench --help)");
                    return 2;
            }
        }
        return Bench.Run(options);
    }
}
