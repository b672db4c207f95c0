/*
 * Checks how pointer, key and wheel input turns into clicks, touches and scrolling. Tests send
 * input through Input and then call Run, whose step lets it take effect. Buttons from NewButton
 * write their name to Diary when clicked, and input that counts as a touch shows in Input.Touches
 * until the next frame.
 */
namespace Vorlakia.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = Stage.CanvasSize / 2;

    [Fact]
    public void EveryClickOfAFrameCountsAndOnlyThoseBesideAControlAreTouches()
    {
        Stage.Canvas.Add(NewButton("button"));
        Click(Middle);
        Click(Middle);
        Click(Vector2.One);
        Run();

        Assert.Equal(["button", "button"], Diary);
        Assert.Equal([Vector2.One], Input.Touches.ToArray());
        Run();
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void ADisabledControlSwallowsAClickAndAPressThatSlidesOffIsNone()
    {
        Stage.Canvas.Add(NewButton("button").As(out Button button));
        Input.PointerDown(Input.Mouse, Middle);
        // The press starts on the button and ends beside it, which makes neither a click nor a
        // touch.
        Input.PointerUp(Input.Mouse, Vector2.One);
        Run();
        button.Interactable = false;
        Click(Middle);
        Run();

        Assert.Empty(Diary);
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void AKeyIsATouchThatPressesNoControlAndABlockerStopsEveryKey()
    {
        Stage.Canvas.Add(NewButton("button").Filling().With(new BackKey(() => Diary.Add("back"))));
        Input.KeyDown(Key.Right);
        Input.KeyDown(Key.Back);
        Run();
        // Right counts as a touch in the right half, while Back goes to BackKey and leaves none.
        Assert.True(Assert.Single(Input.Touches.ToArray()).X > Middle.X);

        Stage.Canvas.Add(new GameObject("card").With(new InputBlocker()));
        Input.KeyDown(Key.Right);
        Input.KeyDown(Key.Back);
        Click(Middle);
        Run();
        Assert.True(Input.Touches.IsEmpty);
        // The one entry dates from before the card: the blocker stops the second Back and the
        // click, and the first Right did not press the button that fills the canvas.
        Assert.Equal(["back"], Diary);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndWhatIsScrolledOutCannotBeClicked()
    {
        var row = new GameObject("row").Holding(NewButton("0"), NewButton("1"), NewButton("2"))
            .With(new StackLayout { Axis = Axis.Horizontal });
        Stage.Canvas.Add(new GameObject("view").Sized(100, 100)
            .With(new ScrollView { Axis = Axis.Horizontal, Content = row }, out var view));

        // Button 1 would be here, but the view is only 100 wide and cuts it off, so this click
        // does nothing.
        Click(Middle + new Vector2(100, 0));
        Input.PointerDown(Input.Mouse, Middle);
        // Dragging 100 to the left moves the row by one button, so the next click finds 1 at the
        // middle. One Run handles all of this, so the scroll has to take effect before that click
        // is looked at.
        Input.PointerUp(Input.Mouse, Middle - new Vector2(100, 0));
        Click(Middle);
        Run();
        Assert.Equal(["1"], Diary);

        Input.Wheel(Middle, -5);
        Run(1);
        Assert.Equal(1, view.NormalizedPosition);
    }

    [Theory]
    [InlineData(1280, 720, 1280, 0, 1920, 1080)]
    [InlineData(1024, 768, 512, 672, 960, 0)]
    [InlineData(3000, 1080, 10, 540, 0, 540)]
    public void APixelMapsToTheFittedCanvas(int width, int height, float x, float y, float canvasX, float canvasY)
    {
        // 1024 by 768 scales by 1024 / 1920, so the canvas is 576 high between bars of 96; y 672
        // is its lower edge, which is 0 as canvas y counts upwards. At 3000 by 1080 the side bars
        // are 540 wide, and x 10 is clamped to 0.
        var point = new Viewport(width, height).ToCanvas(new Vector2(x, y));
        Assert.True(Vector2.Distance(new Vector2(canvasX, canvasY), point) < 0.01f, $"{point}");
    }

    private static void Click(Vector2 point)
    {
        Input.PointerDown(Input.Mouse, point);
        Input.PointerUp(Input.Mouse, point);
    }

    private GameObject NewButton(string name) =>
        new GameObject(name).Sized(100, 100).With(new Button { Clicked = () => Diary.Add(name) });
}
