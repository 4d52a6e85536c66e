/*
 * Checks the two ring buffers, mostly where their contents wrap past the end of the array.
 * CircularQueue grows when it is full, whereas SmartQueue keeps its capacity and refuses more.
 */
namespace Letterfall.Tests.Game.Framework;

public class RingQueueTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_circular_queue_keeps_its_order_when_it_grows_while_wrapped(int capacity)
    {
        using var host = TestHost.Empty();
        var queue = new CircularQueue<string>(capacity);
        // With capacity 2, A and B fill the array, C goes into the slot A left, and D forces it to
        // grow while wrapped.
        Array.ForEach(["A", "B"], queue.Enqueue);
        Assert.Equal("A", queue.Dequeue());

        Array.ForEach(["C", "D"], queue.Enqueue);

        // Shows four slots, the last one empty, with < before the head.
        Assert.Equal("<B,C,D,,", queue.ToString());
        // The fourth call finds the queue empty, logs that and returns null; the count does not
        // drop below 0.
        Assert.Equal(["B", "C", "D", null], Enumerable.Range(0, 4).Select(_ => queue.Dequeue()));
        Assert.Equal(["Circular queue is empty!"], host.Log.Errors);
        Assert.Equal(0, queue.Count);
    }

    [Theory]
    [InlineData(0, "XABC")]
    [InlineData(1, "AXBC")]
    [InlineData(9, "ABCX")]
    public void A_smart_queue_inserts_across_the_seam_and_refuses_more_when_full(int index, string expected)
    {
        using var host = TestHost.Empty();
        var queue = new SmartQueue<char>(4);
        queue.Enqueue('B');
        queue.Enqueue('C');
        // Push adds in front of B, whereas Pop further down takes from the back.
        queue.Push('A');

        // The index counts from the head. One past the end, like 9, appends.
        queue.InsertBehindHead(index, 'X');
        // The queue is full now, so none of the three Y may get in. Push throws, and the calls
        // leave one log entry between them.
        queue.InsertBehindHead(0, 'Y');
        queue.Enqueue('Y');

        Assert.Throws<IndexOutOfRangeException>(() => queue.Push('Y'));
        Assert.Equal(["Out of range."], host.Log.Errors);
        Assert.Equal(expected, Drain(queue.GetAscendingEnumerator()));
        Assert.Equal(string.Concat(expected.Reverse()), Drain(queue.GetDecendingEnumerator()));
        Assert.Equal((expected[3], expected[0], 2), (queue.Pop(), queue.Dequeue(), queue.Count));

        queue.Clear();
        // On an empty queue Pop and Peek throw different exceptions.
        Assert.Throws<IndexOutOfRangeException>(() => queue.Pop());
        Assert.Equal("Not value in smart queue.", Assert.Throws<InvalidOperationException>(() => queue.Peek()).Message);
    }

    private static string Drain(IEnumerator<char> items) => items.MoveNext() ? items.Current + Drain(items) : "";
}
