namespace Dalmoria;

/// <summary>
/// The game's own name. Its launchers hand it to the engine (<c>Application.productName</c>)
/// before they open a host, which names the window, the data folder and the files' tags by it;
/// the game's texts and addresses use it from here.
/// </summary>
public static class Product
{
    public const string Name = "Dalmoria";
}
