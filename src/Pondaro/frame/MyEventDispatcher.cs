/*
 * Passes handler registration and removal to the current world's MessageDispatcher, looked up on
 * each call, so the handlers are held by that system and not by this component.
 */
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The game's named-message dispatcher.</summary>
public sealed class MyEventDispatcher : Singleton<MyEventDispatcher>
{
    protected override void OnStart() => CheckDuplicate();

    /// <summary>Registers a handler for a message name.</summary>
    public void addEventListener(string name, Action<Message> handler) =>
        World.Current.GetSystem<MessageDispatcher>().AddListener(name, handler);

    public void removeEventListener(string name, Action<Message> handler) =>
        World.Current.GetSystem<MessageDispatcher>().RemoveListener(name, handler);
}
