/*
 * Sends named messages through a MyEventDispatcher and collects what one listener hears, at once,
 * after a delay and after its removal.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class MyEventDispatcherTests
{
    [Fact]
    public void Messages_reach_the_listeners_of_their_name_at_once_or_after_their_delay()
    {
        using var host = new HeadlessHost();
        var dispatcher = new SceneObject("__MyEventDispatcher").AddComponent<MyEventDispatcher>();
        var heard = new List<Message>();
        Action<Message> handler = heard.Add;
        dispatcher.addEventListener(GSystemEvent.CLOSE_INTERAD_MC, handler);

        dispatcher.dispatchEvent(new GSystemEvent(GSystemEvent.COMPLETE_SHARING), 0f);
        dispatcher.dispatchEvent(new GSystemEvent(GSystemEvent.CLOSE_INTERAD_MC), 0f);
        var now = Assert.Single(heard);
        Assert.Same(dispatcher, now.Sender);

        // The literal is the value behind CLOSE_INTERAD_MC, so the same listener hears it, at 0.5
        // seconds: not yet at 0.4 but by 0.6.
        dispatcher.dispatchEvent(new GSystemEvent("closeiAdMC"), 0.5f);
        host.RunSeconds(0.4);
        Assert.Single(heard);
        host.RunSeconds(0.2);
        Assert.Equal(2, heard.Count);

        dispatcher.dispatchEvent(new GSystemEvent("closeiAdMC"), 0.1f);
        // The listener goes while the message is still waiting, so listeners must be looked up on
        // delivery, not on sending.
        dispatcher.removeEventListener("closeiAdMC", handler);
        host.RunSeconds(0.5);
        Assert.Equal(2, heard.Count);
    }
}
