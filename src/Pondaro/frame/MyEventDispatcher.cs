namespace Pondaro;

/// <summary>The game's named-message dispatcher.</summary>
public sealed class MyEventDispatcher : Singleton<MyEventDispatcher>
{
    protected override void OnStart() => CheckDuplicate();
}
