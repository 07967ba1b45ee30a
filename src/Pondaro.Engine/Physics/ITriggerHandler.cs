namespace Pondaro.Engine;

/// <summary>Implemented by components that want to hear of trigger contacts of colliders on their object.</summary>
/// <remarks>Every live component of both objects that implements this is told, enabled or not; a destroyed one is
/// not. <paramref name="other"/> is always the collider on the other object.</remarks>
public interface ITriggerHandler
{
    /// <summary>The first step in which the two colliders overlap.</summary>
    void OnTriggerEnter(Collider2D other);

    /// <summary>Each later step in which they still overlap.</summary>
    void OnTriggerStay(Collider2D other);

    /// <summary>The first step in which they no longer overlap, or one was disabled, deactivated or destroyed.</summary>
    void OnTriggerExit(Collider2D other);
}
