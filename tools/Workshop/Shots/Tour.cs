using Vorlakia.Driver;

namespace Vorlakia.Workshop;

/// <summary>A walk through one part of the game that takes a picture of each screen and popup on its way.</summary>
internal abstract class Tour
{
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
    }
}
