using Vorlakia.Driver;

namespace Vorlakia.Workshop;

/// <summary>
/// A walk through one part of the game that takes a picture of each screen and popup on its way, and reports the texts
/// in each that the player would see printed over one another.
/// </summary>
internal abstract class Tour
{
    public const string OverlapMark = "Text over text in ";

    private string folder = "";
    private Viewport window;

    public void Run(string intoFolder, Viewport size)
    {
        (folder, window) = (intoFolder, size);
        Walk();
    }

    protected abstract void Walk();

    protected void Shoot(GameDriver game, string name)
    {
        var file = Path.Combine(folder, name + ".png");
        game.Screenshot(file, window.Width, window.Height);
        Console.WriteLine(file);
        foreach (var (under, over) in game.OverlappingTexts())
            Console.WriteLine($"{OverlapMark}{name}: \"{over}\" over \"{under}\"");
    }
}
