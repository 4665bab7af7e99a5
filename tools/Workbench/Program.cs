namespace Dalmoria.Workbench;

/// <summary>Developer tools: gallery, soak, economy, bench.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length >= 2 && args[0] == "gallery") return Gallery.Run(args[1..]);
        Console.Error.WriteLine("usage: Workbench gallery OUT [--size WxH] [--scale S] [--only NAME] | soak | economy | bench");
        return 2;
    }
}
