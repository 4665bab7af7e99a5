namespace Dalmoria.Desktop;

/// <summary>The launcher.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Dalmoria " + typeof(Program).Assembly.GetName().Version);
        return 0;
    }
}
