/*
 * Sends messages through the MessageDispatcher of the current world and checks when, in what order
 * and to whom they are delivered. A message without delay is delivered inside Send, while others
 * wait for host frames to pass, at 60 per second. The tests count frames or collect names in the
 * listeners, and each needs a HeadlessHost open first.
 */
namespace Pondaro.Engine.Tests;

public class MessageDispatcherTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the host that the running test has opened.
    /// </summary>
    private static MessageDispatcher Dispatcher => World.Current.GetSystem<MessageDispatcher>();

    /// <summary>
    /// Zero delivers during Send itself, while a negative delay waits for the next frame. 0.01 s is
    /// shorter than a frame of 1/60 s and so arrives in frame 1; 0.5 s takes 0.5 * 60 = 30 frames.
    /// </summary>
    public static TheoryData<float, float, int> Delays => new()
    {
        // delay in seconds, time scale, frame (at 60 per second, counted from the send) in which it arrives
        { 0f, 1f, 0 },
        { -1f, 1f, 1 },
        { 0.01f, 1f, 1 },
        { 0.5f, 1f, 30 },
        { 1f, 1f, 60 },
        { 0.5f, 0f, 30 }, // real time: a stopped game clock does not hold it back
    };

    [Theory]
    [MemberData(nameof(Delays))]
    public void A_message_arrives_after_its_delay(float delay, float timeScale, int frame)
    {
        using var host = new HeadlessHost();
        host.Frame();
        Time.TimeScale = timeScale;
        var start = Time.FrameCount;
        var arrivals = new List<int>();
        Dispatcher.AddListener("closeiAdMC", _ => arrivals.Add(Time.FrameCount - start));
        Dispatcher.Send(new Message("closeiAdMC"), delay);
        // The five extra frames would reveal a message delivered twice.
        host.RunFrames(frame + 5);
        Assert.Equal([frame], arrivals);
    }

    [Fact]
    public void A_listener_removed_before_a_delayed_send_fires_is_not_called()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        void Kept(Message m) => heard.Add("kept");
        void Removed(Message m) => heard.Add("removed");
        Dispatcher.AddListener("closeiAdMC", Kept);
        Dispatcher.AddListener("closeiAdMC", Removed);
        Dispatcher.Send(new Message("closeiAdMC"), 0.2f);
        // Five frames are about 0.08 s of the 0.2 s delay, so the message is still waiting when
        // the listener is removed; the 20 frames after that carry it past its time.
        host.RunFrames(5);
        Dispatcher.RemoveListener("closeiAdMC", Removed);
        host.RunFrames(20);
        Assert.Equal(["kept"], heard);
        Assert.Equal(0, Dispatcher.PendingCount);
    }

    [Fact]
    public void Delivery_goes_by_name_in_the_order_messages_fall_due()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        Dispatcher.AddListener("a", m => heard.Add("a:" + m.Sender));
        Dispatcher.AddListener("b", m => heard.Add("b:" + m.Sender));
        // The sending order differs from the due order: 0.3 s goes out before 0.1 s yet arrives
        // last, and the two with -1 fall due together and keep the order they were sent in.
        Dispatcher.Send(new Message("a") { Sender = "late", Delay = 0.3f });
        Dispatcher.Send(new Message("b") { Sender = "early", Delay = 0.1f });
        Dispatcher.Send(new Message("a") { Sender = "same frame 1", Delay = -1f });
        Dispatcher.Send(new Message("b") { Sender = "same frame 2", Delay = -1f });
        Dispatcher.Send(new Message("nobody listens") { Delay = -1f });
        host.RunFrames(30);
        Assert.Equal(["a:same frame 1", "b:same frame 2", "b:early", "a:late"], heard);
    }

    [Fact]
    public void A_listener_that_throws_or_removes_another_does_not_stop_the_rest()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        // Declared ahead of its value because the first listener refers to it; it is set before
        // Send, so it is not null when that listener runs.
        Action<Message>? second = null;
        Dispatcher.AddListener("m", _ =>
        {
            heard.Add("first");
            // The removal counts at once, within the delivery already under way: "second" is not
            // heard.
            Dispatcher.RemoveListener("m", second!);
            throw new InvalidOperationException("boom");
        });
        second = _ => heard.Add("second");
        Dispatcher.AddListener("m", second);
        Dispatcher.AddListener("m", _ => heard.Add("third"));
        Dispatcher.AddListener("m", _ => heard.Add("third")); // a different delegate: heard twice
        Dispatcher.Send(new Message("m"));
        Assert.Equal(["first", "third", "third"], heard);
        Assert.Single(host.LogSink.Errors);
    }

    [Fact]
    public void The_same_listener_added_twice_hears_once()
    {
        using var host = new HeadlessHost();
        var count = 0;
        void Listener(Message m) => count++;
        Dispatcher.AddListener("m", Listener);
        // Both conversions of the same local function give equal delegates, which is how the
        // second one is recognised as a repeat.
        Dispatcher.AddListener("m", Listener);
        Dispatcher.Send(new Message("m"));
        Assert.Equal(1, count);
    }
}
