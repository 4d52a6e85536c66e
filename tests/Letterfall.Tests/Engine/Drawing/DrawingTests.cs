/*
 * Renders small scenes and checks single pixels or counts of them. Stage.Put places an object by
 * its centre and size, measured from the middle of a 1080 by 1920 screen with y pointing up, and
 * Stage.Pixel reads a colour at such a point. Expected values follow from the geometry, so they
 * change with the sizes in each test. The last test measures memory instead of colours.
 */
using SkiaSharp;
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Drawing;

public class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The screen is scaled to fit and centred: 270 by 600 gives a scale of 0.25, a picture 480
    /// high and bars of (600 - 480) / 2 = 60 above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0.5)]
    [InlineData(2000, 1920, 460, 0, 1)]
    [InlineData(270, 600, 0, 60, 0.25)]
    public void The_screen_is_centred_and_sharp_in_any_window_and_the_pointer_agrees(
        int width, int height, int left, int top, float scale)
    {
        using var stage = new Stage();
        stage.Put((0, 0, 9000, 9000), new Image { Color = Blue });
        // This square fills the screen's top left corner, so its first pixel marks where the
        // picture begins in the window.
        stage.Put((-440, 860, 200, 200), new Image { Color = Red });

        using var picture = stage.Draw(width, height);

        var (pixels, side) = (picture.Pixels, (int)(200 * scale));
        // Exact counts leave no room for blended edge pixels, and the oversized blue image must
        // not spill into the bars.
        Assert.Equal(side * side, pixels.Count(pixel => pixel == SKColors.Red));
        Assert.Equal(1080 * 1920 * scale * scale - side * side, pixels.Count(pixel => pixel == SKColors.Blue));
        Assert.Equal(top * width + left, Array.IndexOf(pixels, SKColors.Red));
        // The square's lower right corner is 200 from the left and 1920 - 200 = 1720 from the
        // bottom, where screen coordinates start.
        AssertNear((200, 1720), new Letterbox(width, height).WindowToScreen(new Vector2(left + side, top + side)));
    }

    [Fact]
    public void Shapes_have_round_corners_outlines_lips_and_fill_amounts()
    {
        using var stage = new Stage();
        var image = new Image { CornerRadius = 40 };
        stage.Put((0, 0, 200, 200), image);
        Assert.Equal("#.##", Lit((0, 0), (96, 96), (96, 0), (0, -96)));

        image.Lip = 10;
        Assert.Equal("#+", Lit((0, 96), (0, -96)));

        (image.Lip, image.FillAmount) = (0, 0.5f);
        Assert.Equal("##.", Lit((-96, 0), (-4, 0), (4, 0)));

        (image.Outline, image.FillAmount) = (10, 1);
        Assert.Equal(".#.", Lit((0, 0), (96, 0), (102, 0)));

        (image.Fill, image.FillAmount) = (ImageFill.Ring, 0.3f);
        // The four points lie on the ring, about 95 from the centre. It fills clockwise from the
        // top, and 0.3 of it is 108 degrees: 45 and 90 are lit, 180 and 315 are not.
        Assert.Equal("##..", Lit((67, 67), (95, 0), (0, -95), (-67, 67)));

        // Draws one sign per point: "#" for full brightness, "+" for the darker lip and "." for
        // nothing.
        string Lit(params (float X, float Y)[] points) =>
            string.Concat(points.Select(at => stage.Pixel(at.X, at.Y).Red switch { > 250 => '#', > 50 => '+', _ => '.' }));
    }

    [Fact]
    public void A_lip_does_not_show_through_a_fading_face()
    {
        using var stage = new Stage();
        stage.Put(new CanvasGroup { Alpha = 0.5f }, new Image { Lip = 10 });

        // The top edge and the middle must look the same; a lip shining through would tint just
        // part of the face.
        Assert.Equal(stage.Pixel(0, 46), stage.Pixel(0, 0));
        Assert.InRange(stage.Pixel(0, -46).Red, 100, 120);
    }

    [Fact]
    public void Recolouring_a_gradient_reaches_every_image_that_shares_it()
    {
        using var stage = new Stage();
        var material = new GradientMaterial(Red, Color.Black);
        stage.Put((-200, 0, 100, 400), new Image { Material = material });
        stage.Put((200, 0, 300, 100), new Image { Material = material });
        // The gradient runs down each image's own height. At 100 in an image 400 high a quarter
        // has passed, leaving 0.75 × 255 = 191 of the first colour. In the second image, -25 of
        // 100 is three quarters down, so blue is 191 there.
        Assert.InRange(stage.Pixel(-200, 100).Red, 188, 193);

        material.SecondColor = Blue;

        Assert.InRange(stage.Pixel(-200, 100).Blue, 62, 67);
        Assert.InRange(stage.Pixel(200, -25).Blue, 186, 196);
    }

    [Fact]
    public void Group_opacities_multiply_also_into_a_layer_of_its_own()
    {
        using var stage = new Stage();
        stage.Put(new Image { Color = Color.Black });
        var layer = Draft("Layer", new Canvas { OverrideSorting = true }, new CanvasGroup { Alpha = 0.5f }, new Image());
        stage.Put(new CanvasGroup { Alpha = 0.5f }, layer);

        // Half of a half of white over black is 64. A layer that ignored its parent's group would
        // give about 128.
        Assert.InRange(stage.Pixel(0, 0).Red, 63, 65);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(1_000_000)]
    public void A_sprite_is_upright_tinted_and_cut_at_its_fill_amount_however_large(float height)
    {
        using var stage = new Stage();
        using var source = new SKBitmap(20, 20);
        source.Erase(SKColors.Blue);
        // The top half is white and the lower half blue, so red tinting leaves red above and black
        // below, and a flipped sprite would show.
        source.Erase(SKColors.White, SKRectI.Create(20, 10));
        using var sprite = Sprite.Decode(source.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        // The centre is chosen so that the top edge stays at 200 for either height, which keeps
        // both checked points in the white half.
        stage.Put((0, 200 - height / 2, 400, height), new Image { Sprite = sprite, Color = Red, FillAmount = 0.5f });

        Assert.Equal(SKColors.Red, stage.Pixel(-100, 100));
        Assert.Equal(stage.Pixel(500, 500), stage.Pixel(100, 100));
    }

    [Fact]
    public void What_is_not_a_picture_gives_no_sprite()
    {
        using var stage = new Stage();

        Assert.Null(Sprite.Decode("<html>"u8.ToArray()));
        Assert.Null(Runtime.Assets.Load<Sprite>("Icons/Missing"));
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        using var stage = new Stage();
        var star = Runtime.Assets.Load<Sprite>("Icons/Star")!;
        var pulse = new Clip("Pulse", loops: true).Scale("", (0, 1), (0.2f, 1.1f), (0.4f, 1)).Alpha("", (0, 1), (0.4f, 0.5f));
        var content = Draft("Content", new StackLayout { FitsWidth = true },
            Draft("Text", new Label { Text = "a <color=red>b</color>", Wraps = true }, new TextFitter()),
            Draft("Tile", new Image { Material = new GradientMaterial(Red, Blue), Alpha = 0.5f, Lip = 8, CornerRadius = 20 }),
            Draft("Icon", new Image { Sprite = star, Color = Red }, new Animator { Layers = [StateMachine.Playing(pulse)] }));
        stage.Put(new ScrollView { Content = content }, new Mask(), content);
        stage.Put(new ParticleEmitter { Rate = 60, Lifetime = 0.3f, Sprite = star, Colors = [Red, Blue], Speed = 50 });
        // The tween lasts 60 seconds so that it is still running throughout both measured ones.
        stage.Put(new Image { Fill = ImageFill.Ring, Outline = 8, FillAmount = 0.5f }).TweenScale(2, 60);
        stage.Root.Add<Probe>().StartRoutine(Wait.While(() => true));
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));
        var canvas = surface.Canvas;

        // The first second fills caches and pools and is not judged; the next one must allocate
        // nothing.
        AllocatedInASecond();

        Assert.Equal(0, AllocatedInASecond());

        long AllocatedInASecond() => Allocations.Of(() =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                stage.Step();
                stage.Run.Draw(canvas, 135, 240);
            }
        });
    }
}
