/*
 * Checks the window's opening size, the pacing of frames and the translation of SDL events into
 * game input. Time comes from a ManualClock that the test moves itself, so the waits are exact.
 * Input goes through a real InputTranslator into an otherwise empty host, which is stepped after
 * each event so that the game reacts to it.
 */
using Letterfall.Desktop.Windowing;
using SDL;

namespace Letterfall.Tests.Desktop;

public class WindowingTests
{
    [Theory]
    [InlineData(1920, 1040, 558, 992)]
    [InlineData(1080, 2400, 1080, 1920)]
    [InlineData(100, 100, 180, 320)]
    public void The_window_opens_as_large_as_fits_at_nine_to_sixteen(int freeWidth, int freeHeight, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.Fitting(freeWidth, freeHeight));

    [Fact]
    public void The_pacer_makes_up_for_oversleeping_but_not_for_a_stall()
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);

        double Frame(int work, int overslept = 0)
        {
            clock.Advance(TimeSpan.FromMilliseconds(work));
            var wait = pacer.NextWait(framesPerSecond: 50);
            clock.Advance(wait + TimeSpan.FromMilliseconds(overslept));
            return wait.TotalMilliseconds;
        }

        // A frame lasts 20 ms. The first waits 15 and wakes 3 late, so the second waits 12 to be
        // back on schedule at 40 ms. The third uses its whole frame. After the 500 ms stall the
        // schedule starts afresh, so the last waits 15 instead of rushing to catch up.
        Assert.Equal([15, 12, 0, 0, 15], [Frame(5, overslept: 3), Frame(5), Frame(20), Frame(500), Frame(5)]);
    }

    [Fact]
    public void Only_the_left_button_clicks_and_further_fingers_are_not_counted()
    {
        using var host = TestHost.Empty();
        var screen = SceneObject.Create("Screen").Add<Canvas>().Object;
        screen.Add(new Image { HitTarget = true });
        var clicks = 0;
        screen.Add<Button>().Clicked += () => clicks++;
        host.Run.Input.MultiTouchEnabled = false;
        var translator = new InputTranslator(host.Run.Input, (x, y) => new Vector2(x, y));

        void Send(SDL_EventType type, SDLButton button = 0)
        {
            // SDL_Event is a union whose members share the type field, so setting it through
            // "button" also makes the finger events.
            translator.Translate(new SDL_Event { button = new() { type = type, button = (byte)button, x = 540, y = 960 } });
            host.Step();
        }

        foreach (var (button, expected) in new[] { (SDLButton.SDL_BUTTON_RIGHT, 0), (SDLButton.SDL_BUTTON_LEFT, 1) })
        {
            Send(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button);
            Send(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, button);
            Assert.Equal(expected, clicks);
        }

        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN);
        Send(SDL_EventType.SDL_EVENT_FINGER_DOWN);
        Assert.Equal(1, host.Run.Input.TouchCount);
        Send(SDL_EventType.SDL_EVENT_FINGER_UP);
        Send(SDL_EventType.SDL_EVENT_FINGER_CANCELED);
        Assert.Equal(0, host.Run.Input.TouchCount);
    }
}
