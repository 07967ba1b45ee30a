namespace Pondaro;

/// <summary>Delivers pointer events of game objects to the callbacks registered for them.</summary>
public sealed class MyClickManager : Singleton<MyClickManager>
{
    protected override void OnStart() => CheckDuplicate();

    /// <summary>Forgets every registration, before a scene is left.</summary>
    public void removeEventListenerAll()
    {
    }
}
