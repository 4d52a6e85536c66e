using SkiaSharp;

namespace Letterfall.Tests.Engine;

/// <summary>A bare run with one full-screen canvas. Places are given from the middle of the screen, with y up.</summary>
public sealed class Stage : TestHost
{
    public Stage()
    {
        Start();
        Root = SceneObject.Create("Canvas").Add<Canvas>().Object;
    }

    public SceneObject Root { get; }

    /// <summary>A draft object with components and children.</summary>
    public static SceneObject Draft(string name, params object[] parts)
    {
        var draft = new SceneObject(name) { Size = new Vector2(100) };
        foreach (var part in parts)
        {
            if (part is SceneObject child)
            {
                child.SetParent(draft);
            }
            else
            {
                draft.Add((Component)part);
            }
        }

        return draft;
    }

    public static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    public static void AssertNear((float X, float Y) expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), actual) <= tolerance, $"{actual} is not {expected}.");

    /// <summary>Puts a 100 × 100 object in the middle of the canvas.</summary>
    public SceneObject Put(params object[] parts) => Put((0, 0, 100, 100), parts);

    public SceneObject Put((float X, float Y, float Width, float Height) box, params object[] parts)
    {
        var placed = Draft("Box", parts);
        (placed.AnchoredPosition, placed.Size) = (new Vector2(box.X, box.Y), new Vector2(box.Width, box.Height));
        placed.SetParent(Root);
        return placed;
    }

    public SKColor Pixel(float x, float y)
    {
        using var picture = Draw();
        return picture.GetPixel((int)(picture.Width / 2 + x / 2), (int)(picture.Height / 2 - y / 2));
    }

    /// <summary>The box around everything that is drawn in a colour, to within two units.</summary>
    public Rect BoxOf(SKColor color)
    {
        using var picture = Draw();
        var pixels = picture.Pixels;
        var points = Enumerable.Range(0, pixels.Length).Where(i => pixels[i] == color)
            .Select(i => 2 * new Vector2(i % picture.Width - picture.Width / 2, picture.Height / 2 - 1 - i / picture.Width))
            .ToList();
        Assert.NotEmpty(points);
        var min = points.Aggregate(Vector2.Min);
        return new Rect(min, points.Aggregate(Vector2.Max) + new Vector2(2) - min);
    }

    /// <summary>Runs a frame in which one exception is to be logged, and returns its text.</summary>
    public string StepExpectingException()
    {
        Clock.Advance(FrameLength);
        Run.Step();
        var logged = Assert.Single(Log[LogLevel.Exception]);
        Log.Clear();
        return logged;
    }
}
