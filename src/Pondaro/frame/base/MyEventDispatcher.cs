using Pondaro.Engine;

namespace Pondaro;

/// <summary>The game's named-message dispatcher: messages sent by name with a delay, heard by handlers registered
/// under that name.</summary>
public sealed class MyEventDispatcher : Singleton<MyEventDispatcher>
{
    protected override void OnStart() => CheckDuplicate();

    /// <summary>Sends <paramref name="message"/> after <paramref name="delay"/> seconds of real time (0: at once).</summary>
    public void dispatchEvent(Message message, float delay)
    {
        message.Delay = delay;
        message.Sender = this;
        Dispatcher.Send(message);
    }

    public void addEventListener(string name, Action<Message> handler) => Dispatcher.AddListener(name, handler);

    public void removeEventListener(string name, Action<Message> handler) => Dispatcher.RemoveListener(name, handler);

    private static MessageDispatcher Dispatcher => World.Current.GetSystem<MessageDispatcher>();
}
