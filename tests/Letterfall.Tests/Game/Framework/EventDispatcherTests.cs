/*
 * Checks the order, type rules and error behaviour of EventDispatcher's listeners, using one key
 * throughout. Handlers append to a shared string, so its final text shows who ran, in what order
 * and with which value. xUnit makes a new object for each test, so the string starts out empty.
 */
using static Letterfall.Game.Framework.EventDispatcher;

namespace Letterfall.Tests.Game.Framework;

public class EventDispatcherTests
{
    private const EventKey Key = EventKey.E_LevelSuccess;

    private string calls = "";

    [Fact]
    public void Handlers_run_in_order_and_changes_during_a_raise_count_from_the_next()
    {
        using var host = TestHost.Empty();
        AddEventListener<int>(Key, Once);
        AddEventListener<int>(Key, Record);
        AddEventListener<int>(Key, Record);

        // Gives "once11": Record is registered twice and runs twice. The handler that Once adds
        // meanwhile stays silent until the next raise.
        TriggerEvent(Key, 1);
        // Takes away one of the two registrations, so the second raise adds "2" and then "late".
        RemoveEventListener<int>(Key, Record);
        TriggerEvent(Key, 2);

        Assert.Equal("once112late", calls);

        void Once(int value)
        {
            calls += "once";
            RemoveEventListener<int>(Key, Once);
            AddEventListener<int>(Key, _ => calls += "late");
        }
    }

    [Fact]
    public void A_key_holds_one_signature_until_its_last_handler_leaves()
    {
        using var host = TestHost.Empty();
        // Removing from a key without listeners is allowed and does nothing.
        RemoveEventListener<int>(Key, Record);
        AddEventListener<int>(Key, Record);

        // While an int handler is registered, adding, removing and raising with another signature
        // all throw.
        Assert.StartsWith("Try to add not correct event E_LevelSuccess. ", Refusal(() => AddEventListener(Key, () => { })));
        Assert.StartsWith("Remove listener E_LevelSuccess\" failed, ", Refusal(() => RemoveEventListener(Key, () => { })));
        Assert.Equal(
            "TriggerEvent E_LevelSuccess error: types of parameters are not match.", Refusal(() => TriggerEvent(Key, "")));

        // With its last handler gone the key is free again and takes a signature of four
        // parameters.
        RemoveEventListener<int>(Key, Record);
        AddEventListener<string, int, bool, char>(Key, (a, b, c, d) => calls += $"{a}{b}{c}{d}");
        TriggerEvent(Key, "a", 1, true, 'z');
        Assert.Equal("a1Truez", calls);

        static string Refusal(Action act) => Assert.Throws<EventException>(act).Message;
    }

    [Fact]
    public void A_handlers_exception_reaches_the_raiser_and_ends_the_raise()
    {
        using var host = TestHost.Empty();
        AddEventListener<int>(Key, _ => throw new FormatException());
        AddEventListener<int>(Key, Record);

        // The exception is passed on as it is, not wrapped, and Record, next in line, no longer
        // runs.
        Assert.Throws<FormatException>(() => TriggerEvent(Key, 1));
        Assert.Equal("", calls);
    }

    private void Record(int value) => calls += value.ToText();
}
