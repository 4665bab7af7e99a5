namespace Dalmoria.Workbench;

/// <summary>Developer tools: gallery, soak, economy, bench.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Workbench gallery OUT | soak | economy | bench");
        return args.Length == 0 ? 2 : 0;
    }
}
